namespace Gameplay;

public static class FoodBarLayout
{
    /// <summary>The charm, and the bar with the number in hand: 320 by 56. Its <see cref="FoodMask"/> needs starting.</summary>
    public static SceneObject Build()
    {
        var (mask, display) = (new FoodMask(), new FoodDisplay());
        return Widgets
            .Group(
                "Charm bar",
                Widgets
                    .Meter(Theme.Charm)
                    .Filling(left: 30, top: 11, bottom: 11)
                    .Set<Box>(track => track.Color = Theme.Well)
                    .Bind(out mask.meter),
                Widgets.Icon(Constants.AssetAddresses.Icon.charm, 56).At(Anchor.Left, x: 26),
                // Beside the charm, because the tutorial's arrow hangs over the middle of the bar.
                Widgets
                    .Text("0", Theme.Outlined(26), Anchor.Left)
                    .Named("Charms")
                    .Filling(left: 64)
                    .Bind(out display.text)
            )
            .Sized(320, 56)
            .With(mask)
            .With(display);
    }
}
