using Economy;
using IAP;
using Store;
using UI._Core.Scripts.Settings.UI;

namespace Vennick.Tests.Flows;

/// <summary>A disk that refuses every write while the player plays on, and works again at the next launch.</summary>
public class FullDiskTests
{
    static FormattedValue Gems => PlayerManager.Instance[CurrencyType.Type2];

    /// <summary>As the system reports a full disk.</summary>
    static IOException NoSpace =>
        new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    [Fact]
    public void A_multiplier_bought_on_a_full_disk_is_had_whole_after_a_quit()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        var doubler = Tables.Get<StoreTable>().Multipliers.Single(config => config.GoldBoostFactor == 2);
        var before = Gems;
        Refuse();

        game.Tap("CoinDoubler/Buy").Till.Pay();
        game.TapWhenReady("OK").Restart().WaitForHome().Step(2);

        // The store had no word that the doubler arrived, so it has delivered it again, and only once.
        Assert.Equal((2, before + FormattedValue.From(doubler.GemAmount)), (game.Player.GoldBoostFactor, Gems));
        game.Restart().WaitForHome().Step(2);
        Assert.Equal((2, before + FormattedValue.From(doubler.GemAmount)), (game.Player.GoldBoostFactor, Gems));
    }

    [Fact]
    public void Settings_and_gold_changed_on_a_full_disk_come_back_together_or_not_at_all()
    {
        using var game = TestGame.LaunchPastTutorial();
        var gold = game.Gold;
        Refuse();

        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(500));
        game.Tap("Settings").Step().Tap("Ambience switch").Step();
        game.Restart().WaitForHome();

        var ambience = SettingsPanelMono.AmbienceState;
        Assert.Equal(ambience ? gold : gold + FormattedValue.From(500), game.Gold);
    }

    /// <summary>Stands for a full disk, every step of a set fails until the next launch.</summary>
    static void Refuse() => FileSet.BeforeEachStep = _ => throw NoSpace;
}
