using static Vennick.Core.ResourceManager;

namespace Vennick.Screens;

/// <summary>Identifies a screen. Two identifiers are the same screen when their names are the same.</summary>
public sealed record Screens
{
    Screens(string name, ResourceKeys key) => (Name, Key) = (name, key);

    public static Screens Loading => new("Loading", ResourceKeys.Loading);
    public static Screens Dungeon => new("Dungeon", ResourceKeys.DungeonTab);
    public static Screens DungeonEnd => new("DungeonEnd", ResourceKeys.None);
    public static Screens DungeonPause => new("DungeonPause", ResourceKeys.None);
    public static Screens AgeUpgrades => new("AgeUpgrades", ResourceKeys.UpgradeTab);

    /// <summary>The home screen, from which battles are started.</summary>
    public static Screens Battle => new("Battle", ResourceKeys.BattleTab);
    public static Screens PermaUpgrades => new("PermaUpgrades", ResourceKeys.ItemTab);
    public static Screens Store => new("Store", ResourceKeys.StoreTab);

    /// <summary>The screen shown during a battle.</summary>
    public static Screens Game => new("Game", ResourceKeys.None);
    public static Screens GameEnd => new("GameEnd", ResourceKeys.None);
    public static Screens YearTransition => new("YearTransition", ResourceKeys.YearTransition);

    public string Name { get; }

    /// <summary>The release group of the screen, and of whatever is loaded while it is the root.</summary>
    public ResourceKeys Key { get; }

    /// <summary>Where the asset store holds its template.</summary>
    public string Address => "Screens/" + Name;

    public bool Equals(Screens? other) => Name == other?.Name;

    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Name;
}
