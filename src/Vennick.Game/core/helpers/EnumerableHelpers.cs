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

    /// <summary>
    /// The candidate of a list with the smallest key, of equals the earlier. Given static lambdas that take what they
    /// need from the state, it allocates nothing, so that a search made on every step can use it.
    /// </summary>
    public static T? MinBy<T, TState, TKey>(
        List<T> list,
        TState state,
        Func<TState, T, bool> isCandidate,
        Func<TState, T, TKey> key
    )
        where TKey : IComparable<TKey> => Best(list.GetEnumerator(), state, isCandidate, key, direction: -1);

    static T? Best<T, TKey>(IEnumerable<T> sequence, Func<T, TKey> key, int direction)
        where TKey : IComparable<TKey> =>
        Best<T, IEnumerator<T>, Func<T, TKey>, TKey>(
            sequence.GetEnumerator(),
            key,
            static (_, _) => true,
            static (key, element) => key(element),
            direction
        );

    // Generic over the enumerator, so that a list's is walked as it is, and not boxed.
    static T? Best<T, TElements, TState, TKey>(
        TElements elements,
        TState state,
        Func<TState, T, bool> isCandidate,
        Func<TState, T, TKey> key,
        int direction
    )
        where TElements : IEnumerator<T>
        where TKey : IComparable<TKey>
    {
        using (elements)
        {
            var found = false;
            T? best = default;
            TKey bestKey = default!;
            while (elements.MoveNext())
            {
                var candidate = elements.Current;
                if (!isCandidate(state, candidate))
                    continue;
                var candidateKey = key(state, candidate);
                if (!found || Math.Sign(candidateKey.CompareTo(bestKey)) == direction)
                    (found, best, bestKey) = (true, candidate, candidateKey);
            }
            return best;
        }
    }
}
