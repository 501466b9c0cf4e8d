namespace StringHelpers;

/// <summary>
/// Searches in which the earlier element wins a tie and an empty sequence gives the default value. They are not
/// extension methods, because those would clash with LINQ's of the same names.
/// </summary>
public static class EnumerableHelpers
{
    public static T? MinBy<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key)
        where TKey : IComparable<TKey> => Best(sequence, key, direction: -1);

    public static T? MaxBy<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key)
        where TKey : IComparable<TKey> => Best(sequence, key, direction: 1);

    static T? Best<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key, int direction)
        where TKey : IComparable<TKey>
    {
        using var elements = sequence.GetEnumerator();
        if (!elements.MoveNext())
            return default;

        var best = elements.Current;
        var bestKey = key(best);
        while (elements.MoveNext())
        {
            var candidateKey = key(elements.Current);
            if (Math.Sign(candidateKey.CompareTo(bestKey)) == direction)
                (best, bestKey) = (elements.Current, candidateKey);
        }
        return best;
    }
}
