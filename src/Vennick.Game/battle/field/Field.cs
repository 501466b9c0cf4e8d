namespace Gameplay;

/// <summary>Places on the battlefield, in world units from the middle of the picture.</summary>
public static class Field
{
    /// <summary>The scale at which a drawing appears in its natural size on the field.</summary>
    public const float ArtScale = 1 / Display.CanvasUnitsPerWorldUnit;

    public const float BackgroundOrder = -100_000;

    /// <summary>The draw order of health bars, above any that depth on the field can give.</summary>
    public const float HealthbarOrder = 100_000;

    public const float CoinOrder = HealthbarOrder + 1;

    const float FortX = 3.2f;
    const float FortY = -1.22f;

    public static Vector2 PlayerFort => new(-FortX, FortY);

    public static Vector2 EnemyFort => new(FortX, FortY);

    /// <summary>Where the dungeon's enemies set out, beyond the right edge of the picture.</summary>
    public static Vector2 DungeonEntrance => new(FortX + 2.5f, FortY);

    /// <summary>Where feet may stand. It runs on behind both forts, so that an army too big for the picture can queue.</summary>
    public static Bounds Road => new(new(-12, -2.35f), new(24, 1.7f));

    /// <summary>Where feet may stand in the dungeon.</summary>
    public static Bounds Board => new(new(-3.7f, -2.9f), new(12, 3.2f));
}
