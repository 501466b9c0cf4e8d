/*
 * Builds the Items screen from the cards and a skills panel, which starts hidden and is handed to
 * the cards' layout.
 */
using CardSystem;
using Skills;
using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

public static class PermaUpgradesLayout
{
    public static SceneObject Build()
    {
        var skills = SkillPanelLayout.Build().Filling(top: CardUILayout.TabsHeight).Hidden();
        return Screen(new PermaUpgradesVC(), Backdrop(), BetweenBars(skills, CardUILayout.Build(skills)));
    }
}
