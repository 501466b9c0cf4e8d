namespace Vennick.Engine.Drawing;

/// <summary>
/// Makes its object and all beneath it visible, in tree order. Layers are drawn by band and then by order, lowest
/// first, wherever they are in the tree; the pointer meets them the other way round.
/// </summary>
public sealed class DrawLayer(int band, float order = 0) : Component
{
    /// <summary>Breaks ties, so that layers of equal order never flicker past each other.</summary>
    long serial;

    public int Band { get; set; } = band;

    public float Order { get; set; } = order;

    static Registry Live => Application.Current.State<Registry>();

    /// <summary>The layers now in the scene, bottom first.</summary>
    internal static List<DrawLayer> Sorted()
    {
        var layers = Live.Layers;
        layers.Sort(static (a, b) => (a.Band, a.Order, a.serial).CompareTo((b.Band, b.Order, b.serial)));
        return layers;
    }

    /// <summary>Whether an object is drawn, and met by the pointer, as part of its parent's layer.</summary>
    internal static bool FollowsParent(SceneObject child) =>
        child.Active && child.Find<DrawLayer>() is not { Enabled: true };

    protected override void OnCreated() => serial = Live.Created++;

    protected override void OnEnabled() => Live.Layers.Add(this);

    protected override void OnDisabled() => Live.Layers.Remove(this);

    sealed class Registry
    {
        public readonly List<DrawLayer> Layers = [];
        public long Created;
    }
}
