/*
 * Assembles the object tree of one unit: the Unit component with its body, sorting and animator,
 * then the puppet with its markers, and the health bar beside it. Build runs the helpers in order
 * and fills the unit's internal fields as the pieces are made, so the unit comes back wired but
 * not yet placed on the field.
 */
using Vennick.Engine.Animation;

namespace Gameplay;

/// <summary>Builds a unit's objects, with the origin on the ground between its feet.</summary>
static class UnitLayout
{
    // In canvas units.
    const float BarGap = 5;
    const float SwirlGap = 22;

    public static Unit Build(UnitTemplate template, int rank, bool isEnemy)
    {
        var figure = template.Figure;
        var unit = new Unit(template, rank, isEnemy) { puppet = Puppet.Build(figure, template.Design.Size) };
        // The puppet has to be there first, since the animator drives its joints.
        unit.Animator = Animate(unit.puppet, template.Design);

        new SceneObject("Unit")
            .With(unit)
            .With(unit.RigidBody)
            .With(unit.YSort)
            .With(unit.Animator)
            .With(unit.puppet.Object.With(Markers(unit, figure)), Bar(template, isEnemy).Bind(out unit.healthbar));
        unit.Face(left: isEnemy);
        return unit;
    }

    /// <summary>
    /// UnitController raises one of the two flags to fight or walk and clears both in Rest, which
    /// leaves the idle state, the one without a flag. Unit.RefreshPace supplies both paces.
    /// </summary>
    static Animator Animate(Puppet puppet, UnitDesign design) =>
        new(
            puppet.Joints,
            new AnimationState(ClipTable.Get(design.Attack), When: Unit.IsAttacking, Pace: Unit.AttackPace),
            new AnimationState(ClipTable.Get(design.Walk), When: Unit.IsWalking, Pace: Unit.WalkPace),
            new AnimationState(ClipTable.Get(design.Idle))
        );

    static SceneObject Bar(UnitTemplate template, bool isEnemy)
    {
        var bar = Healthbar.ForUnit(isEnemy);
        bar.Scale *= template.Design.Size;
        // The bar is not a child of the puppet, so size and art scale are applied by hand. A
        // height of 60 at size 1.5 gives 97.5 canvas units before ArtScale.
        bar.Y = (template.Figure.Height + BarGap) * template.Design.Size * Field.ArtScale;
        return bar;
    }

    static SceneObject[] Markers(Unit unit, Figure figure)
    {
        // Markers are placed from the figure's own measures: at a height of 60 the swirl sits at
        // 87, clear of the bar's gap at 65.
        var (side, top) = (figure.ShadowWidth / 2, figure.Height);
        return
        [
            new SceneObject("Muzzle") { Position = figure.Muzzle }.Bind(out unit.projectileSpawnPoint),
            Effects
                .Animated(Effects.Swirl, "whirl", new(0, top + BarGap + SwirlGap), 0.8f)
                .Hidden()
                .Bind(out unit.swirl),
            Effects.Animated(Effects.Speed, "streak", new(-side - 14, 24), 0.75f).Hidden().Bind(out unit.speedLines),
            Effects.Animated(Effects.Slow, "whirl", new(-side + 4, 10), 0.65f).Hidden().Bind(out unit.frost),
            new SceneObject("Sparkles")
                .With(
                    Effects.Animated(Effects.Sparkle, "twinkle", new(-side, top * 0.72f), 0.9f),
                    Effects.Animated(Effects.Sparkle, "twinkle", new(side, top * 0.2f), 0.6f)
                )
                .Hidden()
                .Bind(out unit.sparkles),
        ];
    }
}
