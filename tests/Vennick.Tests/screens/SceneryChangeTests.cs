/*
 * Counts the background change events on each way the scenery can change: launch, arrows, a won
 * battle and a restarted tutorial. Every test starts listening just before the action it measures
 * and then runs a further second, so that a late second event would be caught too.
 */
using Economy;
using Gameplay;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

/// <summary>Each change of scenery rebuilds the field and both forts and lets far seasons' pictures go, so it comes once.</summary>
public class SceneryChangeTests
{
    const string Change = Constants.EventKeys.BackgroundChangeEvent;

    [Fact]
    public void Launch_changes_the_scenery_once_on_the_way_home()
    {
        // LaunchAs returns before the home screen is reached, so the listener is in place for the
        // change made on the way there.
        using var game = TestGame.LaunchAs(PastTutorial);
        var changes = game.Hear(Change);

        game.WaitForHome().Run(1);

        Assert.Single(changes);
    }

    [Theory]
    [InlineData("Previous season")]
    [InlineData("Next season")]
    public void An_arrow_changes_the_scenery_once(string arrow)
    {
        // Enemy 1 lies between 0 and 2, so both arrows are open.
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.maxEnemyAge, p.currentEnemyAge) = (2, 2, 1));
        var changes = game.Hear(Change);

        game.Tap(arrow).Run(1);

        Assert.Single(changes);
    }

    [Fact]
    public void A_won_battle_changes_the_scenery_once_on_the_way_home()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (2, 0, 1));
        game.Tap("Play").WaitFor(Screens.Game).Run(1);
        // Damage equal to full health brings the fort down in one blow.
        game.Battle.theirFort.TakeDamage(game.Battle.theirFort.maxHealth);
        game.WaitFor(Screens.GameEnd).Run(3);
        // Listening starts only on the result screen, so changes during the battle do not count.
        var changes = game.Hear(Change);

        game.Tap("Exit").WaitForHome().Run(1);

        Assert.Single(changes);
    }

    [Fact]
    public void A_restarted_tutorial_changes_the_scenery_once()
    {
        using var game = TestGame.LaunchPastTutorial(
            p => p.age = 2,
            _ => Tables.Set(GameSettings.Current with { DeveloperButtons = true })
        );
        var changes = game.Hear(Change);

        game.Tap("Developer").Tap("Restart tutorial").WaitForHome().Run(1);

        Assert.Single(changes);
    }

    /// <summary>
    /// Fills in a profile that has finished the tutorial and has the items tab unlocked, for the
    /// launch that must be heard from its start.
    /// </summary>
    static void PastTutorial(PlayerData profile)
    {
        profile.tutorialProgress = (int)TutorialValues.END;
        profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
        profile.itemsTabUnlocked = profile.gemsGifted = true;
    }
}
