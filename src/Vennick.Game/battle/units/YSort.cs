namespace Gameplay;

/// <summary>Draws its object and all beneath it on the battlefield, in front of whatever stands higher up.</summary>
public sealed class YSort : Component
{
    DrawLayer? layer;

    /// <summary>The object whose height decides; its own if none is set.</summary>
    public SceneObject? position { get; set; }

    public void Sort() => layer?.Order = -(position ?? Object).WorldPosition.Y;

    protected override void OnCreated()
    {
        layer = Object.Find<DrawLayer>() ?? Object.Add(new DrawLayer(Bands.Battlefield));
        Sort();
    }
}
