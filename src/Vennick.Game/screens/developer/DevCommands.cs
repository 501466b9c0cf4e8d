using System.Globalization;
using Economy;
using Pick3System;

namespace Vennick.Screens;

/// <summary>
/// An overlay for developers and testers that changes the player's state directly: seasons and years, currencies,
/// the gold multiplier, boons, resets, the time scale, the tutorial and the enemy age.
/// </summary>
public sealed class DevCommands : Component
{
    internal SceneObject panel = null!;
    internal Label timeScaleText = null!;
    internal TextField amountField = null!;
    internal TextField multiplierField = null!;

    CurrencyType curCurrencyType;
    long curCurrency;
    int curGoldMultiplier;
    BoonType curBoonType;

    public CurrencyType CurrencyType => curCurrencyType;

    public long Currency => curCurrency;

    public int GoldMultiplier => curGoldMultiplier;

    public BoonType BoonType => curBoonType;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>The season and year in which the panel was opened.</summary>
    (int Age, int Timeline) openedIn;

    /// <summary>Opening the panel bakes the next season's scenery, so that a jump to it shows at once.</summary>
    public void OnPanelShowTapped()
    {
        panel.Active = true;
        openedIn = (Player.Age, Player.TotalTimeline);
        BattlegroundManager.PrepareNextSeason();
    }

    public void OnBackButtonTapped()
    {
        panel.Active = false;
        if (openedIn == (Player.Age, Player.TotalTimeline))
            BattlegroundManager.LetGoOfNextSeason();
    }

    public void OnSeasonUpTapped()
    {
        Player.AdvanceAge(false);
        RefreshHome();
    }

    /// <summary>Seasons are never taken back: its button stays disabled.</summary>
    public void OnSeasonDownTapped() { }

    /// <summary>Ends in the next year's first season.</summary>
    public void OnYearUpTapped()
    {
        for (var steps = Constants.Seasons.LastSeasonId + 1 - Player.Age; steps > 0; steps--)
            Player.AdvanceAge(false);
        RefreshHome();
    }

    /// <summary>Years are never taken back: its button stays disabled.</summary>
    public void OnYearDownTapped() { }

    /// <summary>
    /// Text that is not a whole number of at least 0, or one too large to hold, leaves the amount as it was, and the
    /// field shows that amount again, so that what Add and Remove will use is always in sight.
    /// </summary>
    public void OnCurrencyEndEdit(string text)
    {
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            curCurrency = amount;
        amountField.Text = curCurrency.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>As <see cref="OnCurrencyEndEdit"/>, for the multiplier that Set multiplier will use.</summary>
    public void OnGoldMultiplierEndEdit(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var multiplier))
            curGoldMultiplier = multiplier;
        multiplierField.Text = curGoldMultiplier.ToString(CultureInfo.InvariantCulture);
    }

    public void OnGoldMultiplierSet() => Player.SetGoldBoostFactor(curGoldMultiplier, false);

    public void OnDropdownChange(int index) => curCurrencyType = (CurrencyType)index;

    public void OnBoonDropdownChange(int index) => curBoonType = (BoonType)index;

    public void OnBoonAdd()
    {
        Pick3Manager.Instance.BoonUpgradeManager.UpgradeBoon(curBoonType);
        Pick3Manager.Instance.ExecuteBoon(curBoonType);
        Player.UpgradeRandom();
        EventManager.SendEvent(Constants.EventKeys.UpdatePick3BoostsUIEvent);
    }

    public void OnBoonClear()
    {
        Pick3Manager.Instance.ResetUpgrades();
        Player.ResetRandom();
    }

    public void OnCurrencyAdd() => Player.AddCurrency(curCurrencyType, WholeAmount(curCurrency));

    /// <summary>The profile refuses, and changes nothing, when the balance is smaller.</summary>
    public void OnCurrencyRemove() => Player.SubtractCurrency(curCurrencyType, WholeAmount(curCurrency));

    /// <summary>Upgrades are not reset: its button stays disabled.</summary>
    public void OnResetUpgrades() { }

    /// <summary>The card boosts count for nothing until the card collection sums them again.</summary>
    public void OnResetCards() => Player.SetBoostFactor(0, 0);

    public void OnResetSkills() => Skills.SkillManager.Instance.Reset();

    public void OnResetCurrency()
    {
        foreach (var currency in Player.CurrencyTypes)
            Player.SubtractCurrency(currency, Player[currency]);
    }

    public void OnGameTimeValueChange(float value)
    {
        Clock.Scale = value;
        timeScaleText.Text = "x" + value.ToString("0.0", CultureInfo.InvariantCulture);
    }

    public void OnRestartTutorial()
    {
        // The profile changes the scenery for the first season itself.
        Player.RestartTutorial();
        NavigationController.Instance.ShowScreen(
            Screens.Battle,
            animated: true,
            replaceRoot: true,
            arguments: ScreenParams.SceneryChanged
        );
    }

    public void OnSkipTutorial()
    {
        Player.SkipTutorial();
        NavigationController.Instance.ShowScreen(Screens.Battle, animated: true, replaceRoot: true);
    }

    public void OnEnemyAgeAdvance()
    {
        Player.AdvanceMaxEnemyAge();
        RefreshHome();
    }

    public void OnEnemyAgeReset()
    {
        Player.ResetEnemyAge();
        RefreshHome();
    }

    protected override void OnFirstFrame()
    {
        if (Object.FindInChildren<Slider>(includeInactive: true) is { } timeScale)
            timeScale.Value = Clock.Scale;
    }

    /// <summary>
    /// The home screen sets up its field, forts, ambience and enemy arrows only when shown as the root, which a
    /// change made from here would otherwise wait for; the other screens follow such changes themselves.
    /// </summary>
    static void RefreshHome()
    {
        if (NavigationController.Instance.TopViewController is BattleVC)
            NavigationController.Instance.ShowScreen(Screens.Battle, animated: true, replaceRoot: true);
    }

    static FormattedValue WholeAmount(long amount) => new(amount, TierType.Default);
}
