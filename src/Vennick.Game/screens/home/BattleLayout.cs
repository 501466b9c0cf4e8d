/*
 * Builds the home screen's scene tree around a new BattleVC, which is created first so that the
 * buttons can call it. The season arrows and Play go into the part between the bars, bound to
 * container, where BattleVC later attaches the quest panel. The wheel, the gear button and the
 * settings pop-up are siblings of that part.
 */
using Vennick.Monetisation;

namespace Vennick.Screens;

public static class BattleLayout
{
    /// <summary>High enough above the tabs to leave room for the tutorial's arrows.</summary>
    const float PlayY = 132;
    /// <summary>
    /// Play is 264 wide and reaches 132 from the middle; an arrow 68 wide begins at 190 - 34 = 156,
    /// which leaves 24 between them.
    /// </summary>
    const float ArrowX = 190;

    public static SceneObject Build()
    {
        var home = new BattleVC();
        return Widgets.Screen(
            home,
            Widgets
                .BetweenBars(
                    SeasonArrow("Previous season", "Icon/arrow_left", () => home.BattleNavButtonTapped(false))
                        .At(Anchor.Bottom, -ArrowX, PlayY)
                        .Bind(out home.leftBattleNavButton),
                    PlayButton(home).At(Anchor.Bottom, y: PlayY),
                    SeasonArrow("Next season", "Icon/arrow_right", () => home.BattleNavButtonTapped(true))
                        .At(Anchor.Bottom, ArrowX, PlayY)
                        .Bind(out home.rightBattleNavButton)
                )
                .Bind(out home.container),
            FortuneWheelLayout.Build(out home.m_fortuneWheelButton),
            SettingsLayout.GearButton(home.OnSettingsClicked).Bind(out home.settingsButton),
            SettingsLayout.Build(out _).Bind(out home.settingsPanel)
        );
    }

    static SceneObject PlayButton(BattleVC home) =>
        Widgets
            .Button("Play", Theme.Gold, home.PlayButtonTapped, textSize: 46)
            .Sized(264, 98)
            .With(new ButtonAnimation())
            .Bind(out home.buttonAnimations);

    static SceneObject SeasonArrow(string name, string icon, Action tapped) =>
        Widgets.IconButton(name, icon, Theme.Plum, tapped, size: 68);
}
