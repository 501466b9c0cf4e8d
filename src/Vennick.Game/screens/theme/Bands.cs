namespace Vennick.Screens;

/// <summary>The bands of the picture, bottom first, for <see cref="DrawLayer"/>.</summary>
public static class Bands
{
    public const int Backdrop = 0;
    public const int Battlefield = 1;
    public const int Screens = 2;
    public const int Bars = 3;

    /// <summary>Pop-ups and whatever flies over the bars.</summary>
    public const int Overlays = 4;

    /// <summary>What stands in for the system: advertisements, the purchase sheet, the console.</summary>
    public const int System = 5;
}
