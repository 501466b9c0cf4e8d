namespace Vennick.Screens;

public static class LoadingLayout
{
    const float LogoY = 90;
    const float RaysSize = 860;
    const float LogoSize = 528;
    const float CharmSize = 46;
    const string Rays = "Effects/rays";
    const string Logo = "Title/logo";

    /// <summary>
    /// Starts baking the title's pictures at the sizes that it shows them, before it is built: it is the first screen,
    /// so nothing before it can, and its first frame would otherwise wait for them.
    /// </summary>
    public static void Prepare()
    {
        Art.Sprite(Widgets.BackdropPattern).Prepare();
        foreach (var (address, size) in Pictures)
        {
            var sprite = Art.Sprite(address);
            sprite.Prepare(size / MathF.Max(sprite.Bounds.Size.X, sprite.Bounds.Size.Y));
        }
    }

    /// <summary>Its icons, with their sizes.</summary>
    internal static readonly (string Address, float Size)[] Pictures =
    [
        (Rays, RaysSize),
        (Logo, LogoSize),
        (Constants.AssetAddresses.Icon.charm, CharmSize),
    ];

    public static SceneObject Build()
    {
        var title = new TitleAnimation();
        return Widgets
            .Screen(
                new LoadingVC(),
                Widgets.Backdrop(),
                RaysIcon().At(Anchor.Centre, y: LogoY).Bind(out title.rays),
                Widgets.Icon(Logo, LogoSize).At(Anchor.Centre, y: LogoY).Bind(out title.logo),
                Widgets
                    .Group("Charms", Charm(-56), Charm(0), Charm(56))
                    .At(Anchor.Bottom, y: 200)
                    .Bind(out title.charms),
                Widgets.Text("Loading", Theme.Outlined(26, Theme.Lavender)).Across(Anchor.Bottom, 40, y: 120)
            )
            .With(title);
    }

    static SceneObject RaysIcon() =>
        Widgets.Icon(Rays, RaysSize).Set<Image>(image => image.Color = Theme.Gold.Face.WithAlpha(0.55f));

    static SceneObject Charm(float x) =>
        Widgets.Icon(Constants.AssetAddresses.Icon.charm, CharmSize).At(Anchor.Centre, x);
}
