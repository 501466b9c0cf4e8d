/*
 * Plays the Items tab from the outside: pulling cards, revealing them, upgrading one, and reading
 * the drop rates, boost summary and tab badges. Each test launches its own TestGame, taps objects
 * by name, advances game time with Run or Step, and then compares labels on the screen with the
 * player's and the collection's state. Tests that depend on exact numbers put a small table in
 * place through Tables.Set before the game starts, because the screens take their figures from it.
 * The helpers at the end turn state into tuples or strings, so that one assertion covers several
 * values at the same moment.
 */
using CardSystem;
using Economy;
using Gameplay;
using Vennick.Tests.Collection;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

public class CardsTests
{
    /// <summary>
    /// These are scene object names, which Tap, CanTap and Find look up; a slash leads from a
    /// parent to an object beneath it. Renaming a button breaks the lookups.
    /// </summary>
    const string Single = "Pull 1 card";
    const string Ten = "Pull 10 cards";
    const string Reveal = "Pulled cards/Dim";

    [Fact]
    public void Pulls_take_their_gems_reveal_their_cards_and_the_collection_survives_a_restart()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Items");
        Assert.Contains(game.Texts, text => text.StartsWith("No cards yet!", StringComparison.Ordinal));

        // 100 gems cover the single pull and not the ten, so exactly one button answers.
        Give(game, 100);
        Assert.Equal((true, false), (game.CanTap(Single), game.CanTap(Ten)));
        game.Tap(Single).Run(0.5f);
        Assert.Equal((1, 0), (DrawnCount(game), Gems(game)));
        // Reads the buttons' own state instead of CanTap, which could also be false just because
        // the reveal lies over them.
        Assert.Equal((false, false), (Affordable(game, Single), Affordable(game, Ten)));
        game.RunUntil(() => game.Texts.Contains("Tap to continue")).Tap(Reveal);

        // The single pull left 0 gems, so 950 is the exact price of ten; the balance of 0 further
        // down confirms it.
        Give(game, 950);
        game.Tap(Ten).Run(0.5f);
        Assert.Equal(10, game.Find("Pulled grid").Children.Count);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("No cards yet!", StringComparison.Ordinal));

        // A tap during the reveal hurries the cards that are still to come; the next one closes it.
        game.Tap(Reveal).RunUntil(() => game.Texts.Contains("Tap to continue"), withinSeconds: 0.3f);
        game.Tap(Reveal).TapWhenReady("Battle tab");
        // ToList fixes the tuples now. A lazy query would be read only at the comparison after the
        // restart, and so would no longer be a record of the earlier state.
        var owned = game.Collection.Cards.Select(card => (card.Id, card.Level, card.Exp)).ToList();
        // 1 card from the first pull and 10 from the second make 11, whether they came as new
        // cards or as duplicates.
        Assert.Equal((11, 0), (DrawnCount(game), Gems(game)));
        // One event per purchase, not per card, and in the order of the pulls.
        Assert.Equal(
            ["Card_Pull_x1", "Card_Pull_x10"],
            game.Analytics.Names.Where(name => name.StartsWith("Card_Pull"))
        );

        game.Restart().WaitForHome().OpenTab("Items");

        Assert.Equal(owned, game.Collection.Cards.Select(card => (card.Id, card.Level, card.Exp)));
        // The found object is dropped, so this check can fail only by Find throwing for a card
        // that has no tile.
        Assert.All(owned, card => game.Find($"Collection/{card.Id}"));
        // 11 drawn cards leave the box on level 2 with 1 towards the next, so the first 10 went
        // into leaving level 1. Both numbers must come back from the save.
        Assert.Equal((2, 1), (game.CardBox.PlayerLootboxLevel, game.CardBox.PlayerLootboxExp));
    }

    [Fact]
    public void Cards_saved_when_focus_is_lost_during_the_pause_are_still_revealed_and_not_drawn_twice()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Items");
        Give(game, 100);
        // 0.2 seconds stops inside the pause between paying and the reveal.
        game.Tap(Single).Run(0.2f);

        game.App.ReportFocus(false);
        // Checked before any more time runs, so it is the focus loss itself that puts the card
        // into the collection.
        Assert.Equal(1, DrawnCount(game));
        game.Run(0.4f);

        // Now 0.6 seconds after the tap, the pause is over. A count of 2 would mean that its end
        // had drawn again.
        Assert.Equal(1, DrawnCount(game));
        Assert.Single(game.Find("Pulled grid").Children);
    }

    // The tabs wait out the pause, so only closing the game leaves during it.
    [Fact]
    public void Cards_paid_for_arrive_even_when_the_player_closes_the_game_during_the_pause()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Items");
        Give(game, 100);
        game.Tap(Single).Run(0.2f);

        game.Restart().WaitForHome();

        // Payment and card must both survive: gems without a card, or a card with the gems still
        // there, would fail the pair.
        Assert.Equal((1, 0), (DrawnCount(game), Gems(game)));
        game.OpenTab("Items").Run(1);
        // The card is already owned, so the next launch must not hold it back for a reveal or open
        // one on the tab.
        Assert.Empty(game.CardBox.pulledCards);
        Assert.False(game.CanTap(Reveal));
    }

    [Fact]
    public void A_card_is_upgraded_in_its_pop_up_while_its_duplicates_last()
    {
        using var game = TestGame.LaunchPastTutorial(beforeStart: _ => Tables.Set(Ranks));
        // The first copy becomes the card and the other five count as its duplicates, hence the
        // "5/2" below: five held, two needed.
        for (var i = 0; i < 6; i++)
            game.Collection.AddCard("watering_can");
        game.OpenTab("Items").Run(0.1f);
        Assert.Contains("Upgrade!", TextsUnder(game, "Collection/watering_can"));

        game.Tap("Collection/watering_can").Run(0.3f);
        Assert.Equal("Watering Can", game.Find("Card details/Dialog").FindInChildren<Label>()!.Text);
        Assert.Contains("5/2", TextsUnder(game, "Card details"));
        // A common card adds 0.04 a level, so level 1 gives 0.04 now and 0.08 next.
        Assert.Equal(["x0.04", "x0.08"], Boosts(game));

        // Takes 2 of the 5 duplicates; the second upgrade takes the remaining 3, which leaves
        // level 3 with 0.
        game.Tap("Upgrade").Run(0.1f);
        Assert.Equal(["x0.08", "x0.12"], Boosts(game));
        game.Tap("Upgrade").Run(0.1f);

        Assert.Equal(["x0.12", "x0.16"], Boosts(game));
        Assert.False(game.CanTap("Upgrade"));
        var card = game.Collection.GetCardUserData("watering_can")!;
        Assert.Equal((3, 0), (card.Level, card.Exp));
        // 1 + 3 levels x 0.04 = 1.12. The tolerance allows for float rounding.
        Assert.Equal(1.12f, game.Player.CardHealthBoostFactor, 1e-5f);
        Assert.Contains("Level 3", TextsUnder(game, "Collection/watering_can"));
        Assert.Equal(2, game.Analytics.Names.Count(name => name == "Card_Upgrade"));
    }

    [Fact]
    public void The_drop_rates_page_through_the_levels_and_follow_the_box_up()
    {
        using var game = TestGame.Launch(_ => Tables.Set(Rates)).WaitForHome();
        game.Navigation.JumpToScreen(Screens.PermaUpgrades);
        game.WaitFor(Screens.PermaUpgrades).Run(0.8f);

        game.Tap("Drop rates").Run(0.3f);
        // Level 1 gives Rare and Legendary no row at all, while level 3 below still lists Common
        // at 0%. The page stands at 116 with one row and at 181 with three.
        Assert.Equal((116f, "Common 100.0000%"), Page(game));
        Assert.False(game.CanTap("Previous level"));

        // Page skips rows marked as doomed; otherwise the previous level's rows could mix into the
        // text just after a change of page.
        game.Tap("Next level").Run(0.1f);
        Assert.Equal((181f, "Common 50.0000% Rare 5.0000% Legendary 45.0000%"), Page(game));
        game.Tap("Next level").Run(0.1f);
        Assert.Equal((181f, "Common 0.0000% Rare 60.0000% Legendary 40.0000%"), Page(game));

        // Two taps have reached level 3, so this makes the seven that lead to level 10, the last
        // page.
        for (var level = 3; level < LootboxLevelUI.MAX_LEVELS; level++)
            game.Tap("Next level").Step();
        Assert.Contains("Level 10", game.Texts);
        Assert.Equal((false, true), (game.CanTap("Next level"), game.CanTap("Previous level")));

        // Rates asks for one draw on level 1, so a single card lifts the box to level 2, and the
        // open pop-up leaves page 10 for it.
        game.DrawCards(1);
        Assert.Equal((181f, "Common 50.0000% Rare 5.0000% Legendary 45.0000%"), Page(game.Step()));
        Assert.Contains("Level 2", game.Texts);
    }

    /// <summary>
    /// A factor of 1 changes nothing and must hide the line; 2 must show it as "x2.00".
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_boost_summary_shows_the_gold_line_only_with_a_multiplier(int goldFactor, bool shown)
    {
        using var game = TestGame.LaunchPastTutorial(
            profile => profile.goldBoostFactor = goldFactor,
            _ => Tables.Set(Ranks)
        );
        game.Collection.AddCard("trusty_trowel");
        game.OpenTab("Items").Tap("Boost info").Run(0.3f);

        Assert.Equal(shown, game.Find("Unit boosts pop-up").Tree().Any(line => line.Name == "Gold from the Shop"));
        Assert.Equal(shown, game.Texts.Contains("x2.00"));
        Assert.Contains("x1.00", TextsUnder(game, "Unit boosts pop-up/Fort health from boons"));
        // One common card on level 1 gives 1 + 0.04, a figure that stands on three labels of the
        // summary.
        Assert.Equal(3, game.Texts.Count(text => text == "x1.04"));
    }

    [Fact]
    public void The_closed_sub_tab_carries_a_badge_while_its_pull_can_be_paid()
    {
        // Skills cost 5 here and the player receives 5 of their currency plus 100 gems. Both pulls
        // can then be paid throughout, and which tab is open alone decides the badges.
        using var game = TestGame
            .LaunchPastTutorial(beforeStart: _ => Tables.Set(SkillFixture.Table with { PullPrice = 5 }))
            .OpenTab("Items");
        game.Player.AddCurrency(CurrencyType.Type3, FormattedValue.From(5));
        Give(game, 100);
        Assert.Equal((false, true), Badges(game));

        game.Tap("Skills tab").Step();
        Assert.Equal((true, false), Badges(game));
        Assert.False(game.CanTap(Single));

        game.Tap("Cards tab").Step();
        Assert.Equal((false, true), Badges(game));
        Assert.True(game.CanTap(Single));
    }

    [Fact]
    public void The_tutorial_points_at_the_ten_card_pull_and_moves_on_when_it_is_bought()
    {
        using var game = TestGame
            .LaunchAs(profile =>
            {
                // The tutorial step, the games played and the unlocked flag are set together, so
                // that the profile agrees with itself on the tab being open.
                profile.tutorialProgress = TutorialStep.OpenItems;
                profile.gamesPlayed = PlayerData.itemsTabUnlockThreshold;
                profile.itemsTabUnlocked = true;
            })
            .WaitForHome();

        game.OpenTab("Items").Run(0.1f);
        // Opening the tab is what moves the tutorial from OpenItems to PullCards. The test gives
        // no gems of its own before the ten-card pull.
        Assert.Equal((TutorialStep.PullCards, true), (game.Player.TutorialProgress, TenPullHasArrow(game)));
        game.Tap(Ten).Run(0.5f);

        Assert.Equal((TutorialStep.ClaimQuest, false), (game.Player.TutorialProgress, TenPullHasArrow(game)));
        Assert.Equal(10, DrawnCount(game));
    }

    /// <summary>Only commons on level 1; level 2 is the last.</summary>
    static readonly SOCardDropData Rates = new(
        [1, -1, .. Enumerable.Repeat(-1, 8)],
        [1, 0.5f, 0, .. Enumerable.Repeat(1f, 7)],
        [0, 0.05f, 0.6f, .. Enumerable.Repeat(0f, 7)],
        [0, 0.45f, 0.4f, .. Enumerable.Repeat(0f, 7)]
    );

    /// <summary>A common card adds 0.04 a level to attack and to health.</summary>
    static readonly CardRankDatabase Ranks = new([
        new(Rarity.Common, 0.04f, 0.04f),
        new(Rarity.Rare, 0.1f, 0.1f),
        new(Rarity.Legendary, 0.25f, 0.25f),
    ]);

    /// <summary>
    /// Adds to the balance instead of setting it, so a test must count what earlier steps left
    /// over.
    /// </summary>
    static void Give(TestGame game, int gems) => game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(gems));

    /// <summary>
    /// The cast drops any fraction; the amounts used here are small whole numbers.
    /// </summary>
    static int Gems(TestGame game) => (int)game.Player[CurrencyType.Type2].Value;

    /// <summary>Every card drawn is either a card or one of its duplicates, none yet spent.</summary>
    static int DrawnCount(TestGame game) => game.Collection.Cards.Sum(card => 1 + card.Exp);

    static bool Affordable(TestGame game, string pull) => game.Find(pull).Get<Button>().Interactable;

    static (bool Cards, bool Skills) Badges(TestGame game) =>
        (HasBadge(game, "Cards tab"), HasBadge(game, "Skills tab"));

    /// <summary>
    /// A badge that exists but is inactive counts as absent.
    /// </summary>
    static bool HasBadge(TestGame game, string tab) =>
        game.Find(tab).Children.Any(child => child is { Name: "Badge", Active: true });

    static bool TenPullHasArrow(TestGame game) => game.Find(Ten).Get<PullButtonUI>().IsArrowVisible();

    static IEnumerable<string> TextsUnder(TestGame game, string name) =>
        game.Find(name).AllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// Takes the first label under each of the two rows, the present boost before the next one.
    /// </summary>
    static string[] Boosts(TestGame game) =>
        [.. new[] { "Adds now", "At the next level" }.Select(stage => TextsUnder(game, $"Boost/{stage}").First())];

    /// <summary>Where the header stands, and the rows in order.</summary>
    static (float, string) Page(TestGame game) =>
        (
            game.Find("Drop rates pop-up/Page").Y,
            string.Join(' ', game.Find("Rates/Column").Children.Where(row => !row.IsDoomed).SelectMany(TextsOf))
        );

    /// <summary>
    /// Empty labels are dropped, as they would put stray spaces into the string that Page joins.
    /// </summary>
    static IEnumerable<string> TextsOf(SceneObject row) =>
        row.AllInChildren<Label>().Select(label => label.Text).Where(text => text != "");
}
