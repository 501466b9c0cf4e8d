/*
 * Compares the player's unit with the enemy's unit of the same rank in an overlay that starts
 * hidden. Show takes a UnitUnlockFrame, multiplies its boosted stats by the player's factors,
 * fetches the enemy's template and applies the battle's factors to that. Both sides are written
 * through Line, which rounds the stat and its multiplier with Stats.Rounded.
 */
using System.Globalization;
using AudioSystem;
using Economy;
using Gameplay;

namespace AgeUpgrades;

/// <summary>The player's unit of one rank beside the enemy's unit of the same rank, with every multiplier applied.</summary>
public sealed class UnitInfoPopup : Component
{
    /// <summary>How a multiplier is written after a stat.</summary>
    const string FactorFormat = "{0}<color=#BFB5DA>(x{1})</color>";

    internal SceneObject container = null!;
    internal Label yearText = null!;
    internal Label unitNameText = null!;
    internal UnitInfo yourUnitInfo = null!;
    internal UnitInfo enemyUnitInfo = null!;

    public Label YearText => yearText;

    public Label UnitNameText => unitNameText;

    public UnitInfo YourUnitInfo => yourUnitInfo;

    public UnitInfo EnemyUnitInfo => enemyUnitInfo;

    public static SceneObject Build()
    {
        var popup = new UnitInfoPopup();
        var dialog = Widgets.Dialog(
            "",
            new Vector2(520, 420),
            popup.Close,
            Widgets.Text("", Theme.Plain(20, Theme.Muted)).Across(Anchor.Top, 28, y: -10).Bind(out popup.yearText),
            UnitInfo.Build("You", Color.Parse("#9EDB7E"), out popup.yourUnitInfo).Pinned(Anchor.TopLeft, 24, -44),
            Widgets.Text("vs", Theme.Outlined(30)).At(Anchor.Top, y: -150).Sized(50, 40),
            UnitInfo.Build("Enemy", Color.Parse("#F7B9A8"), out popup.enemyUnitInfo).Pinned(Anchor.TopRight, -24, -44)
        );
        // The title label is made inside Dialog, so it is fetched as the first label found. This
        // relies on the title coming before the other labels in the search.
        popup.unitNameText = dialog.FindInChildren<Label>()!;
        return Widgets.Overlay("Unit info", popup.Close).With(dialog).With(popup).Hidden().Bind(out popup.container);
    }

    /// <summary>
    /// The frame needs its unit from SetUnit beforehand, since the name, hat and base stats are
    /// read from it.
    /// </summary>
    public void Show(UnitUnlockFrame frame)
    {
        container.Active = true;
        var unit = frame.Unit;
        unitNameText.Text = unit.unitStats.displayName;
        yearText.Text = Constants.Unit.UnitHat[unit.hatType];

        var player = PlayerManager.Instance;
        var health = frame.UpgradedHealth * player.PlayerHealthBoostFactor;
        var attack = frame.UpgradedAttack * player.PlayerAttackBoostFactor;
        // The multiplier is the final stat over the template's, so it covers boons and the
        // player's factor together: a base of 10 raised to 15, with a factor of 2, gives 30 and
        // x3. The base must not be zero, as Stats.Rounded can't turn an infinite or undefined
        // quotient into a decimal.
        yourUnitInfo.Set(
            frame.UnitSprite,
            Line(attack, attack / unit.unitStats.attack),
            Line(health, health / unit.unitStats.health)
        );

        var battle = GameManager.Instance;
        var enemy = UnitManager.Instance.GetUnitTemplate(frame.Rank, player.CurrentEnemyAge, player.Timeline);
        // The enemy's stats come straight from the template, so the battle's factor is already the
        // whole multiplier.
        enemyUnitInfo.Set(
            UnitPortrait.Of(enemy, isEnemy: true),
            Line(enemy.unitStats.attack * battle.EnemyAttackBoostFactor, battle.EnemyAttackBoostFactor),
            Line(enemy.unitStats.health * battle.EnemyHealthBoostFactor, battle.EnemyHealthBoostFactor)
        );
    }

    void Close()
    {
        container.Active = false;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }

    static string Line(float value, float factor) =>
        string.Format(CultureInfo.InvariantCulture, FactorFormat, Stats.Rounded(value), Stats.Rounded(factor));
}
