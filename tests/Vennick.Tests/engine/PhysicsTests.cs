/*
 * Steps a physics world inside an empty game and checks where bodies go and which triggers hear of
 * them, with Place hanging each component on an object of its own under the world's.
 */
using Vennick.Engine.Physics;

namespace Vennick.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly PhysicsWorld world;

    public PhysicsTests() => world = game.Add(new PhysicsWorld());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_body_goes_where_it_is_sent_and_is_drawn_between_its_last_two_steps()
    {
        var body = Place(new Body(0.2f), 0, 0);

        body.MoveTo(new(0.1f, 0));
        // One whole step reaches 0.1 and half a step is left over, so the body is drawn halfway
        // between 0 and 0.1.
        game.App.Frame(1.5f * Clock.FixedStep);
        Assert.Equal(0.05f, body.Object.X, 0.001f);

        game.Step(5);
        Assert.Equal(0.1f, body.Position.X, 0.001f);
    }

    [Fact]
    public void A_trigger_tells_once_of_each_coming_and_going_even_when_mirrored()
    {
        var trigger = Place(new Trigger(new Bounds(new(0, -1), new(1, 2))), 0, 0);
        // Mirroring and doubling turns 0..1 into -2..0, so the body at -2.1 overlaps the edge and
        // the one at 0.3 stays clear.
        trigger.Object.Scale = new(-2, 1);
        var (inside, behind) = (Place(new Body(0.2f), -2.1f, 0), Place(new Body(0.2f), 0.3f, 0));
        List<(string, Body)> heard = [];
        trigger.Entered += body => heard.Add(("entered", body));
        trigger.Left += body => heard.Add(("left", body));

        game.Step(3);
        // Disabling a body counts as leaving.
        inside.Enabled = false;
        game.Step(3);
        behind.Position = new(-1, 0);
        game.Step(3);

        Assert.Equal([("entered", inside), ("left", inside), ("entered", behind)], heard);
    }

    T Place<T>(T component, float x, float y)
        where T : Component => world.Object.Attach(new SceneObject("Thing") { Position = new(x, y) }).Add(component);
}
