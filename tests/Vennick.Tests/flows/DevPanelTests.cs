/*
 * Exercises the developer sheet: its buttons, lists, number fields and slider, and what they
 * change in the player, the managers and the home screen. The game is launched in a field with
 * developer buttons switched on and the sheet already open, and since xUnit builds a new instance
 * for each test case, no case inherits another's player. Dispose ends that game and also restores
 * the static clock. Tests act by tapping names and then read either labels or the state behind
 * them.
 */
using AudioSystem;
using Economy;
using Gameplay;
using Pick3System;

namespace Vennick.Tests.Flows;

public sealed class DevPanelTests : IDisposable
{
    /// <summary>
    /// Ends with a tap on the wrench, so a test that needs the home screen has to tap "Back" first.
    /// The table is changed before the launch, as a copy of the current settings with one value
    /// replaced.
    /// </summary>
    readonly TestGame game = TestGame
        .Launch(_ => Tables.Set(GameSettings.Current with { DeveloperButtons = true }))
        .WaitForHome()
        .Tap("Developer");

    public void Dispose()
    {
        // Clock.Scale is static and the slider test leaves it at 2.5, which would make time run
        // faster in later tests.
        Clock.Scale = 1;
        game.Dispose();
    }

    [Fact]
    public void With_the_setting_the_wrench_opens_a_sheet_that_Back_closes()
    {
        game.Tap("Back").Step();
        Assert.False(game.CanTap("Season up"));
        Assert.True(game.CanTap("Developer"));
    }

    [Fact]
    public void Season_up_advances_once_and_year_up_lands_in_the_first_season_of_the_next_year()
    {
        game.Tap("Season up");
        Assert.Equal((1, 0), (game.Player.Age, game.Player.TotalTimeline));

        // Starts from season 1, so a year up must also reset the season to 0 and not merely add a
        // year.
        game.Tap("Year up");
        Assert.Equal((0, 1), (game.Player.Age, game.Player.TotalTimeline));
        Assert.Equal(FormattedValue.From(54), game.Player[CurrencyType.Type3]);

        // Moves five seasons into the year without the sheet. The year up must again land on
        // season 0, however far the year has run.
        game.Player.AdvanceAge(false);
        game.Player.AdvanceAge(false);
        game.Player.AdvanceAge(false);
        game.Player.AdvanceAge(false);
        game.Player.AdvanceAge(false);
        game.Tap("Year up");
        Assert.Equal((0, 2), (game.Player.Age, game.Player.TotalTimeline));

        // The sheet offers no way back in time.
        Assert.False(game.CanTap("Season down"));
        Assert.False(game.CanTap("Year down"));
    }

    [Fact]
    public void Seasons_years_and_enemies_changed_here_show_on_the_home_screen_at_once()
    {
        // The second of running time lets the home screen catch up before its pictures and music
        // are read.
        game.Tap("Season up").Tap("Back").Run(1);
        Assert.Contains(Scenery.Fort(1, 0, isEnemy: false), PicturesOf(GameManager.Instance.myFort));
        Assert.Contains(game.Player.GetAmbienceTrack(), AudioManager.Instance.Playing.Select(info => info.Id));

        game.Tap("Developer").Tap("Year up").Tap("Back").Run(1);
        Assert.Contains(Scenery.Fort(0, 1, isEnemy: false), PicturesOf(GameManager.Instance.myFort));
        Assert.Equal(Scenery.Field(0, 1), BattlegroundManager.Instance.currBackground?.Get<Image>().Sprite);

        // The enemy's age moves apart from the player's, so the enemy fort shows season 1 of year
        // 1 while the player stays in season 0.
        game.Tap("Developer").Tap("Advance enemy age").Tap("Back").Run(1);
        Assert.Contains(Scenery.Fort(1, 1, isEnemy: true), PicturesOf(GameManager.Instance.theirFort));
        Assert.True(game.CanTap("Previous season"));
    }

    [Fact]
    public void A_pop_up_and_its_dim_cover_the_wrench()
    {
        game.Tap("Back").Tap("Settings").Step();
        Assert.False(game.CanTap("Developer"));

        // The full path picks out this dialog's own close button.
        game.Tap("Settings pop-up/Dialog/Close").Step();
        Assert.True(game.CanTap("Developer"));
    }

    [Fact]
    public void The_sheet_and_its_open_lists_keep_to_the_least_sizes_of_text_and_controls()
    {
        game.Find("Boon type").Get<Dropdown>().Value = (int)BoonType.IncreaseMeatProduction;
        // Fills the field with 18 digits, so the size check covers a long number as well.
        game.Type("Amount", "123456789012345678");
        game.Tap("Boon type").Tap("Currency type");

        // Floor returns the offenders, so an empty result is a pass and a failure names what is
        // too small.
        Assert.Empty(Floor.SmallTexts(game.Find("Developer panel")));
        Assert.Empty(Floor.SmallControls(game.Find("Developer panel")));
    }

    /// <summary>The options lie over the rows beneath the list, whose controls must not take their taps.</summary>
    [Theory]
    [InlineData("Gems", CurrencyType.Type2)]
    [InlineData("Star seeds", CurrencyType.Type3)]
    public void A_currency_chosen_in_the_open_list_is_shown_and_is_the_one_that_Add_gives(
        string option,
        CurrencyType chosen
    )
    {
        // Notes all balances beforehand, so that an amount landing in the wrong currency shows up
        // too.
        var before = game.Player.CurrencyTypes.ToDictionary(type => type, type => game.Player[type]);

        game.Tap("Currency type").Tap(option).Step();
        var list = game.Find("Currency type");
        Assert.False(list.Get<Dropdown>().IsOpen);
        // Filters on Enabled because a closed list may still hold labels that are not displayed.
        Assert.Equal([option], list.AllInChildren<Label>().Where(label => label.Enabled).Select(label => label.Text));
        game.Type("Amount", "250").Tap("Add");

        // The chosen currency must grow by 250 and the others by 0.
        Assert.All(
            game.Player.CurrencyTypes,
            type => Assert.Equal(before[type] + FormattedValue.From(type == chosen ? 250 : 0), game.Player[type])
        );
    }

    [Fact]
    public void Currency_is_added_removed_within_the_balance_and_reset_and_bad_amounts_are_ignored()
    {
        game.Tap("Currency type").Tap("Gems");
        game.Type("Amount", "250").Tap("Add");
        Assert.Equal(FormattedValue.From(250), game.Player[CurrencyType.Type2]);

        // Type appends, so the field now holds 2500. That is more than the balance of 250, and the
        // removal is refused outright, not cut down to what is there.
        game.Type("Amount", "0").Tap("Remove"); // "2500"
        Assert.Equal(FormattedValue.From(250), game.Player[CurrencyType.Type2]);

        // A bad amount leaves the last good one, 2500, in force, and Add still pays it. Two taps
        // therefore give 250 + 2 x 2500 = 5250.
        Clear("Amount").Type("Amount", "-5").Tap("Add");
        Clear("Amount").Type("Amount", "lots").Tap("Add");
        Assert.Equal(FormattedValue.From(5250), game.Player[CurrencyType.Type2]);

        // Puts gold beside the gems, so the reset has more than one currency to clear.
        game.Tap("Currency type").Tap("Gold");
        game.Tap("Add");
        game.Tap("Reset/Row/Currency");
        Assert.All(game.Player.CurrencyTypes, type => Assert.Equal(FormattedValue.Zero, game.Player[type]));
    }

    [Theory]
    [InlineData("Amount", "Add")]
    [InlineData("Multiplier", "Set multiplier")]
    public void A_number_too_large_for_a_field_gives_way_to_the_one_that_its_button_uses(string field, string button)
    {
        game.Type(field, "3").Tap(button);
        // Read after the first press, so the expected gain below is that of the second press
        // alone.
        var gold = game.Gold;

        // Twenty digits exceed what a 64-bit integer holds.
        Clear(field).Type(field, "99999999999999999999").Tap(button);

        Assert.Equal("3", game.Find(field).Get<TextField>().Text);
        // With Amount, the second press adds the earlier 3 again; with Multiplier, gold stays put
        // and the factor remains 3.
        Assert.Equal(field == "Amount" ? gold + FormattedValue.From(3) : gold, game.Gold);
        Assert.Equal(field == "Multiplier" ? 3 : 1, game.Player.GoldBoostFactor);
    }

    [Fact]
    public void The_gold_multiplier_is_set_not_multiplied()
    {
        // Two presses tell setting from multiplying: the latter would end at 9.
        game.Type("Multiplier", "3").Tap("Set multiplier").Tap("Set multiplier");

        Assert.Equal(3, game.Player.GoldBoostFactor);
    }

    [Fact]
    public void A_boon_is_added_and_cleared_and_card_boosts_and_skills_are_reset()
    {
        game.Tap("Boon type").Tap("Gain Gold").Tap("Add boon");
        Assert.True(Pick3Manager.Instance.Coefficients[BoonType.GainGold].enabled);

        game.Tap("Clear boons");
        Assert.False(Pick3Manager.Instance.Coefficients[BoonType.GainGold].enabled);

        // Moves the boosts first, so that the reset has something to undo.
        game.Player.SetBoostFactor(0.5f, 0.25f);
        game.Tap("Reset/Row/Cards");
        Assert.Equal((1, 1), (game.Player.CardHealthBoostFactor, game.Player.CardAttackBoostFactor));
        Assert.False(game.CanTap("Reset/Row/Upgrades"));

        Skills.SkillManager.Instance.AddCard(Skills.SkillType.Hypnosis);
        game.Tap("Reset/Row/Skills");
        Assert.Empty(Skills.SkillManager.Instance.GetListOfUnlockedSkills());
    }

    [Fact]
    public void The_slider_starts_at_the_time_scale_and_sets_it_with_one_decimal_shown()
    {
        Assert.Contains("x1.0", game.Texts);

        var track = game.Find("Time scale/Track");
        // Taps the middle of the track, converted from its local bounds to world coordinates; that
        // point stands for a scale of 2.5.
        game.TapAt(track.ToWorld(track.LocalBounds.At(new Vector2(0.5f, 0.5f))));

        Assert.Equal(2.5f, Clock.Scale, precision: 2);
        Assert.Contains("x2.5", game.Texts);
    }

    [Fact]
    public void The_tutorial_restarts_or_is_skipped_and_the_enemy_age_advances_and_resets()
    {
        // Both tutorial buttons lead through a return to the home screen, so each is waited out
        // before the player is read.
        game.Tap("Restart tutorial").WaitForHome();
        Assert.Equal(0, game.Player.TutorialProgress);

        game.Tap("Skip tutorial").WaitForHome();
        Assert.True(game.Player.IsTutorialFinished());

        game.Tap("Advance enemy age").Tap("Advance enemy age");
        Assert.Equal(2, game.Player.MaxEnemyAge);
        // Clears the highest age reached along with the current one.
        game.Tap("Reset enemy age");
        Assert.Equal((0, 0), (game.Player.MaxEnemyAge, game.Player.CurrentEnemyAge));
    }

    /// <summary>
    /// An image without a sprite yields null, hence the nullable element type.
    /// </summary>
    static IEnumerable<Sprite?> PicturesOf(Fort fort) =>
        fort.Object.AllInChildren<Image>().Select(image => image.Sprite);

    /// <summary>
    /// Focuses the field, selects its text and deletes it. Needed before typing a new value, since
    /// typing adds to what is there. Returns the game so that calls can be chained.
    /// </summary>
    TestGame Clear(string field)
    {
        game.Tap(field);
        Keyboard.Press(Key.A, KeyModifiers.Control);
        Keyboard.Press(Key.Backspace);
        return game;
    }
}
