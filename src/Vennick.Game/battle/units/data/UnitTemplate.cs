namespace Gameplay;

/// <summary>A member of the cast in one year's hat: what units are made from, and what screens show of them.</summary>
public sealed class UnitTemplate(UnitDesign design, UnitHatType hatType)
{
    public UnitDesign Design { get; } = design;

    public UnitHatType hatType { get; } = hatType;

    public SOUnitStats unitStats => Design.Stats;

    /// <summary>Its portrait in the player's colours.</summary>
    public Sprite icon => UnitPortrait.Of(this, isEnemy: false);

    internal Figure Figure => field ??= new Figure(Design.Art, hatType);
}

/// <summary>The three ranks of one season.</summary>
public sealed record AgeUnitTemplates(UnitTemplate unit1, UnitTemplate unit2, UnitTemplate unit3);

/// <summary>The seasons of one year variant.</summary>
public sealed record TimelineUnitTemplates(IReadOnlyList<AgeUnitTemplates> Ages)
{
    public static TimelineUnitTemplates Wearing(UnitHatType hat, Roster roster)
    {
        return new([.. roster.Seasons.Select(ranks => new AgeUnitTemplates(Dress(ranks[0]), Dress(ranks[1]), Dress(ranks[2])))]);

        UnitTemplate Dress(UnitDesign unit) => new(unit, unit.Jester && hat == UnitHatType.Crown ? UnitHatType.JesterHat : hat);
    }
}
