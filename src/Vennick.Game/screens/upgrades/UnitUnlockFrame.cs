/*
 * Shows one unit of the army as a card with two looks, unlocked with stats or locked with a price.
 * SetUnit stores the template and picks the look; the boost setters then work out the upgraded
 * stats and rewrite the labels. The upgraded values leave out the player's factor, which is
 * multiplied in only when a label is written. UnitInfoPopup reads the same values from the frame
 * and applies that factor itself.
 */
using Analytics;
using AudioSystem;
using Economy;
using Gameplay;
using UI;

namespace AgeUpgrades;

/// <summary>One rank of the season's army: its portrait and stats, or, while locked, the price that unlocks it.</summary>
public sealed class UnitUnlockFrame : Component
{
    /// <summary>
    /// The unlock button and the stat rows take their widths from this, 172 - 28 = 144 and 172 - 36
    /// = 136.
    /// </summary>
    public const float Width = 172;
    public const float Height = 232;

    static readonly Color UnlockedWash = Color.Parse("#9EDB7E");

    internal Image unitSprite = null!;
    internal Box frame = null!;
    internal Box wash = null!;
    internal SceneObject unitStatsPanel = null!;
    internal UpgradeButton unlockButton = null!;
    internal Label name = null!;
    internal Label attackStat = null!;
    internal Label lifeStat = null!;

    /// <summary>Raised by the info button, with this frame.</summary>
    public event Action<UnitUnlockFrame>? OnInfoPressedEvent;

    /// <summary>
    /// Null until SetUnit runs, so the boost setters must not be called before it.
    /// </summary>
    public UnitTemplate Unit { get; set; } = null!;

    public Sprite UnitSprite { get; set; } = null!;

    public int Rank { get; set; }

    /// <summary>The unit's base health after the boons' preview, before the player's factor.</summary>
    public float UpgradedHealth { get; set; }

    /// <inheritdoc cref="UpgradedHealth"/>
    public float UpgradedAttack { get; set; }

    /// <param name="unlocked">Called once the unlock button has taken its price.</param>
    public static SceneObject Build(int rank, Action unlocked)
    {
        var card = new UnitUnlockFrame { Rank = rank };
        var stats = Widgets.Column(
            2,
            StatRow("Upgrade/Icon_Sword02", out card.attackStat),
            StatRow("Upgrade/Icon_Heart", out card.lifeStat)
        );
        // Ranks count from zero and the object names from one, so rank 0 becomes "Unit 1".
        return Widgets
            .Panel()
            .Named($"Unit {rank + 1}")
            .Sized(Width, Height)
            .Bind(out card.frame)
            .With(card)
            .With(
                Widgets
                    .Patch(UnlockedWash, 12)
                    .Across(Anchor.Top, 112, y: -8, margin: 8)
                    .Bind(out card.wash)
                    .With(Widgets.Picture().Filling(6).Bind(out card.unitSprite)),
                Widgets.Text("", Theme.Plain(19)).Across(Anchor.Top, 26, y: -124, margin: 8).Bind(out card.name),
                stats.Across(Anchor.Bottom, 72, y: 10, margin: 18).Bind(out card.unitStatsPanel),
                UpgradeButton
                    .Build("Unlock", unlocked)
                    .Pinned(Anchor.Bottom, y: 14)
                    .Sized(Width - 28, 58)
                    .Bind(out card.unlockButton),
                Widgets.InfoButton("Info", card.InfoPressed).Pinned(Anchor.TopRight, x: 4, y: 6)
            );
    }

    /// <summary>
    /// Puts the upgraded stats back to the template's, so boosts have to be set again after each
    /// call. They are assigned before the look is chosen, because SetUnlocked writes the labels
    /// from them.
    /// </summary>
    public void SetUnit(UnitTemplate template, int rank, bool isUnlocked, FormattedValue price)
    {
        Unit = template;
        Rank = rank;
        UpgradedHealth = template.unitStats.health;
        UpgradedAttack = template.unitStats.attack;
        UnitSprite = template.icon;
        unitSprite.Sprite = UnitSprite;
        name.Text = template.unitStats.displayName;
        if (isUnlocked)
            SetUnlocked();
        else
            SetLocked(price);
    }

    /// <summary>
    /// The unlock button and the stats take up the same bottom part of the card, so one is switched
    /// off as the other is switched on. The labels are written anew here.
    /// </summary>
    public void SetUnlocked()
    {
        frame.Color = Theme.Cream;
        wash.Color = UnlockedWash;
        unitSprite.Alpha = 1;
        unlockButton.Object.Active = false;
        unitStatsPanel.Active = true;
        RefreshAttack();
        RefreshHealth();
    }

    /// <summary>
    /// The name and a faded portrait stay visible, so the player can see what the price would buy.
    /// </summary>
    public void SetLocked(FormattedValue price)
    {
        frame.Color = Theme.Locked;
        wash.Color = Theme.Lavender;
        unitSprite.Alpha = 0.55f;
        unlockButton.Object.Active = true;
        unlockButton.SetPrice(price, CurrencyType.Type1);
        unitStatsPanel.Active = false;
    }

    /// <summary>
    /// The addition comes before the multiplication: a base of 10 with 5 added and a multiplier of
    /// 2 gives 30. It starts from the template each time, so repeated calls replace the boost and
    /// don't pile up.
    /// </summary>
    public void SetUnitAttackBoost(float additive, float multiplier)
    {
        UpgradedAttack = (Unit.unitStats.attack + additive) * multiplier;
        RefreshAttack();
    }

    /// <summary>
    /// Follows the same order as attack: a base of 100 with 20 added and a multiplier of 1.5 gives
    /// 180.
    /// </summary>
    public void SetUnitHealthBoost(float additive, float multiplier)
    {
        UpgradedHealth = (Unit.unitStats.health + additive) * multiplier;
        RefreshHealth();
    }

    /// <summary>
    /// The product goes into the label alone. Stored in UpgradedAttack, the player's factor would
    /// be counted twice in UnitInfoPopup. A later change of the factor shows only after another
    /// refresh.
    /// </summary>
    void RefreshAttack() =>
        attackStat.Text = Stats.Rounded(UpgradedAttack * PlayerManager.Instance.PlayerAttackBoostFactor);

    void RefreshHealth() =>
        lifeStat.Text = Stats.Rounded(UpgradedHealth * PlayerManager.Instance.PlayerHealthBoostFactor);

    /// <summary>
    /// Subscribers run before the sound and the tracking; with none, the call is skipped.
    /// </summary>
    void InfoPressed()
    {
        OnInfoPressedEvent?.Invoke(this);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        AnalyticsManager.TrackUnitInfoTapped();
    }

    /// <summary>
    /// The width matches the column in Build, which has a margin of 18 on each side. Two rows of 34
    /// and the gap of 2 make 70, within its height of 72.
    /// </summary>
    static SceneObject StatRow(string icon, out Label value)
    {
        var row = Widgets.Row(8, Widgets.Icon(icon, 30), Widgets.Word("", Theme.Plain(22)).Bind(out value));
        return row.Sized(Width - 36, 34);
    }
}
