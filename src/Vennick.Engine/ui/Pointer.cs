namespace Vennick.Engine.UI;

/// <summary>The mouse or a finger. The host reports it in world points, and it passes them to what they hit.</summary>
public static class Pointer
{
    /// <summary>How far a press may wander, in world units, before it becomes a drag.</summary>
    const float DragThreshold = 10 / Display.CanvasUnitsPerWorldUnit;

    /// <summary>The fingers on the screen; a held mouse button counts as one.</summary>
    public static int TouchCount
    {
        get => Hand.TouchCount;
        set => Hand.TouchCount = value;
    }

    public static PointerTarget? Hovered => Hand.Hovered;

    static Gesture Hand => Application.Current.State<Gesture>();

    /// <summary>The topmost target at a world point, or null.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        var layers = DrawLayer.Sorted();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (!IsIgnored(layers[i].Object) && TargetWithin(layers[i].Object, point) is { } target)
                return target;
        }
        return null;
    }

    public static void Press(Vector2 point)
    {
        Cancel();
        var hand = Hand;
        hand.Start = point;
        hand.Held = hand.Hovered = TargetAt(point);
        if (!ReferenceEquals(Keyboard.Focus, hand.Held))
            Keyboard.Focus = null;
        Tell(hand.Held, target => target.OnPress(point));
    }

    public static void Move(Vector2 point)
    {
        var hand = Hand;
        hand.Hovered = TargetAt(point);
        var strayed = Vector2.Distance(point, hand.Start) > DragThreshold;
        if (strayed && hand.Held is { TakesDrags: false } && hand.Held.Object.FindInParents<ScrollView>() is { } list)
        {
            Cancel();
            hand.Held = list;
            Tell(list, target => target.OnPress(point));
        }
        Tell(hand.Held, target => target.OnDrag(point));
    }

    public static void Release(Vector2 point)
    {
        var held = Hand.Held;
        var tapped = TargetAt(point) == held;
        Cancel();
        if (tapped)
            Tell(held, target => target.OnTap(point));
    }

    /// <summary>Ends a press without a tap.</summary>
    public static void Cancel()
    {
        var held = Hand.Held;
        Hand.Held = null;
        Tell(held, target => target.OnRelease());
    }

    /// <summary>Turns the wheel over the list beneath the pointer. Positive notches go back towards its start.</summary>
    public static void Scroll(float notches) => Hovered?.Object.FindInParents<ScrollView>()?.Wheel(notches);

    static void Tell(PointerTarget? target, Action<PointerTarget> step)
    {
        if (target is { IsDestroyed: false })
            Application.Current.Guard(target, step);
    }

    static bool IsIgnored(SceneObject? node) => node is not null && (node.IgnoresPointer || IsIgnored(node.Parent));

    static PointerTarget? TargetWithin(SceneObject node, Vector2 point)
    {
        if (node.IgnoresPointer || (node.Find<Clip>() is not null && !Covers(node, point)))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (DrawLayer.FollowsParent(node.Children[i]) && TargetWithin(node.Children[i], point) is { } found)
                return found;
        }
        return node.Find<PointerTarget>() is { Enabled: true } target && Covers(node, point) ? target : null;
    }

    static bool Covers(SceneObject node, Vector2 point) => node.LocalBounds.Contains(node.ToLocal(point));

    sealed class Gesture
    {
        public PointerTarget? Held;
        public PointerTarget? Hovered;
        public Vector2 Start;
        public int TouchCount;
    }
}
