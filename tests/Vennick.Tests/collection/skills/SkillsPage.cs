using Economy;
using Skills;

namespace Vennick.Tests.Collection;

using Vennick.Screens;

/// <summary>Shows the skills page on the Items tab, below room for the tab's own sub-tabs, and taps its way to it.</summary>
sealed class SkillsPage : BaseViewController
{
    const float SubTabsHeight = 92;

    public static TestGame Open(TestGame game)
    {
        ScreenTemplates.Register(Screens.PermaUpgrades, Build);
        return game.OpenTab("Items");
    }

    /// <summary>Gives star seeds, as the seasons do.</summary>
    public static TestGame Give(TestGame game, int seeds)
    {
        game.Player.AddCurrency(CurrencyType.Type3, FormattedValue.From(seeds));
        return game.Step();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Items";
    }

    static SceneObject Build() =>
        Widgets.Screen(
            new SkillsPage(),
            Widgets.Backdrop(),
            Widgets.BetweenBars(SkillPanelLayout.Build().Filling(top: SubTabsHeight))
        );
}
