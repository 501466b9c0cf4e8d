namespace Vennick.Engine.UI;

/// <summary>Slides its content, by drag or by wheel, along one axis. It wants a <see cref="Clip"/> beside it.</summary>
/// <param name="content">A child pinned to the top, or to the left, whose size says how far it can go.</param>
public sealed class ScrollView(SceneObject content, Axis axis = Axis.Vertical) : PointerTarget
{
    const float UnitsPerNotch = 90;

    /// <summary>The rate at which a fling dies away, per second.</summary>
    const float Friction = 7;

    float? grip;
    float speed;
    float lastOffset;

    public SceneObject Content => content;

    /// <summary>A child that is sized and moved to show which share of a vertical list is in view.</summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>How far it is scrolled from the start, in canvas units.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical ? content.Y : -content.X;
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            content.Position = axis == Axis.Vertical ? new(content.X, offset) : new(-offset, content.Y);
        }
    }

    public float MaxOffset => MathF.Max((content.Rect.Size - Object.Rect.Size)[(int)axis], 0);

    protected internal override bool TakesDrags => true;

    internal void Wheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    protected internal override void OnPress(Vector2 point)
    {
        grip = Along(point) - Offset;
        speed = 0;
    }

    protected internal override void OnDrag(Vector2 point) => Offset = Along(point) - grip ?? Offset;

    protected internal override void OnRelease() => grip = null;

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (grip is not null && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, 0.5f);
        }
        else
        {
            var decay = MathF.Exp(-Friction * seconds);
            Offset += speed * (1 - decay) / Friction;
            speed = Offset > 0 && Offset < MaxOffset ? speed * decay : 0;
        }
        lastOffset = Offset;
        PlaceThumb();
    }

    /// <summary>A world point as a distance that grows when the content is pulled towards its end.</summary>
    float Along(Vector2 point) => axis == Axis.Vertical ? Object.ToLocal(point).Y : -Object.ToLocal(point).X;

    void PlaceThumb()
    {
        if (Thumb is null)
            return;
        Thumb.Active = MaxOffset > 1;
        var shown = Object.Rect.Height / (Object.Rect.Height + MaxOffset);
        Thumb.Rect.Height = Object.Rect.Height * shown;
        Thumb.Y = -Offset * shown;
    }
}
