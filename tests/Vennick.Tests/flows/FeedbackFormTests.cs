/*
 * Plays the "Write us" form in a launched game, from typing to the answer that its post gets. A
 * post stays unanswered in game.Forms until the test calls Accept, Refuse or Fail on it, and the
 * steps after that let the form react. So the state while sending can be checked between the tap
 * on "Send" and the answer. xUnit makes a new instance for each test, which gives each one its own
 * game and sets the address again.
 */
using UI._Core.Scripts.Settings;
using UI._Core.Scripts.Settings.UI;

namespace Vennick.Tests.Flows;

public sealed class FeedbackFormTests : IDisposable
{
    const string Endpoint = "https://forms.example.com/feedback";
    const string Close = "Write us pop-up/Dialog/Close";

    readonly TestGame game = TestGame.LaunchPastTutorial();

    /// <summary>
    /// The field initialiser runs before this body, so the game is already running when the address
    /// is set. The form is opened only later, in the tests.
    /// </summary>
    public FeedbackFormTests() => Tables.Set(GameSettings.Current with { FeedbackUrl = Endpoint });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_form_that_is_accepted_posts_the_three_fields_says_sent_and_then_closes()
    {
        OpenForm().Type("E-mail", "pip@garden.example.com").Type("Message", "The snails\nare too fast!");
        game.Tap("Reply wanted").Tap("Send");

        Assert.Equal(Endpoint, game.Forms.Last.Address);
        // The lists are compared in order, and the third test and the address test rely on that
        // order too: Fields[0] is the e-mail and Fields[1] the message. The line break must arrive
        // unchanged, and the switched toggle is posted as the word "Yes".
        Assert.Equal(
            [
                new("entry.246109982", "pip@garden.example.com"),
                new("entry.1515015885", "The snails\nare too fast!"),
                new("entry.1430492395", "Yes"),
            ],
            game.Forms.Last.Fields
        );
        // The post has no answer yet. While it waits, "Send" takes no tap, so one form can't be
        // posted twice.
        Assert.Contains(WriteUsController.SendingCaption, game.Texts);
        Assert.DoesNotContain(WriteUsController.SentCaption, game.Texts);
        Assert.False(game.CanTap("Send"));

        game.Forms.Last.Accept();
        game.Step(2);
        Assert.Contains(WriteUsController.SentCaption, game.Texts);
        Assert.Contains(WriteUsController.SentText, game.Texts);
        Assert.Contains(game.Log, entry => entry.Message.EndsWith("Write us successfully sent"));

        // Nobody taps Close here: the form goes away by itself within these two seconds, and the
        // settings below it take taps again.
        game.Run(2);
        Assert.False(game.CanTap("Send"));
        Assert.True(game.CanTap("Write us"));
    }

    /// <summary>
    /// "refused" is answered with Refuse, the other name with Fail. Both must look the same to the
    /// player.
    /// </summary>
    public static TheoryData<string> Failures => ["refused", "unreachable"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_form_that_does_not_get_through_stays_open_as_typed_and_can_be_sent_again(string failure)
    {
        OpenForm().Type("E-mail", "pip@garden.example.com").Type("Message", "Hello");
        game.Tap("Send");
        if (failure == "refused")
            game.Forms.Last.Refuse();
        else
            game.Forms.Last.Fail();
        game.Step(2);

        Assert.Contains(WriteUsController.FailedText, game.Texts);
        Assert.DoesNotContain(WriteUsController.SentCaption, game.Texts);
        Assert.Contains("pip@garden.example.com", game.Texts);
        Assert.Contains("Hello", game.Texts);
        Assert.DoesNotContain(game.Log, entry => entry.Message.EndsWith("Write us successfully sent"));

        // This makes a second post, and Forms.Last now means that one. The failure text must go at
        // the tap itself, before any answer.
        game.Tap("Send");
        Assert.Equal(2, game.Forms.Posts.Count);
        Assert.DoesNotContain(WriteUsController.FailedText, game.Texts);
        game.Forms.Last.Accept();
        game.Step(2);
        Assert.Contains(WriteUsController.SentCaption, game.Texts);
    }

    [Fact]
    public void A_form_closed_unsent_opens_again_as_it_was_left_until_it_is_sent_or_the_game_quits()
    {
        // Fourteen lines of 49 characters and 13 line breaks make 699 characters, so a draft that
        // is cut short would show.
        var message = string.Join("\n", Enumerable.Repeat("The snails of the second season are far too fast.", 14));
        OpenForm().Type("E-mail", "pip@garden.example.com").Type("Message", message).Tap("Reply wanted").Tap("Send");
        game.Forms.Last.Fail();
        game.Step(2).Tap(Close).Step().Tap("Write us").Step();

        Assert.Equal(("pip@garden.example.com", message, true), Shown());
        game.Tap("Send");
        Assert.Equal(message, game.Forms.Last.Fields[1].Value);
        game.Forms.Last.Accept();
        // The accepted form closes itself during the run, but the settings stay open, so "Write
        // us" can be tapped without OpenForm.
        game.Run(2).Tap("Write us").Step();
        Assert.Equal(("", "", false), Shown());

        // This draft is closed unsent like the first, but the restart comes before it is looked at
        // again: a draft outlives the form, not the game.
        game.Type("Message", "Hello").Tap(Close).Step();
        game.Restart().WaitForHome();
        OpenForm();
        Assert.Equal(("", "", false), Shown());
    }

    [Fact]
    public void With_no_address_to_post_to_nothing_is_sent_and_the_form_says_so()
    {
        Tables.Set(GameSettings.Current with { FeedbackUrl = "" });
        OpenForm().Type("E-mail", "pip@garden.example.com");
        game.Tap("Send").Step();

        // The attempt fails without any post being made, and "Send" stays usable.
        Assert.Empty(game.Forms.Posts);
        Assert.Contains(WriteUsController.FailedText, game.Texts);
        Assert.True(game.CanTap("Send"));
    }

    [Fact]
    public void An_invalid_address_is_marked_and_nothing_is_posted_until_it_is_mended()
    {
        // An address whose domain has no dot counts as invalid. The hint is absent until "Send" is
        // tapped, so typing alone does not bring it up.
        OpenForm().Type("E-mail", "pip@garden");
        Assert.False(game.CanTap("Address hint"));
        game.Tap("Send");

        Assert.Empty(game.Forms.Posts);
        Assert.Contains(WriteUsLayout.InvalidAddressHint, game.Texts);

        game.Type("E-mail", ".org").Tap("Send");
        Assert.Equal("pip@garden.org", game.Forms.Last.Fields[0].Value);
        Assert.DoesNotContain(WriteUsLayout.InvalidAddressHint, game.Texts);
    }

    [Fact]
    public void Closing_a_form_while_it_is_sending_closes_it_at_once_and_its_answer_is_not_heard_but_ends_the_draft()
    {
        OpenForm().Type("E-mail", "pip@garden.example.com").Tap("Send");
        game.Tap(Close).Step();
        Assert.False(game.CanTap("Send"));

        // The post outlives the form and can still be accepted. The closed form logs no success,
        // yet the draft is dropped.
        game.Forms.Last.Accept();
        game.Step(3);
        Assert.DoesNotContain(game.Log, entry => entry.Message.EndsWith("Write us successfully sent"));

        // It got through all the same, so it is not offered again.
        game.Tap("Write us").Step();
        Assert.Equal(("", "", false), Shown());
    }

    (string, string, bool) Shown()
    {
        // Gives e-mail, message and "Reply wanted" from the form's own inputs. An untouched form
        // gives ("", "", false).
        var form = game.Find<WriteUsPanelMono>();
        return (form.EmailInput.Text, form.BodyInput.Text, form.ResponseToggle.IsOn);
    }

    /// <summary>
    /// Needs the home screen with the settings closed, as after a launch.
    /// </summary>
    TestGame OpenForm() => game.Tap("Settings").Step().Tap("Write us").Step();
}
