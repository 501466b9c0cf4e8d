using Economy;

namespace Vennick.Campaign;

/// <summary>What happened in one season of the campaign.</summary>
public sealed class SeasonRecord(int year, int season)
{
    /// <summary>Counted from 1, as the game shows it.</summary>
    public int Year { get; } = year;

    /// <summary>From 0, Early Spring, to 5, Winter.</summary>
    public int Season { get; } = season;

    public int Battles { get; set; }

    public int Wins { get; set; }

    public double GameSeconds { get; set; }

    /// <summary>How long each battle lasted, in game time.</summary>
    public List<double> BattleSeconds { get; } = [];

    /// <summary>Gold brought home from battles.</summary>
    public FormattedValue Gold { get; set; }

    /// <summary>Purchases made with gold, by what they were.</summary>
    public List<string> Upgrades { get; } = [];
}
