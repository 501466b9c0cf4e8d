using _Core.Scripts.Utils;

namespace Vennick.Core;

/// <summary>List access that answers with the default value, or does nothing, past the end of the list.</summary>
public static class ListHelpers
{
    public static T? FirstObject<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[0] : default;

    public static T? LastObject<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static T? SecondLastObject<T>(this IReadOnlyList<T>? list) => list is { Count: > 1 } ? list[^2] : default;

    public static T? GetOrDefault<T>(this IReadOnlyList<T> list, int index) =>
        index < list.Count ? list[index] : default;

    /// <summary>Removes and returns the last element.</summary>
    public static T? Pop<T>(this List<T>? list)
    {
        var last = list.LastObject();
        if (list is { Count: > 0 })
            list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Removes the element at <paramref name="index"/> and all that follow it.</summary>
    public static void RemoveAllFrom<T>(this List<T> list, int index)
    {
        if (index < list.Count)
            list.RemoveRange(index, list.Count - index);
    }

    public static void RemoveSafelyAt<T>(this List<T> list, int index)
    {
        if (index < list.Count)
            list.RemoveAt(index);
    }

    /// <summary>Replaces an element, or appends just past the end. False when that would leave a gap.</summary>
    public static bool SetOrAddAt<T>(this List<T> list, int index, T element)
    {
        if (index > list.Count)
            return false;

        if (index == list.Count)
            list.Add(element);
        else
            list[index] = element;
        return true;
    }

    public static void AddIfNotNull<T>(this List<T> list, T? obj)
    {
        if (obj is not null)
            list.Add(obj);
    }

    /// <summary>The index of the first element that passes, or -1.</summary>
    public static int IndexPassingTest<T>(this List<T>? list, Predicate<T> test) => list?.FindIndex(test) ?? -1;

    public static T? RandomObject<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list.ChooseRandom() : default;

    /// <summary>Destroys the objects, last first, and empties the list.</summary>
    public static void DestroyObjectsAndClear(this List<SceneObject> list)
    {
        while (list.Pop() is { } last)
            last.Destroy();
    }

    /// <summary>Destroys the components' objects, last first, and empties the list.</summary>
    public static void DestroyObjectsAndClear<T>(this List<T> list)
        where T : Component
    {
        while (list.Pop() is { } last)
            last.Object.Destroy();
    }
}
