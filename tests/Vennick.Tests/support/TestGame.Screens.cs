using Economy;

namespace Vennick.Tests.Support;

using Vennick.Screens;

public sealed partial class TestGame
{
    /// <summary>How long the bars take to slide into place.</summary>
    const float BarSeconds = 0.72f;

    public NavigationController Navigation => NavigationController.Instance;

    /// <summary>Null until the loading screen has arrived.</summary>
    public Screens? TopScreen => Navigation.TopViewController?.screen;

    /// <summary>The whole game, waiting on the home screen for a player who has finished the tutorial.</summary>
    /// <param name="progress">Whatever else the player has done.</param>
    /// <param name="beforeStart">Runs before each launch, to replace tables.</param>
    public static TestGame LaunchPastTutorial(
        Action<PlayerData>? progress = null,
        Action<TestGame>? beforeStart = null
    ) =>
        LaunchAs(
                profile =>
                {
                    profile.tutorialProgress = (int)TutorialValues.END;
                    profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
                    profile.itemsTabUnlocked = profile.gemsGifted = true;
                    progress?.Invoke(profile);
                },
                beforeStart
            )
            .WaitForHome();

    public TestGame WaitFor(Screens screen, float withinSeconds = 10) =>
        RunUntil(() => TopScreen == screen, withinSeconds, $"the {screen} screen");

    /// <summary>Waits for the home screen, and for its bars to come to rest.</summary>
    public TestGame WaitForHome(float withinSeconds = 10) => WaitFor(Screens.Battle, withinSeconds).Run(BarSeconds);

    /// <summary>Taps "Dungeons", "Upgrades", "Battle", "Items" or "Shop", and lets the screen arrive.</summary>
    public TestGame OpenTab(string title) => TapWhenReady($"{title} tab").Step(2);
}
