namespace Gameplay;

/// <summary>The hat that a unit wears, which also gives it its title.</summary>
public enum UnitHatType
{
    None = 0,
    Helmet = 1,
    OfficerHat = 2,
    Crown = 3,
    JesterHat = 4,
}
