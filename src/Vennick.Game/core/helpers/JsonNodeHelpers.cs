using System.Globalization;
using System.Text.Json.Nodes;

namespace Vennick.Core;

/// <summary>Forgiving reads of a JSON tree, in which a number may also be spelt as text.</summary>
public static class JsonNodeHelpers
{
    public static string? ValueOrNull(this JsonNode? node) => node?.ToString();

    public static float? FloatOrNull(this JsonNode? node) => (float?)Number(node);

    public static int? IntOrNull(this JsonNode? node) => (int?)Number(node);

    public static string? SafelyGetValue(this JsonNode? node, string key, string? defaultRetVal = null) =>
        (node as JsonObject)?[key].ValueOrNull() ?? defaultRetVal;

    public static int? SafelyGetInt(this JsonNode? node, string key, int? defaultRetVal = null) =>
        (node as JsonObject)?[key].IntOrNull() ?? defaultRetVal;

    public static int? GetIntAt(this JsonArray? array, int index, int? defaultRetVal = null) =>
        array?.ElementAtOrDefault(index).IntOrNull() ?? defaultRetVal;

    static double? Number(JsonNode? node) =>
        double.TryParse(node.ValueOrNull(), CultureInfo.InvariantCulture, out var number) ? number : null;
}
