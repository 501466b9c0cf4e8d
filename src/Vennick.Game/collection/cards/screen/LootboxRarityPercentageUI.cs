using System.Globalization;

namespace CardSystem;

/// <summary>One rarity's chance on a page of drop rates, in that rarity's colour.</summary>
public sealed class LootboxRarityPercentageUI : Component
{
    internal Box colourBlock = null!;
    internal Label rarityName = null!;
    internal Label rarityPercentage = null!;

    /// <summary>White for a value that is no rarity.</summary>
    public static Color RarityEnumToColor(Rarity rarity) =>
        rarity switch
        {
            Rarity.Common => Bytes(170, 170, 170, 225),
            Rarity.Rare => Bytes(182, 99, 252, 225),
            Rarity.Legendary => Bytes(255, 220, 60, 225),
            _ => Color.White,
        };

    /// <summary>A fraction of 1 as a percentage with four decimals: 0.05 is "5.0000%".</summary>
    public static string PercentageToString(float percentage) =>
        (percentage * 100).ToString("0.0000", CultureInfo.InvariantCulture) + "%";

    static Color Bytes(int red, int green, int blue, int alpha) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public void UpdateUI(Rarity rarity, float percentage)
    {
        var colour = RarityEnumToColor(rarity);
        colourBlock.Color = rarityName.Color = rarityPercentage.Color = colour;
        rarityName.Text = CardLootboxSystem.RarityEnumToString(rarity) ?? "";
        rarityPercentage.Text = PercentageToString(percentage);
    }
}
