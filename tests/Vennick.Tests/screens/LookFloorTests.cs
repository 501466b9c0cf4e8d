namespace Vennick.Tests.Interface;

/// <summary>The least that any screen keeps to: text of 15 units or more as it is drawn, and buttons of 44 or more.</summary>
public class LookFloorTests
{
    [Theory]
    [InlineData("Battle")]
    [InlineData("Upgrades", "Evolution view")]
    [InlineData("Upgrades", "Evolution view", "Season road")]
    [InlineData("Items", "Skills tab")]
    [InlineData("Shop")]
    [InlineData("Dungeons")]
    public void Every_screen_keeps_its_text_and_buttons_above_the_floor(string tab, params string[] taps)
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.unlockedUnit2) = (1, true));
        game.OpenTab(tab);
        foreach (var control in taps)
            game.TapWhenReady(control).Run(0.5f);
        game.Run(1);

        var screens = game.Find("Navigation");
        Assert.Empty(Floor.SmallTexts(screens));
        Assert.Empty(Floor.SmallControls(screens));
    }
}
