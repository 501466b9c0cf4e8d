/*
 * Shows a proportion by moving the right anchor of a box inside its track.
 */
namespace Vennick.Screens;

/// <summary>Stretches a share along its track.</summary>
public sealed class Meter : Component
{
    const float Inset = 3;

    readonly SceneObject share;

    public Meter(SceneObject share)
    {
        this.share = share.Filling(Inset);
        Value = 0;
    }

    /// <summary>From 0 to 1; anything beyond counts as the nearer end.</summary>
    public float Value
    {
        get;
        set
        {
            // Math.Clamp would let NaN through, so it becomes 0 first; 1.4 becomes 1.
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            share.Rect.AnchorMax = new Vector2(field, 1);
        }
    }

    public Color Color
    {
        get => share.Get<Box>().Color;
        set => share.Get<Box>().Color = value;
    }

    /// <summary>
    /// Each step goes through Value, so an easing that overshoots is clamped too.
    /// </summary>
    public Tween FillTo(float value, float seconds) =>
        Tweens.Number(Object, () => Value, now => Value = now, value, seconds);
}
