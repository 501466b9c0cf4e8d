/*
 * Checks three kinds of scene helper: colour parsing, destruction of children, and moving the
 * edges of a rectangle, each on a small scene built for the case.
 */
namespace Vennick.Tests.Core;

public class SceneHelperTests
{
    [Theory]
    [InlineData("ff0000", "#FF0000FF")]
    [InlineData("#0F08", "#00FF0088")]
    [InlineData("12c", "#1122CCFF")]
    [InlineData("zz", "#FFFFFFFF")]
    [InlineData("", "#FFFFFFFF")]
    public void Hex_colours_are_read_in_every_length_or_fall_back_to_white(string text, string expected) =>
        Assert.Equal(Color.Parse(expected), ColorHelpers.FromHex(text));

    [Fact]
    public void Destroyed_children_leave_at_once_and_end_with_the_frame()
    {
        using var game = TestGame.Empty();
        SceneObject[] children = [new("A"), new("B")];
        var parent = new SceneObject("Panel").With(children);
        game.App.Scene.Add(new SceneObject("Canvas").With(parent));
        Assert.Equal("/Canvas/Panel/B", children[1].FullPath());

        // Two stages follow: the parent's list empties at once, but the children count as
        // destroyed only after the next step of the game.
        parent.DestroyChildren();

        Assert.Empty(parent.Children);
        Assert.DoesNotContain(children, child => child.IsDestroyed);
        game.Step();
        Assert.All(children, child => Assert.True(child.IsDestroyed));
    }

    [Fact]
    public void Moving_one_edge_of_a_rectangle_leaves_the_others()
    {
        var inner = new SceneObject("Inner").Pivoted(Anchor.Top);
        new SceneObject("Outer").Sized(200, 100).With(inner.Filling(10));

        inner.Rect.SetRight(50);
        inner.Rect.SetBottom(30);

        // Filling(10) leaves 10 on each side of 200 by 100. Then the width is 200 - 10 - 50 = 140
        // and the height 100 - 10 - 30 = 60.
        Assert.Equal(new Vector2(140, 60), inner.Rect.Size);
        Assert.Equal((-70, -10), (inner.Rect.GetAnchoredBottomY(), inner.Rect.GetAnchoredTopY()));
    }
}
