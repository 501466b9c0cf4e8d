/*
 * Plays through the game in named scenarios and checks which analytics events were reported. Each
 * entry of Plays holds the actions, the event names they must cause and, where needed, changes to
 * the starting profile. One test runs each play in a game of its own; the other starts no game and
 * compares the names listed in Plays with the constants of AnalyticsBase. Together they require
 * each event to be listed by a play and actually sent during it.
 */
using System.Reflection;
using Analytics;
using Economy;
using Gameplay;
using Skills;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>Every tracked action is reported when a player takes it, not only when its method is called.</summary>
public class TrackingTests
{
    /// <summary>
    /// The key is also the name of the test case. A list names the events that the play has to
    /// cause, not all that it may cause. Events that several plays cause, such as "Ad_Watched", may
    /// be listed more than once.
    /// </summary>
    static readonly Dictionary<string, Play> Plays = new()
    {
        ["a battle won by the units sent, with a charm advertisement and the gold doubled"] = new(
            PlayWinningBattle,
            [
                "Battle_Button_Tapped",
                "Battle_Food_Ad",
                "Ad_Watched",
                "Unit_Spawn",
                "Daily_Quest_Claim",
                "GameOver_Victory",
                "Battle_Double_Money",
            ]
        ),
        ["a battle left with gold in hand"] = new(PlayLosingBattle, ["GameOver_Defeat"]),
        ["the upgrades, a boon draw rerolled for an advertisement, and the evolution"] = new(
            Upgrade,
            [
                "Food_Upgrade",
                "Unlock_Unit",
                "Unit_Info_Tapped",
                "Pick3_Boon_ReRoll",
                "Pick3_Boon_Selected",
                "Advance_Season",
            ]
        ),
        ["the new year"] = new(StartNewYear, ["Advance_Year"], p => (p.age, p.isLastYearBattleWon) = (5, true)),
        ["the cards"] = new(
            ShowCards,
            ["Card_Pull_x1", "Card_Pull_x10", "Card_Pull_Level_Info", "Boost_Info_Tapped", "Card_Info", "Card_Upgrade"]
        ),
        ["the skills, and one used in a battle that is quit"] = new(
            UseSkills,
            [
                "Skill_Pull_x1",
                "Skill_Pull_x10",
                "Skill_Equip",
                "Skill_Upgrade",
                "Skill_Unequip",
                "Skill_Used",
                "GameOver_Quit",
            ]
        ),
        ["the shop, and the wheel before and after a restart"] = new(
            Shop,
            ["IAP_Purchase", "Spin_Bonus_Wheel", "Wheel_Spin_Button_Tapped", "Ad_Watched"]
        ),
        ["a dungeon run"] = new(
            EnterDungeon,
            ["Enter_Dungeon", "Unit_Spawn"],
            p => (p.dungeonStage, p.dungeonSubstage, p.dungeonKeys) = (1, 1, 2)
        ),
        ["a sound switch in the settings"] = new(
            game => game.Tap("Settings").Step().Tap("Ambience switch"),
            ["Settings_Changed"]
        ),
        ["closing the game"] = new(game => game.Restart(), ["App_Backgrounded_Closed"]),
    };

    public static TheoryData<string> PlayNames => [.. Plays.Keys];

    [Theory]
    [MemberData(nameof(PlayNames))]
    public void A_play_reports_what_the_player_did(string play)
    {
        var (act, reports, progress) = Plays[play];
        // Far enough on for every skill slot and the dungeons, with charms coming fast.
        using var game = TestGame.LaunchPastTutorial(p =>
        {
            (p.timeline, p.foodProductionUpgrades) = (5, 30);
            // Runs after the common values are set, so a play can override them; the dungeon play
            // keeps timeline 5 and adds its stage and keys.
            progress?.Invoke(p);
        });

        act(game);

        // Except leaves the expected names that were not reported, so a failure lists what is
        // missing, while extra events pass.
        Assert.Empty(reports.Except(game.Analytics.Names));
    }

    [Fact]
    public void Every_event_is_reported_by_some_play()
    {
        // Finds the events by reflection: public constants whose field name ends in "Event". A new
        // one makes this test fail until a play lists its value.
        var events = typeof(AnalyticsBase)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.EndsWith("Event", StringComparison.Ordinal))
            .Select(field => (string)field.GetRawConstantValue()!);

        Assert.Empty(events.Except(Plays.Values.SelectMany(play => play.Reports)));
    }

    static void PlayWinningBattle(TestGame game)
    {
        game.Tap("Play").WaitFor(Screens.Game).Run(1);
        // The advertisement does not show in the frame of the tap, so the play waits for it before
        // finishing it.
        game.TapWhenReady("Watch for charms").RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        game.Step(2);

        SendUnitsUntil(game, () => game.TopScreen != Screens.Game);
        game.WaitFor(Screens.GameEnd);
        game.TapWhenReady("Double").RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        game.WaitForHome();

        // The day's first quest may want more units than one battle takes.
        for (var battles = 1; game.Quests.CompletedQuestCount == 0; battles++)
        {
            // The battle above counts as the first, so up to five more are fought before the test
            // gives up.
            Assert.True(battles < 6, "The first quest is never done.");
            game.Run(1).OpenTab("Battle").WaitForHome().Tap("Play").WaitFor(Screens.Game).Run(1);
            SendUnitsUntil(game, () => game.TopScreen != Screens.Game);
            game.WaitFor(Screens.GameEnd).Run(3).Tap("Exit").RunUntil(() => game.TopScreen != Screens.GameEnd);
        }
    }

    /// <summary>A quit with gold won counts as a defeat.</summary>
    static void PlayLosingBattle(TestGame game)
    {
        game.Tap("Play").WaitFor(Screens.Game).Run(1);
        // Waits for the first coin, because the same taps without gold are reported as a quit, as
        // in UseSkills.
        SendUnitsUntil(game, () => UnitManager.Instance.coinCollected > FormattedValue.Zero);
        game.Tap("Pause").Tap("Quit").WaitFor(Screens.GameEnd);
    }

    /// <summary>
    /// Sends a unit whenever the button allows it, looking every half second. The condition is
    /// checked before each round, and after 300 seconds of game time the test fails rather than
    /// looping on.
    /// </summary>
    static void SendUnitsUntil(TestGame game, Func<bool> done)
    {
        for (var waited = 0f; !done(); waited += 0.5f)
        {
            Assert.True(waited < 300, "The battle goes on and on.");
            if (game.CanTap("Send unit 1"))
                game.Tap("Send unit 1");
            game.Run(0.5f);
        }
    }

    static void Upgrade(TestGame game)
    {
        // Paid in advance, so that the upgrade, the unlock and the evolution can all be afforded.
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1_000_000_000));
        game.OpenTab("Upgrades").Tap("Charm production/Buy").Tap("Unit 2/Unlock").Run(1);
        game.Tap("Unit 3/Info").Tap("Unit info/Dialog/Close");

        game.Tap("Boons/Draw").RunUntil(() => game.CanTap("Boon draw/Boons"), 2);
        game.TapWhenReady("Reroll").RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        game.Step(2);
        // The card is found by its component and not by name, so it does not matter which boon was
        // drawn.
        game.Tap(game.Find<AgeUpgrades.BoonCardMono>().Object).Run(0.5f);

        game.Tap("Evolution view").Tap("Evolve").TapWhenReady("Continue").WaitForHome();

        // Checks the parameters too: one reroll by advertisement, and a season that was paid for.
        Assert.EndsWith("Ad_ReRoll=1", game.Analytics.Last("Pick3_Boon_ReRoll"));
        Assert.EndsWith("State=Paid", game.Analytics.Last("Advance_Season"));
    }

    static void StartNewYear(TestGame game)
    {
        game.OpenTab("Upgrades").Tap("Evolution view").Tap("New year!").WaitFor(Screens.YearTransition);
        game.TapWhenReady("Continue", withinSeconds: 5).WaitForHome();
    }

    static void ShowCards(TestGame game)
    {
        // Pays for both pulls: 100 for the single card and 950 for the ten.
        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(1050));
        game.OpenTab("Items").Tap("Pull 1 card").RunUntil(() => game.Texts.Contains("Tap to continue"));
        game.Tap("Pulled cards/Dim").Tap("Pull 10 cards").Run(0.5f);
        game.Tap("Pulled cards/Dim").RunUntil(() => game.Texts.Contains("Tap to continue"));
        game.Tap("Pulled cards/Dim").Run(0.5f);

        game.Tap("Drop rates").Run(0.3f).Tap("Close");
        game.Tap("Boost info").Run(0.3f).Tap("Close");

        // Gives the card enough copies for "Upgrade" to be open to a tap, whatever the random
        // pulls brought.
        for (var i = 0; i < 6; i++)
            game.Collection.AddCard("watering_can");
        game.Step().Tap("Collection/watering_can").Run(0.3f).Tap("Upgrade");
    }

    static void UseSkills(TestGame game)
    {
        game.Player.AddCurrency(CurrencyType.Type3, FormattedValue.From(80));
        game.OpenTab("Items").TapWhenReady("Skills tab").Step(2);
        // The drawn skills take two taps on the dimmed background, with time between them, before
        // the screen is free again.
        game.Tap("Draw 1").Run(0.6f).Tap("Drawn skills/Dim").Run(0.5f).Tap("Drawn skills/Dim").Run(1);
        game.Tap("Draw 10").Run(0.6f).Tap("Drawn skills/Dim").Run(0.5f).Tap("Drawn skills/Dim").Run(1);

        // Which skills were drawn is left to chance, so one that has gained Exp is looked up
        // instead of being named.
        var skill = SkillManager
            .Instance.GetListOfUnlockedSkills()
            .First(type => SkillManager.Instance.SkillInfos[type].Exp > 0);
        game.Tap($"Skill {skill}").Tap("Equip").Run(0.3f).Tap("Upgrade").Step();
        // Equipped a second time after "Remove", since the skill must be in its slot to be used in
        // the battle below.
        game.Tap("Remove").Run(0.3f).Tap("Equip").Run(0.3f).Tap("Close");

        game.OpenTab("Battle").Tap("Play").WaitFor(Screens.Game).Run(1);
        // Quits right after using the skill, before any unit is sent, which gives "GameOver_Quit"
        // and leads home without the end screen.
        game.Tap($"Skill {skill}").Tap("Pause").Tap("Quit").WaitForHome();
    }

    static void Shop(TestGame game)
    {
        game.OpenTab("Shop").Tap("PileOfGems/Buy").Till.Pay();
        game.TapWhenReady("OK").OpenTab("Battle").Tap("FortuneWheelButton");
        game.Tap("Spin").Run(8).Tap("Back");

        // The wheel is set up at launch, and then offers its advertisement spins.
        game.Restart().WaitForHome();
        game.Tap("FortuneWheelButton").Tap("Spin").RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        game.Run(8);

        // The tap is reported with the spins left before it and the finished spin with those left
        // after, hence 5/5 and then 4/5.
        Assert.Equal("Spins_Remaining=5/5", game.Analytics.Last("Wheel_Spin_Button_Tapped"));
        Assert.Equal("Spins_Remaining=4/5", game.Analytics.Last("Spin_Bonus_Wheel"));
    }

    static void EnterDungeon(TestGame game)
    {
        game.OpenTab("Dungeons").Tap("Enter").TapWhenReady("Start run").WaitFor(Screens.Game);
        game.TapWhenReady("Send unit 1");

        // The play's profile brings two keys and stage 1, which appear here as the way in and the
        // difficulty.
        Assert.Equal("EnterType=Key, Difficulty=1", game.Analytics.Last("Enter_Dungeon"));
        Assert.EndsWith("Mode=Dungeon", game.Analytics.Last("Unit_Spawn"));
    }

    /// <param name="Progress">How far the player has come, if further than the usual start.</param>
    sealed record Play(Action<TestGame> Act, string[] Reports, Action<PlayerData>? Progress = null);
}
