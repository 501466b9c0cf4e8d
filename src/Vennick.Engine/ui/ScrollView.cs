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

    /// <summary>Where a released page is sliding to.</summary>
    float? rest;

    public SceneObject Content => content;

    /// <summary>A child that is sized and moved to show which share of a vertical list is in view.</summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>
    /// The length of a page, for content of pages side by side: let go, it slides to the nearest page rather than
    /// resting part way. Zero lets it rest anywhere.
    /// </summary>
    public float PageLength { get; set; }

    /// <summary>How far it is scrolled from the start, in canvas units. Setting it stops any slide.</summary>
    public float Offset
    {
        get => axis == Axis.Vertical ? content.Y : -content.X;
        set
        {
            rest = null;
            speed = 0;
            Place(value);
        }
    }

    public float MaxOffset => MathF.Max((content.Rect.Size - Object.Rect.Size)[(int)axis], 0);

    protected internal override bool TakesDrags => true;

    internal void Wheel(float notches)
    {
        if (PageLength > 0)
            rest = PageNear((rest ?? Offset) - MathF.Sign(notches) * PageLength);
        else
            speed -= notches * UnitsPerNotch * Friction;
    }

    protected internal override void OnPress(Vector2 point)
    {
        grip = Along(point) - Offset;
        speed = 0;
        rest = null;
    }

    protected internal override void OnDrag(Vector2 point) => Place(Along(point) - grip ?? Offset);

    protected internal override void OnRelease()
    {
        grip = null;
        if (PageLength > 0)
        {
            rest = PageNear(Offset);
            speed = 0;
        }
    }

    protected internal override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (grip is not null && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, 0.5f);
        }
        else if (rest is { } page)
        {
            var left = (Offset - page) * MathF.Exp(-Friction * seconds);
            Place(MathF.Abs(left) < 0.5f ? page : page + left);
            if (Offset == page)
                rest = null;
        }
        else
        {
            var decay = MathF.Exp(-Friction * seconds);
            Place(Offset + speed * (1 - decay) / Friction);
            speed = Offset > 0 && Offset < MaxOffset ? speed * decay : 0;
        }
        lastOffset = Offset;
        PlaceThumb();
    }

    void Place(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        content.Position = axis == Axis.Vertical ? new(content.X, offset) : new(-offset, content.Y);
    }

    float PageNear(float offset) => Math.Clamp(MathF.Round(offset / PageLength) * PageLength, 0, MaxOffset);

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
