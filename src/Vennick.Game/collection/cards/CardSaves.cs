namespace CardSystem;

/// <summary>One card that the player owns.</summary>
[Serializable]
public sealed class CardUserData
{
    /// <summary>Far beyond any play, and far enough below the largest number that counting on cannot overflow.</summary>
    const int Ceiling = 1_000_000;

    public string Id = "";
    public int Level = 1;

    /// <summary>The duplicates not yet spent on a level.</summary>
    public int Exp;

    /// <summary>A copy with any impossible number moved to the nearest possible one.</summary>
    internal CardUserData Repaired() =>
        new()
        {
            Id = Id,
            Level = Math.Clamp(Level, 1, Ceiling),
            Exp = Math.Clamp(Exp, 0, Ceiling),
        };
}

/// <summary>The saved collection, in the order in which the cards were first drawn.</summary>
[Serializable]
public sealed class CardSaves
{
    public List<CardUserData> CardUserDataList = [];
}
