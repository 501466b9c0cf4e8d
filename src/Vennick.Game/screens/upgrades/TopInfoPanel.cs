/*
 * Shows the player's attack and health factors, briefly on a pill and with captions in the pop-up
 * it opens. TopInfoPanel.Build wires the tap to the Show method of the pop-up it is given, so the
 * pop-up has to be built first. Both read PlayerManager and write the numbers through
 * GeneralInfoPopup.Factor, which keeps them alike. The pill refreshes when enabled and on the boon
 * event, whereas the pop-up reads the factors when it opens.
 */
using System.Globalization;
using AudioSystem;
using Economy;

namespace AgeUpgrades;

/// <summary>The pill that shows the player's attack and health factors, and explains them when tapped.</summary>
public sealed class TopInfoPanel : Component
{
    internal Label attackText = null!;
    internal Label healthText = null!;
    internal GeneralInfoPopup generalInfoPopup = null!;

    public static SceneObject Build(GeneralInfoPopup popup)
    {
        var panel = new TopInfoPanel { generalInfoPopup = popup };
        var factors = Widgets.Row(
            6,
            Widgets.Icon("Upgrade/Icon_Sword02", 30),
            Widgets.Word("", Theme.Outlined(20)).Bind(out panel.attackText),
            Widgets.Group("Gap").Sized(6, 1),
            Widgets.Icon("Upgrade/Icon_Heart", 30),
            Widgets.Word("", Theme.Outlined(20)).Bind(out panel.healthText)
        );
        // The component is attached after both labels are bound, because OnEnabled writes to them
        // at once.
        return Widgets
            .Pressable("Factors", popup.Show, Widgets.Patch(Theme.Well, Box.Round).With(factors.Filling()))
            .Sized(200, 48)
            .With(panel);
    }

    // Also when a boon is taken while the pill is in view, so that it never shows an old factor.
    protected override void OnEnabled()
    {
        Refresh();
        EventManager.StartListening(Constants.EventKeys.UpdatePick3BoostsUIEvent, Refresh);
    }

    /// <summary>
    /// Changes made while the pill is disabled go unheard; the Refresh in OnEnabled makes up for
    /// them.
    /// </summary>
    protected override void OnDisabled() =>
        EventManager.StopListening(Constants.EventKeys.UpdatePick3BoostsUIEvent, Refresh);

    /// <summary>
    /// A factor of 1.5 reads "x1.5" and a factor of 1 reads "x1".
    /// </summary>
    void Refresh()
    {
        var player = PlayerManager.Instance;
        attackText.Text = "x" + GeneralInfoPopup.Factor(player.PlayerAttackBoostFactor);
        healthText.Text = "x" + GeneralInfoPopup.Factor(player.PlayerHealthBoostFactor);
    }
}

/// <summary>Explains the multipliers that cards and boons give all of the player's units.</summary>
public sealed class GeneralInfoPopup : Component
{
    internal SceneObject container = null!;
    internal BoostInfo attackInfo = null!;
    internal BoostInfo healthInfo = null!;

    public static SceneObject Build()
    {
        // Created before its dialog, which needs the instance for the Close handler and for
        // binding the two rows.
        var popup = new GeneralInfoPopup();
        var dialog = Widgets.Dialog(
            "Your army",
            new Vector2(460, 330),
            popup.Close,
            Widgets
                .Column(
                    12,
                    BoostInfo.Build("Upgrade/Icon_Sword02", "Attack", out popup.attackInfo),
                    BoostInfo.Build("Upgrade/Icon_Heart", "Health", out popup.healthInfo),
                    Widgets
                        .Text(
                            "Cards and boons multiply the stats of all your units.",
                            Theme.Body(18),
                            fit: TextFit.Wrap
                        )
                        .Sized(380, 60)
                )
                .Filling(20)
        );
        // Close is handed to the overlay as well as to the dialog, so either can end the pop-up.
        return Widgets.Overlay("General info", popup.Close).With(dialog).With(popup).Hidden().Bind(out popup.container);
    }

    /// <summary>A factor as the game writes it: 1.25 reads 1.25. A sum of boosts never shows its rounding error.</summary>
    public static string Factor(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// The numbers stay as they were read here until the next Show, since the pop-up listens for no
    /// event.
    /// </summary>
    public void Show()
    {
        container.Active = true;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        var player = PlayerManager.Instance;
        attackInfo.text.Text = Factor(player.PlayerAttackBoostFactor);
        healthInfo.text.Text = Factor(player.PlayerHealthBoostFactor);
    }

    void Close()
    {
        container.Active = false;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }
}
