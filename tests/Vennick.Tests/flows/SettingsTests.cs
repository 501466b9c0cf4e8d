/*
 * Works the settings pop-up by taps and reads the outcome from the panel's texts, the saved
 * preferences, the audio manager, the review requests and the pages opened. xUnit builds a new
 * instance of the class for each test, so each starts with a freshly launched game that Dispose
 * ends. Most tests must tap "Settings" and step a frame before they can reach anything on the
 * panel.
 */
using System.Globalization;
using AudioSystem;
using UI._Core.Scripts.Settings.UI;
using static AudioSystem.AudioConstants;

namespace Vennick.Tests.Flows;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = TestGame.LaunchPastTutorial();

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Built anew at each read, so an assertion sees the sounds of that moment, also after a
    /// restart.
    /// </summary>
    static IEnumerable<string> Playing => Audio.Playing.Select(info => info.Id);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gear_opens_the_settings_and_the_cross_or_a_tap_beside_them_closes_them()
    {
        game.Tap("Settings").Step();
        Assert.Contains("v1.0.0", game.Texts);
        Assert.Equal(["ON", "ON"], SwitchTexts());

        game.Tap("Settings pop-up/Dialog/Close").Step();
        // "Rate us" lies on the panel, so being unable to tap it stands for the panel being
        // closed.
        Assert.False(game.CanTap("Rate us"));

        // The point is given in fractions of the picture: halfway across and a twentieth of its
        // height from the edge, which falls beside the dialog.
        game.Tap("Settings").Step().TapAt(Display.ToWorld(new Vector2(0.5f, 0.05f)));
        Assert.False(game.CanTap("Rate us"));
    }

    [Fact]
    public void As_shipped_there_is_no_way_into_the_developer_panel() => Assert.False(game.CanTap("Developer"));

    [Fact]
    public void Switching_ambience_off_silences_the_track_at_once_and_drops_new_ambience_until_it_is_on_again()
    {
        var track = game.Player.GetAmbienceTrack();
        Assert.Contains(track, Playing);

        game.Tap("Settings").Step().Tap("Ambience switch");

        Assert.Equal(["OFF", "ON"], SwitchTexts());
        Assert.False(SettingsPanelMono.AmbienceState);
        // The fallback of 1 makes a missing key fail the check, so a 0 proves that the switch
        // saved its state.
        Assert.Equal(0, Preferences.GetInt(SettingsPanelMono.AmbienceStateSaveKey, 1));
        Assert.Equal(-80, Audio.AmbienceGroup.Volume);
        Assert.Equal("Type=Ambience", game.Analytics.Last("Settings_Changed"));
        Audio.Stop(GroupType.LoopingBackground);
        game.Step();
        // The same call is made again with the switch on and is then heard, which shows that the
        // switch is what dropped it here.
        Audio.PlayEffect(Snow);
        Assert.DoesNotContain(Snow, Playing);

        game.Tap("Ambience switch");
        Assert.Equal(0, Audio.AmbienceGroup.Volume);
        Audio.PlayEffect(Snow);
        game.Step();
        Assert.Contains(Snow, Playing);
    }

    [Fact]
    public void Switching_effects_off_lets_playing_effects_finish_drops_new_ones_and_lasts_over_a_restart()
    {
        game.Tap("Settings").Step();
        // Started before the switch is tapped, because a sound already playing must outlast the
        // tap while one asked for later is dropped.
        Audio.PlayEffect(BuildingHit);
        game.Step();

        game.Tap("Sound effects switch");
        Assert.Contains(BuildingHit, Playing);
        game.Run(0.5f);
        Audio.PlayEffect(VictoryJingle);
        game.Step();
        Assert.DoesNotContain(VictoryJingle, Playing);

        game.Restart().WaitForHome().Tap("Settings").Step();
        Assert.Equal(["ON", "OFF"], SwitchTexts());
        Assert.False(SettingsPanelMono.SoundEffectsState);

        game.Tap("Sound effects switch");
        // The tap that turns effects on is heard itself, with no frame in between, so the new
        // state must count before the click is played.
        Assert.Contains(UIButtonClickLight, Playing);
    }

    [Fact]
    public void Rate_us_asks_the_store_for_one_review_at_a_time()
    {
        // The second tap comes while the first request is unanswered and must not add another.
        game.Tap("Settings").Step().Tap("Rate us").Tap("Rate us");
        Assert.Single(game.Review.Requests);

        game.Review.Requests[0].SetResult(new ReviewTicket("prompt"));
        game.Step(2);
        Assert.Equal([new ReviewTicket("prompt")], game.Review.Launched);

        game.Tap("Rate us");
        // An answer of null launches nothing but frees the button again: the next tap makes the
        // third request, while the launched reviews stay at one.
        game.Review.Requests[1].SetResult(null);
        game.Step(2).Tap("Rate us");
        Assert.Equal(3, game.Review.Requests.Count);
        Assert.Single(game.Review.Launched);
    }

    [Fact]
    public void Privacy_opens_the_privacy_page_and_restore_has_the_store_say_how_it_went()
    {
        game.Tap("Settings").Step().Tap("Privacy");
        Assert.Equal([Constants.SettingsKeys.PrivacyUrl], game.Desk.OpenedPages);

        game.Tap("Restore purchases").Step(3);
        Assert.Contains("Success! Purchases restored!", game.Texts);
    }

    [Fact]
    public void The_line_beneath_the_buttons_links_to_the_terms_and_the_privacy_pages()
    {
        game.Tap("Settings").Step().TapLink("Pages", "TermsAndConditions");
        Assert.Equal([Constants.App.termsURL], game.Desk.OpenedPages);

        // The second tap lands in the middle of the text, off both links, so the list must still
        // hold two pages.
        game.TapLink("Pages", "PrivacyPolicy").TapAt(TestGame.MiddleOf(game.Find("Pages")));
        Assert.Equal([Constants.App.termsURL, Constants.App.privacyURL], game.Desk.OpenedPages);
    }

    /// <summary>Whichever link was tapped, a browser that shows nothing is named in a line beneath the buttons.</summary>
    [Theory]
    [InlineData("Privacy", BrowseOutcome.NoBrowser, "No browser could be opened. The page is at {0}")]
    [InlineData("PrivacyPolicy", BrowseOutcome.NoBrowser, "No browser could be opened. The page is at {0}")]
    [InlineData("TermsAndConditions", BrowseOutcome.NoPage, "This page is missing from the game's files.")]
    public void A_page_that_no_browser_shows_is_named_on_the_panel_until_it_closes(
        string link,
        BrowseOutcome outcome,
        string line
    )
    {
        // The pages beside a program that was put deep in a player's folders.
        var page = Path.Combine(game.App.Host.DataFolder, "pages", "privacy.html");
        game.Desk.Failure = new BrowseResult(
            outcome,
            outcome == BrowseOutcome.NoPage ? "" : page,
            "xdg-open: not found"
        );
        game.Tap("Settings").Step();
        // The label is kept across closing and reopening the panel, so the later checks read the
        // same object.
        var notice = game.Find("Page notice").Get<Label>();
        Assert.Equal("", notice.Text);

        (link == "Privacy" ? game.Tap(link) : game.TapLink("Pages", link)).Step();
        // The attempt is recorded even when the browser shows nothing.
        Assert.Single(game.Desk.OpenedPages);
        // The line for a missing page has no {0}, so the path is ignored there and the text is
        // expected as it stands.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, line, page), notice.Text);
        Assert.Empty(Floor.SmallTexts(game.Find("Settings pop-up")));

        game.Tap("Settings pop-up/Dialog/Close").Step().Tap("Settings").Step();
        Assert.Equal("", notice.Text);
        game.Desk.Failure = null;
        game.Tap("Privacy").Step();
        Assert.Equal("", notice.Text);
    }

    [Fact]
    public void The_settings_and_the_feedback_form_keep_to_the_least_sizes_of_text_and_controls()
    {
        game.Tap("Settings").Step().Tap("Write us").Run(1);

        Assert.Empty(Floor.SmallTexts(game.Find("Settings pop-up")));
        Assert.Empty(Floor.SmallControls(game.Find("Settings pop-up")));
    }

    /// <summary>
    /// Ambience comes first and sound effects second, so ["OFF", "ON"] means that ambience is off.
    /// </summary>
    string[] SwitchTexts() =>
        [
            game.Find("Ambience switch").Get<SettingsSliderMono>().StateText.Text,
            game.Find("Sound effects switch").Get<SettingsSliderMono>().StateText.Text,
        ];
}
