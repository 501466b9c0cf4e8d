namespace Vennick.Screens;

public static class LoadingLayout
{
    const float LogoY = 90;

    public static SceneObject Build()
    {
        var title = new TitleAnimation();
        return Widgets
            .Screen(
                new LoadingVC(),
                Widgets.Backdrop(),
                Rays().At(Anchor.Centre, y: LogoY).Bind(out title.rays),
                Widgets.Icon("Title/logo", 528).At(Anchor.Centre, y: LogoY).Bind(out title.logo),
                Widgets
                    .Group("Charms", Charm(-56), Charm(0), Charm(56))
                    .At(Anchor.Bottom, y: 200)
                    .Bind(out title.charms),
                Widgets.Text("Loading", Theme.Outlined(26, Theme.Lavender)).Across(Anchor.Bottom, 40, y: 120)
            )
            .With(title);
    }

    static SceneObject Rays() =>
        Widgets.Icon("Effects/rays", 860).Set<Image>(image => image.Color = Theme.Gold.Face.WithAlpha(0.55f));

    static SceneObject Charm(float x) => Widgets.Icon(Constants.AssetAddresses.Icon.charm, 46).At(Anchor.Centre, x);
}
