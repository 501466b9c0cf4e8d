/*
 * Plays the game with random input and then checks that it still works. Act draws one action per
 * round from a seeded Random, and the screen on top is noted after each. GoHome then taps its way
 * back to the battle screen, and the log must hold no error or failed assertion. An exception
 * thrown along the way fails the test by itself.
 */
using System.Diagnostics;
using Economy;
using Xunit.Abstractions;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>
/// A careless player: taps, holds and drags anywhere, presses keys, leaves and comes back, sets the clock forward,
/// and closes or kills the game, while advertisements and checkouts end at random. Nothing may throw or log an error, and afterwards
/// the home screen must still be reachable by taps.
/// </summary>
public sealed class StormTests(ITestOutputHelper output)
{
    /// <summary>Set this to run a longer storm by hand, such as VENNICK_STORM_INPUTS=1000000.</summary>
    const string InputsVariable = "VENNICK_STORM_INPUTS";

    /// <summary>What ends whatever stands between the player and the home screen, in the order worth trying.</summary>
    static readonly string[] WaysOut =
    [
        "Close",
        "Back",
        "Cancel",
        "OK",
        "Continue",
        "Claim",
        "Exit",
        "Resume",
        "Quit",
        "End run",
        "Battle tab",
    ];

    static readonly Key[] Keys = Enum.GetValues<Key>();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_storm_of_careless_input_leaves_a_game_that_can_be_played_on(int seed, bool late)
    {
        // An unset or unreadable variable falls back to 1500 inputs.
        var inputs = int.TryParse(Environment.GetEnvironmentVariable(InputsVariable), out var asked) ? asked : 1500;
        using var game = late ? LaunchLate() : TestGame.Launch(seed: seed);
        var hand = new Random(seed);

        var stopwatch = Stopwatch.StartNew();
        // Nullable, because there may be no screen on top after an input. The set goes into the
        // output to show how far the storm got.
        var seen = new HashSet<Screens?>();
        for (var done = 0; done < inputs; done++)
        {
            Act(game, hand);
            seen.Add(game.TopScreen);
        }

        GoHome(game);
        Assert.True(game.CanTap("Play"));
        Assert.DoesNotContain(game.Log, entry => entry.Level is LogLevel.Error or LogLevel.Assert);
        output.WriteLine($"{inputs} inputs in {stopwatch.Elapsed:g}, through the screens {string.Join(", ", seen)}");
    }

    /// <summary>
    /// Starts a player at the last season with plenty of gold, gems and keys, so that random taps
    /// can afford and reach what a new player cannot.
    /// </summary>
    static TestGame LaunchLate() =>
        TestGame.LaunchPastTutorial(profile =>
        {
            profile.age = Constants.Seasons.LastSeasonId;
            profile.maxEnemyAge = Constants.Seasons.LastSeasonId;
            profile.timeline = 7;
            profile.unlockedUnit2 = profile.unlockedUnit3 = profile.dailyQuestsUnlocked = true;
            profile.dungeonKeys = 5;
            profile.dungeonStage = 12;
            profile.gamesPlayed = 400;
            profile.currencyDictionary[CurrencyType.Type1] = FormattedValue.From(1e30f);
            profile.currencyDictionary[CurrencyType.Type2] = FormattedValue.From(1_000_000);
        });

    static void Act(TestGame game, Random hand)
    {
        // Rolls from 0 to 999, and the first bound above the roll wins, so the bounds must rise. A
        // roll of 560 is a drag; 785 and 786 restart the game, about three times in 1500 inputs.
        // The 212 rolls from 788 on let time pass.
        var roll = hand.Next(1000);
        switch (roll)
        {
            case < 450:
                Tap(AnyPoint(hand));
                break;
            case < 550:
                Pointer.Press(AnyPoint(hand));
                // Holds for 1 to 59 frames and lets go at another point, so press and release may
                // hit different controls.
                game.Step(hand.Next(1, 60));
                Pointer.Release(AnyPoint(hand));
                break;
            case < 650:
                Drag(game, hand);
                break;
            case < 700:
                // The cast of 0 to 3 covers each mix of the two lowest modifier bits, including
                // none.
                Keyboard.Press(Keys[hand.Next(Keys.Length)], (KeyModifiers)hand.Next(4));
                break;
            case < 730:
                game.App.ReportFocus(false);
                game.Step(hand.Next(3));
                game.App.ReportFocus(true);
                break;
            case < 745:
                game.App.ReportPause(true);
                game.App.ReportPause(false);
                break;
            case < 760:
                // Up to just under 30 hours, enough to pass midnight and trigger daily refills.
                game.Time.Advance(TimeSpan.FromMinutes(hand.Next(1, 60 * 30)));
                break;
            case < 785:
                EndWhatTheHostShows(game, watched: hand.Next(2) == 0);
                break;
            case < 787:
                game.Restart(TimeSpan.FromSeconds(hand.Next(100_000)));
                break;
            case < 788:
                game.Relaunch(TimeSpan.FromSeconds(hand.Next(100_000)));
                break;
            default:
                game.Step(hand.Next(1, 20));
                break;
        }
        // Gives each input at least one frame, since a tap or key press advances none itself.
        game.Step();
    }

    static void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
    }

    static void Drag(TestGame game, Random hand)
    {
        var from = AnyPoint(hand);
        var to = AnyPoint(hand);
        Pointer.Press(from);
        // Eight moves with a frame before each; the last, at 8/8, lies exactly on the end point.
        for (var step = 1; step <= 8; step++)
        {
            game.Step();
            Pointer.Move(Vector2.Lerp(from, to, step / 8f));
        }
        // One drag in ten is broken off instead of released.
        if (hand.Next(10) == 0)
            Pointer.Cancel();
        else
            Pointer.Release(to);
    }

    /// <summary>A little beyond the picture too, where the window's borders are.</summary>
    static Vector2 AnyPoint(Random hand) =>
        Display.ToWorld(new Vector2(hand.NextSingle() * 1.1f - 0.05f, hand.NextSingle() * 1.1f - 0.05f));

    /// <summary>
    /// An advertisement and a checkout may both be open, so both are looked at.
    /// </summary>
    static void EndWhatTheHostShows(TestGame game, bool watched)
    {
        if (game.Ads.Showing is not null)
        {
            if (watched)
                game.Ads.Finish();
            else
                game.Ads.Skip();
        }
        if (game.Till.AtCheckout is not null)
        {
            if (watched)
                game.Till.Pay();
            else
                game.Till.Cancel();
        }
    }

    /// <summary>Taps the ways out, waiting for the battle's end where no other way out is offered.</summary>
    static void GoHome(TestGame game)
    {
        Pointer.Cancel();
        for (var tries = 0; !IsHome(game); tries++)
        {
            // Each try runs the game for one second, so a battle has some 400 seconds to end
            // before the test gives up and names what is on the screen.
            if (tries > 400)
                throw new InvalidOperationException(
                    $"Stuck on the {game.TopScreen} screen, showing: {string.Join(" | ", game.Texts)}"
                );
            EndWhatTheHostShows(game, watched: false);
            // Taps the first way out on offer. When there is none, the game simply runs on until
            // the next try.
            if (WaysOut.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
            game.Run(1);
        }
    }

    /// <summary>
    /// Being on the battle screen is not enough: "Play" must also be open to a tap, with nothing
    /// covering it.
    /// </summary>
    static bool IsHome(TestGame game) =>
        game.TopScreen == Screens.Battle
        && game.Ads.Showing is null
        && game.Till.AtCheckout is null
        && game.CanTap("Play");
}
