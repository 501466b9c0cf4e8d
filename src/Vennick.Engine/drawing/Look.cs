namespace Vennick.Engine.Drawing;

/// <summary>A change to the colours of a drawing. It is a record so that equal changes share their bitmaps.</summary>
public abstract record Recolouring
{
    public abstract Color Apply(Color color);
}

/// <summary>One of the ways in which a drawing can be baked.</summary>
/// <param name="Variant">Elements with a <c>data-only</c> list are drawn only if it names this.</param>
/// <param name="Part">The id of the only top-level group to draw; null draws all.</param>
/// <param name="Without">The id of a top-level group to leave out.</param>
/// <param name="Edge">The colour of a thin rim around the whole shape.</param>
public sealed record Look(
    string? Variant = null,
    Recolouring? Colors = null,
    string? Part = null,
    string? Without = null,
    Color? Edge = null
);
