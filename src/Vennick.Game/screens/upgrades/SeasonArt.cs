/*
 * Turns a season number into a sprite path, clamped so that 9 gives winter.
 */
namespace AgeUpgrades;

/// <summary>The picture of each season.</summary>
public static class SeasonArt
{
    static readonly string[] Names = ["early_spring", "spring", "summer", "autumn", "late_autumn", "winter"];

    public static string Of(int age) => "Seasons/" + Names[Math.Clamp(age, 0, Names.Length - 1)];
}
