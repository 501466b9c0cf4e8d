/*
 * Runs the Upgrades tab: opens one of its two views, fills the rows from the player's profile and
 * delivers what was bought. WillAppear places the season road, opens a view and sets up the rows.
 * A unit or season purchase goes through DeliverAfterConfirm to PlayerManager, and the screen is
 * redrawn when the matching event arrives, not by the purchase method. Events heard only while the
 * screen is shown go through ListenWhileShown and end in WillDisappear, whereas the gold and boon
 * listeners last from the first frame until the screen is destroyed.
 */
using System.Globalization;
using _Core.Scripts.Utils;
using AgeUpgrades;
using AudioSystem;
using Economy;
using Gameplay;
using Pick3System;
using UI;

namespace Vennick.Screens;

/// <summary>
/// The Upgrades tab. Its upgrades view sells charm production, boon draws and the season's second and third unit;
/// its evolution view sells the next season, and in Winter leads into the next year. Every purchase goes through a
/// priced button, which takes the price before it calls here.
/// </summary>
public sealed partial class AgeUpgradesVC : BaseViewController
{
    const float ConfirmDelay = 0.5f;
    public const string UpgradesTitle = "Upgrades";
    public const string EvolutionTitle = "Evolution";

    internal UpgradeFrame FoodProductionUpgrade = null!;
    internal UpgradeFrame Pick3Upgrade = null!;
    internal Pick3Panel pick3Panel = null!;
    internal UnitUnlockFrame unit1UnlockFrame = null!;
    internal UnitUnlockFrame unit2UnlockFrame = null!;
    internal UnitUnlockFrame unit3UnlockFrame = null!;
    internal TabBadgeButton upgradesScreenButton = null!;
    internal TabBadgeButton evolutionScreenButton = null!;
    internal UnitInfoPopup unitInfoPopup = null!;
    internal SceneObject upgradesView = null!;
    internal List<SceneObject> ageTexts = [];

    public override bool hasOpaqueBG => true;

    static PlayerManager Player => PlayerManager.Instance;

    /// <summary>
    /// A frame's index is its unit's rank, which OnAgeAdvanced relies on when it sets all three
    /// anew.
    /// </summary>
    UnitUnlockFrame[] UnitFrames => [unit1UnlockFrame, unit2UnlockFrame, unit3UnlockFrame];

    public override void WillAppear(bool fromPush)
    {
        AudioManager.Instance.LowerAmbience();
        if (!fromPush)
            return;

        // Must come before a view is opened, because PlaceScroll fills scrollIcons and
        // ShowEvolutionScreen indexes into it.
        PlaceScroll();
        // A missing parameter, or one with another value, opens the upgrades view.
        if (GetOptionalParam<string>(ScreenParams.Screen) == "evolution")
            ShowEvolutionScreen();
        else
            ShowUpgradesScreen();

        SetUpEvolveButtons();
        SetUpFoodRow();
        SetUpPick3Row();
        ListenWhileShown(Constants.EventKeys.FoodProductionUpgradedEvent, OnFoodProductionUpgraded);
        ListenWhileShown(Constants.EventKeys.BaseHealthUpgradedEvent, OnBaseHealthUpgraded);
        ListenWhileShown(Constants.EventKeys.AgeAdvancedEvent, OnAgeAdvanced);
        SetUpUnitFrames();
        SetUpAgeTexts();
        // The last season has no next one to sell: with six icons the button goes from Age 5 on.
        // This has to follow SetUpEvolveButtons, which may switch the button on.
        if (Player.Age >= scrollIcons.Count - 1)
            evolveButton.Object.Active = false;
    }

    public override void WillDisappear(bool fromPush) => StopListeningWhileShown();

    public void ShowUpgradesScreen()
    {
        // The title follows the open view, so the top bar keeps it once the screen has finished arriving.
        title = UpgradesTitle;
        NavigationController.Instance.UpdateNavBarTitle(title);
        seasonEvolutionScreen.Active = yearEvolutionScreen.Active = false;
        upgradesView.Active = true;
        upgradesScreenButton.SetInteractable(false);
        evolutionScreenButton.SetInteractable(true);
        upgradesScreenButton.ShowBadge(false);
        // Runs after the tabs have swapped, since a badge depends on which of them can be pressed;
        // the open view's own tab gets none.
        HandleGoldUpdate();
    }

    public void TabPressed() => AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);

    /// <summary>
    /// The food row is not touched here; OnFoodProductionUpgraded refreshes it when the event
    /// comes.
    /// </summary>
    public void OnFoodProductionUpgradePurchased() => Player.UpgradeFoodProduction();

    public void OnBaseHealthUpgradePurchased() => Player.UpgradeBaseHealth();

    public void OnCannotAfford() { }

    /// <summary>Called once the unlock button has taken the price; the unit arrives after a moment.</summary>
    public void OnUnlockUnit(int rank)
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        DeliverAfterConfirm(() => Player.UnlockUnit(rank));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        title = UpgradesTitle;
        foreach (var frame in UnitFrames)
            frame.OnInfoPressedEvent += unitInfoPopup.Show;
        ResumeTutorial();
    }

    protected override void OnFirstFrame()
    {
        // HandleUnitStatsUpdate reads the first frame's Unit, so SetUpUnitFrames must have run by
        // now.
        HandleGoldUpdate();
        HandleUnitStatsUpdate();
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type1], HandleGoldUpdate);
        EventManager.StartListening(Constants.EventKeys.UpdatePick3BoostsUIEvent, HandleUnitStatsUpdate);
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening(Constants.EventKeys.Currency[CurrencyType.Type1], HandleGoldUpdate);
        EventManager.StopListening(Constants.EventKeys.UpdatePick3BoostsUIEvent, HandleUnitStatsUpdate);
        // Does nothing if WillDisappear has already emptied the list.
        StopListeningWhileShown();
    }

    /// <summary>
    /// Delivers what was just paid for after the confirming pause, or at once if the player leaves the screen or the
    /// game meanwhile, so that a paid purchase is never lost.
    /// </summary>
    void DeliverAfterConfirm(Action deliver)
    {
        // The debt is recorded before the timer starts, so it exists even if the timer never gets
        // to finish.
        var owed = PendingDelivery.Owe(this, deliver);
        Run(AnimationUtils.DelayedCallback(owed.Complete, ConfirmDelay));
    }

    void SetUpFoodRow()
    {
        // The invariant culture keeps a decimal point in every language: a rate of 1.5 reads "1.50
        // / s".
        FoodProductionUpgrade.SetValue(
            string.Format(CultureInfo.InvariantCulture, "{0:0.00} / s", Player.CalculateFoodProduction())
        );
        FoodProductionUpgrade.SetPrice(Player.CalculateFoodProductionUpgradePrice(), CurrencyType.Type1);
    }

    void SetUpPick3Row()
    {
        // TotalTimeline counts from zero: 0 is Year 1 and locked, while 1 is Year 2 and open.
        var locked = Player.TotalTimeline <= 0;
        Pick3Upgrade.SetLocked(locked);
        Pick3Upgrade.SetValue(locked ? "Unlocks in Year 2" : "What will it be?");
    }

    /// <summary>
    /// Adds listeners as well as filling the frames, so it belongs to WillAppear alone.
    /// OnAgeAdvanced calls SetUpUnitFrame directly, as a second call here would register both
    /// handlers twice.
    /// </summary>
    void SetUpUnitFrames()
    {
        SetUpUnitFrame(unit1UnlockFrame, 0);
        SetUpUnitFrame(unit2UnlockFrame, 1);
        ListenWhileShown(Constants.EventKeys.Unit2UnlockedEvent, OnUnit2Unlocked);
        SetUpUnitFrame(unit3UnlockFrame, 2);
        ListenWhileShown(Constants.EventKeys.Unit3UnlockedEvent, OnUnit3Unlocked);
    }

    static void SetUpUnitFrame(UnitUnlockFrame frame, int rank)
    {
        var template = UnitManager.Instance.GetUnitTemplate(rank, Player.Age, Player.Timeline);
        // The first unit is priced at zero whatever unlock cost its template holds.
        var price = rank == 0 ? FormattedValue.Zero : FormattedValue.From(template.unitStats.unlockCost);
        frame.SetUnit(template, rank, Player.IsUnitUnlocked(rank), price);
    }

    void SetUpAgeTexts()
    {
        // Called before the factor is read, so that the difficulty shown follows the current
        // season and year.
        GameManager.Instance.SetEnemyStatMultiplier();
        var difficulty = GameManager.Instance.EnemyAttackBoostFactor;
        foreach (var labels in ageTexts.Select(texts => texts.AllInChildren<Label>(includeInactive: true).ToList()))
        {
            // Labels are taken by position, so each group in ageTexts needs at least two, the year
            // first.
            labels[0].Text = $"Year {Player.TotalTimeline + 1}";
            labels[1].Text = "Difficulty x" + difficulty.ToString("0.00", CultureInfo.InvariantCulture);
        }
    }

    void OnFoodProductionUpgraded()
    {
        // The visible arrow makes this happen once: later purchases find it gone and leave the
        // tutorial where it is. The arrow then moves to the evolution tab, where
        // ShowEvolutionScreen takes it away and advances the tutorial again.
        if (Player.TutorialProgress >= TutorialStep.BuyProduction && FoodProductionUpgrade.IsArrowVisible())
        {
            FoodProductionUpgrade.ShowArrow(false);
            FoodProductionUpgrade.DeactivateArrow();
            Log.Info("First charm production upgrade completed. Arrow disappears.", LogTag.Tutorial);
            Player.AdvanceTutorialProgress();
            evolutionScreenButton.SetupTutorialArrow();
            evolutionScreenButton.ShowArrow(true);
        }
        SetUpFoodRow();
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        Analytics.AnalyticsManager.TrackFoodUpgrade();
    }

    void OnBaseHealthUpgraded() => AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);

    // A frame set anew forgets the boons' preview, which it shows again at once.
    void OnUnit2Unlocked()
    {
        SetUpUnitFrame(unit2UnlockFrame, 1);
        HandleUnitStatsUpdate();
    }

    void OnUnit3Unlocked()
    {
        // The third unit's preview is worked out from the first unit's stats: a boon value of 0.5
        // and a first unit with 200 health add 100 health.
        SetUpUnitFrame(unit3UnlockFrame, 2);
        HandleUnitStatsUpdate();
    }

    void ResumeTutorial()
    {
        if (Player.IsTutorialFinished())
            return;
        // Clears the toolbar's arrows first, so that one on this screen does not compete with
        // them. Steps other than the two below show no arrow here.
        EventManager.SendEvent(Constants.EventKeys.SetToolbarArrowsInactiveEvent);
        if (Player.TutorialProgress == TutorialStep.BuyProduction)
        {
            FoodProductionUpgrade.SetupTutorialArrow();
            FoodProductionUpgrade.ShowArrow(true);
            Log.Info("Arrow appears over FoodProductionUpgrade.", LogTag.Tutorial);
        }
        else if (Player.TutorialProgress == TutorialStep.OpenEvolution)
        {
            evolutionScreenButton.SetupTutorialArrow();
            evolutionScreenButton.ShowArrow(true);
            Log.Info("Arrow appears over evolutionScreenButton.", LogTag.Tutorial);
        }
    }
}
