/*
 * Checks tweens and sequences by moving one dot and reading where it is after a given time.
 * Ordinary tweens run with the game's clock, while sequences marked Manual move just when a test
 * advances them. Glide, a linear one-second move, keeps the expected positions easy to work out.
 */
using _Core.Scripts.Utils;

namespace Vennick.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly SceneObject dot = new("Dot");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_joins_up_with_its_ends()
    {
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                // Neighbouring points a thousandth apart may differ by at most 0.01, so a jump
                // anywhere in a curve fails.
                for (var i = 0; i < 1000; i++)
                    Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), tolerance: 0.01);
            }
        );
    }

    [Fact]
    public void A_tween_reads_its_start_when_it_first_runs()
    {
        // After the delay the tween is halfway from 10 to 20, at 15. Had it read its start here,
        // at 0, it would be at 10.
        dot.MoveXTo(20, 1).Eased(Ease.Linear).Delayed(1);
        dot.X = 10;

        game.Run(1.5f);

        Assert.Equal(15, dot.X, tolerance: 0.01);
    }

    /// <summary>
    /// At 1.5 s the inner sequence is half done: x is halfway from 10 to 20, y halfway to 4, and
    /// the call at 1.2 s has been made.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 0, "")]
    [InlineData(1.5f, 15, 2, "call")]
    [InlineData(99, 20, 4, "call done")]
    public void A_nested_sequence_is_right_however_far_it_is_advanced(float seconds, float x, float y, string calls)
    {
        var heard = new List<string>();
        var inner = new Sequence().Then(Glide(20)).With(dot.MoveYTo(4, 1).Eased(Ease.Linear));
        var sequence = new Sequence()
            .Then(Glide(10))
            .Then(inner)
            .At(1.2f, () => heard.Add("call"))
            .OnComplete(() => heard.Add("done"))
            .Manual();
        // A manual sequence must not move with the game's time.
        game.Run(1);

        sequence.Advance(seconds);
        // Advancing by nothing must not repeat a callback.
        sequence.Advance(0);

        Assert.Equal((x, y, calls), (dot.X, dot.Y, string.Join(' ', heard)));
    }

    [Theory]
    [InlineData(true, 17.5f)]
    [InlineData(false, 2.5f)]
    public void A_looped_sequence_turns_back_or_starts_again(bool backAndForth, float x)
    {
        var sequence = new Sequence().Then(Glide(10)).Then(Glide(20)).Looped(backAndForth: backAndForth).Manual();

        sequence.Advance(1.5f);
        // The total of 2.25 s is 0.25 s past the end: turning back gives 20 - 2.5, starting again
        // gives 2.5.
        sequence.Advance(0.75f);

        Assert.Equal(x, dot.X, tolerance: 0.01);
    }

    [Fact]
    public void An_entrance_starts_displaced_and_unseen_and_ends_in_place()
    {
        TweenSequences.FadeRotate(dot.Turned(30), startingOffset: 50, duration: 0.3f, fadeDuration: 0.1f);
        TweenSequences.FadeSlam(dot, startingOffset: 80, duration: 0.3f, fadeDuration: 0.1f);
        // The offsets apply at once, before a frame has run: 30 + 50 degrees and 0 + 80 in height.
        Assert.Equal((80, 80, 0), (dot.Rotation, dot.Y, dot.Opacity));

        game.Run(0.5f);

        Assert.Equal((30, 0, 1), (dot.Rotation, dot.Y, dot.Opacity));
    }

    Tween Glide(float x) => dot.MoveXTo(x, 1).Eased(Ease.Linear);
}
