namespace Vennick.Engine.UI;

/// <summary>Draws a field's selection and its blinking caret. Its object must lie exactly over the field's label.</summary>
public sealed class TextMarks : Graphic
{
    const float BlinkSeconds = 0.53f;
    const float CaretWidth = 2.5f;

    double blinkStart;

    public TextField Field { get; set; } = null!;

    public Color SelectionColor { get; set; } = Color.Parse("#4FD8F080");

    /// <summary>Shows the caret at once, as after every move.</summary>
    public void Blink() => blinkStart = Clock.RealTime;

    internal override void Draw(Painter painter)
    {
        if (!Field.IsFocused)
            return;

        foreach (var selected in Field.SelectionBounds())
            painter.Canvas.DrawRect(Painter.RectOf(selected), painter.Fill(SelectionColor.WithAlpha(Alpha)));

        if ((int)((Clock.RealTime - blinkStart) / BlinkSeconds) % 2 == 1)
            return;
        var (point, height) = Field.PlaceOf(Field.Caret);
        var caret = new Bounds(
            point - new Vector2(CaretWidth / 2, height * 0.42f),
            new Vector2(CaretWidth, height * 0.84f)
        );
        painter.Canvas.DrawRect(Painter.RectOf(caret), painter.Fill(Color));
    }
}
