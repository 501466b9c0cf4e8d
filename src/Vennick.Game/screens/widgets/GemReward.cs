namespace Vennick.Screens;

/// <summary>A gem that pops up where it is placed, flies to the gems in the top bar and is gone a second later.</summary>
public sealed class GemReward : Component
{
    const float Size = 64;
    const float PopSeconds = 0.5f;
    const float FlightSeconds = 0.5f;
    const float ShrinkAt = 0.7f;
    const float ShrinkSeconds = 0.3f;
    const float Lifetime = 1;

    /// <summary>A fresh copy of the effect, to be placed and attached.</summary>
    public static SceneObject Template() =>
        Widgets
            .Icon(Constants.AssetAddresses.Icon.gem, Size)
            .Named("Gem reward")
            .Scaled(0)
            .With(new DrawLayer(Bands.Overlays))
            .With(new GemReward());

    protected override void OnFirstFrame()
    {
        var target = NavigationController.Instance.CurrencyType2Position;
        Object.Scale = Vector2.Zero;
        new Sequence(Object)
            .Then(Object.ScaleTo(1, PopSeconds).Eased(Ease.OutBounce))
            .Then(Object.MoveInWorldTo(target, FlightSeconds).Eased(Ease.InCubic))
            .At(ShrinkAt, Object.ScaleTo(0, ShrinkSeconds).Eased(Ease.InCubic));
        After(Lifetime, Object.Destroy);
    }
}
