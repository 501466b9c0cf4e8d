namespace Vennick.Screens;

public static class BattleLayout
{
    public static SceneObject Build()
    {
        var home = new BattleVC();
        return Widgets.Screen(home, Widgets.BetweenBars(PlayButton(home)));
    }

    static SceneObject PlayButton(BattleVC home) =>
        Widgets.Button("Play", Theme.Gold, home.PlayButtonTapped, textSize: 46).At(Anchor.Bottom, y: 88).Sized(264, 98);
}
