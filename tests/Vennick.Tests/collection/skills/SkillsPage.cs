using Economy;

namespace Vennick.Tests.Collection;

/// <summary>Taps the way to the skills half of the Items tab.</summary>
static class SkillsPage
{
    public static TestGame Open(TestGame game) => game.OpenTab("Items").TapWhenReady("Skills tab").Step(2);

    /// <summary>Gives star seeds, as the seasons do.</summary>
    public static TestGame Give(TestGame game, int seeds)
    {
        game.Player.AddCurrency(CurrencyType.Type3, FormattedValue.From(seeds));
        return game.Step();
    }
}
