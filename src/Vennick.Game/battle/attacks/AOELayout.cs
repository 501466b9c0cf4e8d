using Vennick.Engine.Physics;

namespace Gameplay;

/// <summary>Builds an area for a reach of 1, with its origin at the muzzle. It is then stretched to the true reach.</summary>
static class AOELayout
{
    /// <param name="groundY">Where the attacker stands. Bodies are at the feet, so that is where the hitbox lies.</param>
    public static AOE Build(AreaDesign design, Vector2 muzzle, float groundY)
    {
        var ground = new Bounds(new(0, groundY - muzzle.Y - design.Depth / 2), new(design.Length, design.Depth));
        var area = new AOE(design) { hitbox = new Trigger(ground) };

        var picture = Effects.Picture(design.Frames[0]).Bind(out area.image);
        picture.Scale = new Vector2(design.Length / Art.Get(design.Frames[0]).Bounds.Max.X, 0.8f * Field.ArtScale);

        new SceneObject("Area") { Position = muzzle }
            .With(area)
            .With(area.hitbox)
            .With(new SceneObject("Jet").With(picture).Bind(out area.jet));
        return area;
    }
}
