/*
 * Turns the current boost factors into text such as x1.25, and opens and closes the pop-up that
 * lists them. CardBoostsLayout fills the fields first; OnFirstFrame then subscribes UpdateUI to
 * the boost event and runs it once, so the labels are filled without waiting for an event. No
 * factor is stored here: each update reads them afresh from PlayerManager and Pick3Manager.
 */
using System.Globalization;
using Analytics;
using AudioSystem;
using Economy;
using Pick3System;

namespace CardSystem;

/// <summary>What the player's units are multiplied by, from cards, boons and the Shop's gold multipliers.</summary>
public sealed class CardBoostsUI : Component
{
    internal List<Label> unitDamageBoostTexts = [];
    internal List<Label> unitHealthBoostTexts = [];
    internal Label cardUnitHealthBoostText = null!;
    internal Label cardAttackBoostText = null!;
    internal Label baseHealthBoostText = null!;
    internal Label goldBoostText = null!;
    internal SceneObject goldBoostObject = null!;

    /// <summary>The pop-up that tells where each number comes from.</summary>
    internal SceneObject popups = null!;

    static PlayerManager Player => PlayerManager.Instance;

    public void UpdateUI()
    {
        foreach (var text in unitDamageBoostTexts)
            text.Text = Times(Player.PlayerAttackBoostFactor);
        foreach (var text in unitHealthBoostTexts)
            text.Text = Times(Player.PlayerHealthBoostFactor);
        cardUnitHealthBoostText.Text = Times(Player.CardHealthBoostFactor);
        cardAttackBoostText.Text = Times(Player.CardAttackBoostFactor);
        // The floor of 1 makes a coefficient of 0 read as x1.00, while 1.2 reads as x1.20.
        baseHealthBoostText.Text = Times(
            MathF.Max(1, Pick3Manager.Instance.Coefficients[BoonType.RaiseBaseHealth].value)
        );
        goldBoostText.Text = Times(Player.GoldBoostFactor);
        goldBoostObject.Active = Player.GoldBoostFactor > 1;
    }

    /// <summary>
    /// Needs no refresh of the numbers, because UpdateUI writes to the pop-up's labels whether or
    /// not it is showing.
    /// </summary>
    public void InfoButtonTapped()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        popups.Active = true;
        AnalyticsManager.TrackBoostInfoTapped();
    }

    public void ExitButtonTapped()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        popups.Active = false;
    }

    protected override void OnFirstFrame()
    {
        EventManager.StartListening(Constants.EventKeys.UpdatePick3BoostsUIEvent, UpdateUI);
        UpdateUI();
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in every language: 1.256 gives x1.26.
    /// </summary>
    static string Times(float factor) => "x" + factor.ToString("0.00", CultureInfo.InvariantCulture);
}
