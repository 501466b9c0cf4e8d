using System.Reflection;

namespace Vennick.Core;

public static class DictionaryHelpers
{
    public static TValue? GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, TKey key) =>
        dict.GetValueOrDefault(key);

    public static bool Contains<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dict,
        Func<TKey, TValue, bool> test
    ) => dict.Any(entry => test(entry.Key, entry.Value));

    public static IEnumerable<(TKey Key, TValue Value)> EnumerableTuples<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dict
    ) => dict.Select(entry => (entry.Key, entry.Value));

    /// <summary>The object's readable public properties, by name, with their current values.</summary>
    public static Dictionary<string, object?> ToDictionary(object obj) =>
        obj.GetType()
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetGetMethod() is not null && property.GetIndexParameters() is [])
            .ToDictionary(property => property.Name, property => property.GetValue(obj));
}
