namespace Vennick.Engine.UI;

/// <summary>The root of a layout: its rectangle covers the picture, and its children are in canvas units.</summary>
public sealed class Canvas : Component
{
    protected override void OnCreated()
    {
        Object.Scale = new Vector2(1 / Display.CanvasUnitsPerWorldUnit);
        OnFrame();
    }

    protected internal override void OnFrame() => Object.Rect.Size = Display.CanvasSize;
}
