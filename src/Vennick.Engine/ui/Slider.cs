namespace Vennick.Engine.UI;

/// <summary>
/// A value between two ends, set by pressing or dragging along its object. It stretches its fill to the value and
/// moves its handle there.
/// </summary>
public sealed class Slider(SceneObject? fill = null, SceneObject? handle = null) : PointerTarget
{
    float value;

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    /// <summary>Whether the value keeps to whole numbers.</summary>
    public bool WholeNumbers { get; init; }

    /// <summary>Whether the player may move it; a program always may.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => value;
        set
        {
            var previous = this.value;
            SetValueWithoutNotify(value);
            if (this.value != previous)
                ValueChanged?.Invoke(this.value);
        }
    }

    /// <summary>Where the value lies between the ends, from 0 to 1.</summary>
    public float Share => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;

    public event Action<float>? ValueChanged;

    protected internal override bool TakesDrags => Interactable;

    public void SetValueWithoutNotify(float next)
    {
        next = Math.Clamp(float.IsNaN(next) ? MinValue : next, MinValue, MaxValue);
        value = WholeNumbers ? MathF.Round(next) : next;
        Show();
    }

    protected override void OnCreated() => Show();

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        if (!Interactable)
            return;
        var bounds = Object.LocalBounds;
        var share = (Object.ToLocal(point).X - bounds.Min.X) / bounds.Size.X;
        Value = MinValue + Math.Clamp(share, 0, 1) * (MaxValue - MinValue);
    }

    void Show()
    {
        if (fill is not null)
            fill.Rect.AnchorMax = new Vector2(Share, 1);
        if (handle is not null)
            handle.Rect.AnchorMin = handle.Rect.AnchorMax = new Vector2(Share, 0.5f);
    }
}
