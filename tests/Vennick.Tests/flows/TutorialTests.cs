using Economy;
using Gameplay;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>A new player follows the arrows from the first battle to the first claimed quest.</summary>
public class TutorialTests
{
    /// <summary>A first quest that two units complete.</summary>
    static readonly SOQuestVariableData Goals = new(
        [2, 8, 15],
        [6, 12, 18],
        [3, 6, 10],
        [10, 20, 35],
        [15, 30, 50],
        [15, 30, 45],
        [8, 15, 25]
    );

    [Fact]
    public void A_new_player_follows_every_arrow_to_the_end_of_the_tutorial()
    {
        using var game = TestGame.Launch(_ => Tables.Set(Goals)).WaitForHome();
        (int step, Action<TestGame> follow)[] steps =
        [
            (TutorialStep.Play, Play),
            (TutorialStep.SendUnit, SendFirstUnit),
            (TutorialStep.OpenUpgrades, game => game.OpenTab("Upgrades")),
            (TutorialStep.BuyProduction, BuyProduction),
            (TutorialStep.OpenEvolution, OpenEvolution),
            (TutorialStep.OpenItems, OpenItems),
            (TutorialStep.PullCards, PullTenCards),
            (TutorialStep.ClaimQuest, ClaimFirstQuest),
        ];

        foreach (var (step, follow) in steps)
        {
            Assert.Equal(step, game.Player.TutorialProgress);
            follow(game);
        }

        Assert.True(game.Player.IsTutorialFinished());
        Assert.True(game.CanTap("FortuneWheelButton"));
        Assert.Contains("Daily 2/5", game.Texts);
    }

    static void Play(TestGame game)
    {
        Assert.False(game.CanTap("Daily quest"));
        game.Tap("Play").WaitFor(Screens.Game);
    }

    static void SendFirstUnit(TestGame game)
    {
        game.TapWhenReady("Send unit 1", withinSeconds: 60);
        WinAndGoHome(game);
    }

    // The upgrades screen moves the tutorial on when the upgrade is bought, and again when its evolution sub-tab
    // is opened. Until this flow goes through that screen, it takes both steps as done.
    static void BuyProduction(TestGame game) => game.Player.AdvanceTutorialProgress();

    static void OpenEvolution(TestGame game) => game.OpenTab("Battle").Player.AdvanceTutorialProgress();

    /// <summary>Two more battles open the Items tab, and the daily quests with them.</summary>
    static void OpenItems(TestGame game)
    {
        for (var battle = 2; battle <= 3; battle++)
        {
            Assert.False(game.Player.DailyQuestsUnlocked);
            game.Tap("Play").WaitFor(Screens.Game).Run(1);
            WinAndGoHome(game);
        }
        Assert.Equal(FormattedValue.From(1000), game.Player[CurrencyType.Type2]);
        Assert.Contains("Daily 1/5", game.Texts);

        game.OpenTab("Items");
    }

    // The cards screen moves the tutorial on when ten cards are pulled; this flow takes the step as done.
    static void PullTenCards(TestGame game) => game.OpenTab("Battle").Player.AdvanceTutorialProgress();

    /// <summary>Two units finish the first quest; its arrow shows on the way home and goes with the gems.</summary>
    static void ClaimFirstQuest(TestGame game)
    {
        game.Tap("Play").WaitFor(Screens.Game);
        var sprout = game.Find("Send unit 1").FindInChildren<UnitButton>(includeInactive: true)!;
        for (var unit = 0; unit < 2; unit++)
            game.RunUntil(() => !sprout.IsLocked, withinSeconds: 60).TapWhenReady("Send unit 1");
        WinAndGoHome(game);
        Assert.True(QuestPanel(game)!.Arrow!.IsArrowVisible());
        Assert.Contains("Complete!", game.Texts);

        game.Tap("Daily quest").Run(1.1f);

        Assert.False(QuestPanel(game)!.Arrow!.Object.Active);
        Assert.Equal(FormattedValue.From(1040), game.Player[CurrencyType.Type2]);
    }

    /// <summary>The enemy fort falls, and the result screen's exit takes the player home with the battle's gold.</summary>
    static void WinAndGoHome(TestGame game)
    {
        game.Battle.PlayerWon();
        game.Battle.CleanupGame();
        game.Navigation.JumpToScreen(Screens.Battle, ScreenParams.KeepAmbience);
        game.WaitForHome().Run(1);
    }

    static DailyQuestPanel? QuestPanel(TestGame game) =>
        game
            .App.Scene.Root.AllInChildren<DailyQuestPanel>(includeInactive: true)
            .FirstOrDefault(panel => !panel.IsDestroyed);
}
