namespace _Core.Scripts.Utils;

public static class ListExtensions
{
    /// <summary>Appends each sequence in turn and returns the same list.</summary>
    public static List<T> With<T>(this List<T> list, params IEnumerable<T>[] sequences)
    {
        foreach (var sequence in sequences)
            list.AddRange(sequence);
        return list;
    }

    /// <summary>Any one element, all equally likely. The list must not be empty.</summary>
    public static T ChooseRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];
}
