namespace QVCore.UI.SafeAreaCanvas;

/// <summary>Anchors a rectangle, once, to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeArea(UIRect? rectTransform) : Component
{
    protected override void OnCreated()
    {
        if (rectTransform is null)
        {
            PlatformLog.Info("RectTransform at SafeArea is null");
            return;
        }
        rectTransform.AnchorMin = Display.SafeArea.Min / Display.Resolution;
        rectTransform.AnchorMax = Display.SafeArea.Max / Display.Resolution;
    }
}
