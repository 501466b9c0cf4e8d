/*
 * Tests how the Animator picks a state, moves an object and reports clip events. One arm resting
 * at X 100 has a looping strike chosen by a flag, a fall that plays once, and a fallback without a
 * condition. Each test sets flags, numbers or triggers, runs the game and reads the arm's position
 * or the events collected.
 */
using Vennick.Engine.Animation;

namespace Vennick.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly SceneObject arm = new("arm") { X = 100 };
    readonly List<string> events = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        animator = game.Add(
            new Animator(
                [arm],
                new AnimationState(Reaching(10, new ClipEvent(0.5f, "blow")), When: "striking", Pace: "pace"),
                new AnimationState(Reaching(-10, new ClipEvent(1, "end")) with { Loops = false }, When: "fall"),
                new AnimationState(Reaching(0))
            )
        );
        animator.Reached += events.Add;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flag_plays_its_clip_about_the_pose_at_rest_and_an_interrupted_clip_starts_over()
    {
        // The clip moves the arm by 10 in one second, so after 0.4 seconds it stands at 100 + 4.
        animator.SetFlag("striking", true);
        game.Run(0.4f);
        Assert.Equal(104, arm.X, 0.01f);

        animator.SetFlag("striking", false);
        game.Run(0.2f);
        Assert.Equal(100, arm.X);

        animator.SetFlag("striking", true);
        game.Run(0.4f);
        // The two strikes add up to 0.8 seconds, past the blow at 0.5, so silence proves that the
        // second began at zero.
        Assert.Empty(events);
    }

    /// <summary>
    /// Two seconds at pace 3 make six laps of the one-second clip. At pace 120 a lap lasts 1/120
    /// second, and still no blow may be lost.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(3, 6)]
    [InlineData(120, 240)]
    public void An_event_comes_once_a_lap_at_any_pace(float pace, int blows)
    {
        animator.SetNumber("pace", pace);
        animator.SetFlag("striking", true);
        game.Run(2);

        Assert.Equal(blows, events.Count);
    }

    [Fact]
    public void A_trigger_overrules_the_flags_and_holds_its_last_pose()
    {
        animator.SetFlag("striking", true);
        animator.Fire("fall");
        game.Run(3);

        Assert.Equal(["end"], events);
        // Two seconds after the clip's end the arm is still at 100 - 10, although the striking
        // flag is on.
        Assert.Equal(90, arm.X);
    }

    static AnimationClip Reaching(float x, params ClipEvent[] events) =>
        new(
            1,
            new Dictionary<string, Track>
            {
                ["arm"] = new(
                    X:
                    [
                        [0, 0],
                        [1, x],
                    ],
                    Linear: true
                ),
            },
            Events: events
        );
}
