using Vennick.Engine.Physics;

namespace Gameplay;

/// <summary>The unseen walls that keep a jostling crowd on the ground that the field shows.</summary>
static class Boundaries
{
    const float Thickness = 4;

    public static SceneObject Road() => Around("Road", new Bounds(new(-4, -2.62f), new(8, 2.22f)));

    /// <summary>The Baker's board, which runs on out of sight to where the cookies set out.</summary>
    public static SceneObject Board() => Around("Board", new Bounds(new(-4, -3.1f), new(12, 3.65f)));

    static SceneObject Around(string name, Bounds ground)
    {
        var reach = (ground.Size + new Vector2(Thickness)) / 2;
        var level = new Vector2(ground.Size.X + 2 * Thickness, Thickness);
        var upright = new Vector2(Thickness, ground.Size.Y);
        return new SceneObject(name) { Position = ground.Centre }.With(
            Wall(new(0, reach.Y), level),
            Wall(new(0, -reach.Y), level),
            Wall(new(-reach.X, 0), upright),
            Wall(new(reach.X, 0), upright)
        );
    }

    static SceneObject Wall(Vector2 position, Vector2 size) =>
        new SceneObject("Wall") { Position = position }.With(Body.Wall(size));
}
