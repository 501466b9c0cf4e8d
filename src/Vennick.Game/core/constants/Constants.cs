using Gameplay;

namespace Vennick.Core;

/// <summary>The game's fixed vocabulary: names, addresses and measures that several features share.</summary>
public static partial class Constants
{
    public static class UI
    {
        /// <summary>How far past the edge of the screen a bar slides when it hides, in canvas units.</summary>
        public const float toolbarOffscreenBuffer = 12;
    }

    public static class Seasons
    {
        public const int LastSeasonId = 5;

        /// <summary>The name of each season, by age.</summary>
        public static IReadOnlyDictionary<int, string> SeasonDictionary { get; } =
            new Dictionary<int, string>
            {
                [0] = "Early Spring",
                [1] = "Spring",
                [2] = "Summer",
                [3] = "Autumn",
                [4] = "Late Autumn",
                [LastSeasonId] = "Winter",
            };
    }

    public static class Unit
    {
        /// <summary>The title that each hat gives its wearer.</summary>
        public static IReadOnlyDictionary<UnitHatType, string> UnitHat { get; } =
            new Dictionary<UnitHatType, string>
            {
                [UnitHatType.None] = "Recruit",
                [UnitHatType.Helmet] = "Veteran",
                [UnitHatType.OfficerHat] = "Elite",
                [UnitHatType.Crown] = "Champion",
                [UnitHatType.JesterHat] = "Fun Size",
            };
    }

    public static class AssetAddresses
    {
        public static class Icon
        {
            public const string coin = "Icon/Icon_Money_Coin";
            public const string charm = "Icon/charm";
            public const string gem = "Icon/Icon_Gem";
            public const string starSeed = "Icon/Icon_Star_Seed";
        }
    }
}
