/*
 * Assembles a projectile's object tree and hands its parts to the component, which the caller must
 * still Init before it can fly.
 */
using Vennick.Engine.Animation;

namespace Gameplay;

static class ProjectileLayout
{
    const float Size = 0.85f;

    public static Projectile Build(ProjectileDesign design, Vector2 start)
    {
        var projectile = new Projectile(design, start);
        var picture = Effects.Picture(design.Art).Bind(out projectile.image);
        // The flight clip plays until the hit trigger switches to the burst, with no blending
        // between them.
        projectile._animator = new Animator(
            [picture],
            new AnimationState(ClipTable.Get("burst"), When: Projectile.HitTrigger, Blend: 0),
            new AnimationState(ClipTable.Get(design.Flight))
        );

        // It is sorted by the ground a little in front of whoever it reaches, or it would burst behind them.
        projectile.ySort.position = new SceneObject("Ground") { Y = -2 * Unit.AimHeight };

        // Ground hangs beside Lift, not under it, so a lob raises the picture without changing the
        // sorting.
        new SceneObject("Projectile")
            .With(projectile)
            .With(projectile._animator)
            .With(projectile.ySort)
            .With(
                projectile.ySort.position,
                new SceneObject("Lift").Scaled(Size * Field.ArtScale).With(picture).Bind(out projectile.lift)
            );
        return projectile;
    }
}
