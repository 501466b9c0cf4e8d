/*
 * Decides when the Upgrades and Items tabs carry a badge. Currency events run a handler, which
 * compares balances with prices and hands the answer to ShowBadge. SetupButtons runs both handlers
 * once the tabs exist, which covers changes that came earlier.
 */
using CardSystem;
using Economy;
using Gameplay;
using Skills;

namespace Vennick.Screens;

// A badge says that there is something to do on a tab, so the open tab never has one.
public sealed partial class ToolbarController
{
    void ListenForBadges()
    {
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type1], HandleGoldUpdate);
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type2], HandleGemUpdate);
        // Shares the gem handler, since either currency can pay for a pull on the Items tab.
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type3], HandleGemUpdate);
    }

    void HandleGoldUpdate()
    {
        var gold = Player[CurrencyType.Type1];
        // One affordable price is enough, and a free evolution skips the price list altogether.
        ShowBadge(UpgradesTab, Player.CanEvolveFree || PricesOnOffer().Any(price => gold >= price));
    }

    void HandleGemUpdate() =>
        ShowBadge(
            ItemsTab,
            Player[CurrencyType.Type2] >= CardUISystem.PullPrice
                || Player[CurrencyType.Type3] >= SkillPanelMono.PullPrice
        );

    /// <summary>
    /// Before the icons have loaded there is no button at this index, and the call does nothing. A
    /// locked tab refuses the badge itself.
    /// </summary>
    void ShowBadge(int tab, bool show) =>
        buttons.ElementAtOrDefault(tab)?.ShowBadge(show && toolbarItems[tab].screen != m_currentScreen);

    /// <summary>The gold prices of all that the upgrades screen is selling now.</summary>
    static IEnumerable<FormattedValue> PricesOnOffer()
    {
        yield return Player.CalculateFoodProductionUpgradePrice();
        if (Player.TotalTimeline > 0)
            yield return Player.CalculateRandomUpgradePrice();
        // Range(1, 2) yields ranks 1 and 2, and a rank already unlocked has no price to offer.
        foreach (var rank in Enumerable.Range(1, 2).Where(rank => !Player.IsUnitUnlocked(rank)))
        {
            var unit = UnitManager.Instance.GetUnitTemplate(rank, Player.Age, Player.Timeline);
            yield return FormattedValue.From(unit.unitStats.unlockCost);
        }
        yield return Player.CalculateEvolvePrice();
    }
}
