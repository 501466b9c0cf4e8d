/*
 * Checks the edge cases of the list, enumerable and OneOf helpers: empty lists, indexes at and
 * past the end, ties, and reading an alternative that is not held.
 */
using Pellixfray.SheetTools.Utils;
using StringHelpers;
using Vennick.Core;

namespace Vennick.Tests.Core;

public class CollectionHelperTests
{
    [Theory]
    [InlineData("", null, null)]
    [InlineData("a", "a", null)]
    [InlineData("a b c", "c", "b")]
    public void The_end_of_a_short_list_reads_as_none(string elements, string? last, string? secondLast)
    {
        // Splitting "" would otherwise give one empty string, and the first case needs an empty
        // list.
        var list = elements.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();

        Assert.Equal(secondLast, list.SecondLastObject());
        Assert.Equal(last, list.LastObject());
        // Pop returns the last element and removes it, so the former second last is now last; on
        // an empty list it gives null.
        Assert.Equal(last, list.Pop());
        Assert.Equal(secondLast, list.LastObject());
    }

    /// <summary>
    /// Index 3 equals the count and appends; 4 would leave a gap, so it is refused and the list
    /// stays unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 1, 9, 3 })]
    [InlineData(3, true, new[] { 1, 2, 3, 9 })]
    [InlineData(4, false, new[] { 1, 2, 3 })]
    public void Setting_an_element_never_leaves_a_gap(int index, bool accepted, int[] expected)
    {
        List<int> list = [1, 2, 3];

        Assert.Equal(accepted, list.SetOrAddAt(index, 9));
        Assert.Equal(expected, list);
    }

    [Fact]
    public void The_earlier_element_wins_a_tie()
    {
        string[] words = ["bb", "a", "c", "dd"];

        // "a" and "c" tie for shortest, "bb" and "dd" for longest. An empty source gives the
        // default, 0.
        Assert.Equal("a", EnumerableHelpers.MinBy(words, word => word.Length));
        Assert.Equal("bb", EnumerableHelpers.MaxBy(words, word => word.Length));
        Assert.Equal(0, EnumerableHelpers.MinBy(Array.Empty<int>(), number => number));
    }

    [Fact]
    public void An_either_of_value_matches_only_the_alternative_it_holds()
    {
        OneOf<int, string> seven = 7;
        OneOf<int, string, bool> yes = true;

        // Reading the alternative that is not held gives its default, here null, and does not
        // throw.
        Assert.Equal((true, 7, null), (seven.IsT0, seven.AsT0, seven.AsT1));
        Assert.Equal("number", seven.Match(_ => "number", _ => "text"));
        Assert.Equal("flag", yes.Match(_ => "number", _ => "text", _ => "flag"));
    }
}
