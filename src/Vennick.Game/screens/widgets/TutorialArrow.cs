namespace Vennick.Screens;

/// <summary>The bobbing arrow that points at the tutorial's next step.</summary>
public sealed class TutorialArrow : Component
{
    const float BobHeight = 18;

    Image m_arrow = null!;
    Tween tweener = null!;
    ArrowDirection m_direction;
    bool visible;

    public enum ArrowDirection
    {
        DOWN,
        UP,
    }

    /// <summary>Adds a hidden arrow that points down at the top of a control, or up at its bottom.</summary>
    /// <param name="across">Where along the control's width it points, from 0 to 1.</param>
    public static TutorialArrow PointAt(
        SceneObject control,
        ArrowDirection direction = ArrowDirection.DOWN,
        float across = 0.5f
    )
    {
        var arrow = new TutorialArrow();
        var down = direction == ArrowDirection.DOWN;
        var picture = Widgets.Icon("Icon/tutorial_arrow", 76).Pivoted(Anchor.Bottom).Turned(down ? 0 : 180);

        // On a layer of its own, so that neither a neighbour, a list's edge nor a bar hides it.
        control.Attach(
            Widgets
                .Group("Tutorial arrow", picture.Bind(out arrow.m_arrow))
                .At(new Vector2(across, down ? 1 : 0), y: down ? 0 : 37)
                .With(new DrawLayer(Bands.Bars, order: 100))
                .With(arrow)
        );
        arrow.Initialize(direction);
        return arrow;
    }

    public void ShowArrow(bool show)
    {
        m_arrow.Object.Active = show;
        visible = show;
    }

    /// <summary>Whether it has been shown; it may still be out of sight because its object is inactive.</summary>
    public bool IsArrowVisible() => visible;

    protected override void OnFrame()
    {
        if (visible)
            tweener.Advance(Clock.Delta);
    }

    void Initialize(ArrowDirection direction)
    {
        m_direction = direction;
        var (far, near) = m_direction == ArrowDirection.DOWN ? (8, 8 - BobHeight) : (-45, -45 + BobHeight);
        m_arrow.Object.Y = near;
        tweener = m_arrow.Object.MoveYTo(far, 0.5f).Eased(Ease.InOutSine).Looped(backAndForth: true).Manual();
        ShowArrow(false);
        Log.Info($"Tutorial arrow created with rect: {Object}", LogTag.Tutorial);
    }
}
