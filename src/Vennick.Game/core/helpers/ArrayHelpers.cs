/*
 * Answers two questions about arrays; the emptiness test accepts null, while Contains throws on
 * it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vennick.Core;

public static class ArrayHelpers
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    public static bool Contains<T>(T[] array, T element) => Array.IndexOf(array, element) >= 0;
}
