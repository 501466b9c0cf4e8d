/*
 * Checks the order in which a scene calls its components, and how tasks, tweens and errors behave
 * as frames pass. Recorded builds an object whose Recorder adds its name and the callback's to the
 * shared list of steps, so a test compares that list with the expected sequence. Tests clear the
 * list between phases to leave out the callbacks of setting up.
 */
namespace Vennick.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_template_comes_alive_whole_and_parents_go_first()
    {
        var hidden = Recorded("hidden").Hidden();
        var template = Recorded("parent").With(Recorded("child"), hidden);
        // Building a template calls nothing; its components are created when it joins the scene.
        Assert.Empty(steps);

        game.App.Scene.Add(template);
        game.Step();

        Assert.Equal(
            "parent created, parent enabled, child created, child enabled, parent first, child first, "
                + "parent fixed, child fixed, parent frame, child frame",
            string.Join(", ", steps)
        );
        steps.Clear();
        // The hidden child was skipped until now, and showing it creates and enables it at once,
        // without waiting for a step.
        hidden.Active = true;
        Assert.Equal(["hidden created", "hidden enabled"], steps);
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_takes_its_tasks_and_tweens_with_it()
    {
        var doomed = game.App.Scene.Add(Recorded("doomed"));
        // Both delays are far shorter than the second run below, so either would be heard if it
        // outlived the object.
        doomed.Get<Recorder>().After(0.1f, () => steps.Add("task"));
        Tweens.Call(doomed, 0.1f, () => steps.Add("tween"));
        game.Step();
        steps.Clear();

        doomed.Destroy();
        Assert.NotNull(game.App.Scene.Find<Recorder>());
        game.Run(1);

        // The destroyed object still gets one fixed step and one frame before it is disabled and
        // destroyed.
        Assert.Equal(["doomed fixed", "doomed frame", "doomed disabled", "doomed destroyed"], steps);
        Assert.Null(game.App.Scene.Find<Recorder>());
    }

    [Fact]
    public void A_task_does_not_come_back_with_its_object()
    {
        var owner = game.Add(new Clip());
        owner.After(0.1f, () => steps.Add("task"));

        // Going inactive drops the waiting task, and becoming active again does not restart it.
        owner.Object.Active = false;
        owner.Object.Active = true;
        game.Run(1);

        Assert.Empty(steps);
    }

    [Fact]
    public void Only_real_time_passes_while_the_game_is_paused()
    {
        var owner = game.Add(new Clip());
        owner.After(0.1f, () => steps.Add("game"));
        owner.Run(AfterRealTime());
        Tweens.Call(null, 0.3f, () => steps.Add("real tween")).RealTime();

        // The game task has the shortest delay but comes last, since its 0.1 s does not begin to
        // pass until the scale is 1 again; the real delays of 0.2 and 0.3 s run out during the
        // pause.
        Clock.Scale = 0;
        game.Run(1);
        Clock.Scale = 1;
        game.Run(1);

        Assert.Equal(["real task", "real tween", "game"], steps);

        IEnumerable<Wait> AfterRealTime()
        {
            yield return Wait.RealSeconds(0.2f);
            steps.Add("real task");
        }
    }

    [Fact]
    public void A_stall_is_not_caught_up_in_full()
    {
        game.App.Scene.Add(Recorded("it"));

        game.App.Frame(realSeconds: 60);

        // A frame of 60 s runs at least one fixed step but at most 15, so a long stall cannot set
        // off a flood of them.
        Assert.InRange(steps.Count(step => step == "it fixed"), 1, 15);
    }

    [Fact]
    public void An_error_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        game.ExpectsExceptions = true;
        game.Add(new Faulty());
        game.App.Scene.Add(Recorded("next"));

        game.Step();

        // The faulty component is added before the recorder, whose frame callback must still be
        // heard.
        Assert.Contains("next frame", steps);
        Assert.Contains(nameof(Faulty), Assert.Single(game.Log).Stack);
    }

    SceneObject Recorded(string name) => new SceneObject(name).With(new Recorder(step => steps.Add($"{name} {step}")));

    sealed class Recorder(Action<string> record) : Component
    {
        protected override void OnCreated() => record("created");

        protected override void OnEnabled() => record("enabled");

        protected internal override void OnFirstFrame() => record("first");

        protected internal override void OnFixedStep() => record("fixed");

        protected internal override void OnFrame() => record("frame");

        protected override void OnDisabled() => record("disabled");

        protected override void OnDestroyed() => record("destroyed");
    }

    sealed class Faulty : Component
    {
        protected internal override void OnFrame() => throw new InvalidOperationException();
    }
}
