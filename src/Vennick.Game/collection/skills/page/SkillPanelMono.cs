/*
 * Drives the skills page from the skill manager's data, keeping one list entry per unlocked skill
 * and one preview per equip slot. The first frame loads the skill infos that later methods look
 * up, builds the list, prices the buttons and starts following the balance. Equipping or removing
 * through a pop-up changes the manager first and then refreshes the entries and slots. A pull
 * takes the price, waits, delivers the draws, refreshes the list and reveals what the loot box
 * holds as pulled. Two flags shared by the reveal and the tap handler decide whether a tap hurries
 * the reveal or closes it.
 */
using System.Globalization;
using _Core.Scripts.Utils;
using Analytics;
using AudioSystem;
using CardSystem;
using Economy;
using Gameplay;
using Skills.UI;
using UI;

namespace Skills;

/// <summary>
/// The skills page: the equip slots, the unlocked skills, each one's pop-up, and the skill box with its reveal.
/// </summary>
public sealed class SkillPanelMono : Component
{
    /// <summary>
    /// Seconds between payment and reveal; the owed delivery covers the page being left in between.
    /// </summary>
    const float PullDelay = 0.5f;

    internal SceneObject parent = null!;
    internal Func<SceneObject> skillTemplate = null!;
    internal SceneObject skillContent = null!;
    internal SceneObject emptyListHint = null!;
    internal Label playerCurrency = null!;
    internal Func<SceneObject> equipPopupTemplate = null!;
    internal PullButtonUI[] pullButtons = [];
    internal Label[] pullPriceTexts = [];
    internal SceneObject pulledScreen = null!;
    internal SceneObject pulledGrid = null!;
    internal SceneObject pulledHint = null!;
    internal Func<SceneObject> pulledSkillUIElement = null!;
    internal List<SkillPreviewMono> skillPreviewList = [];

    readonly Dictionary<SkillType, SkillMono> _activeSkills = [];
    /// <summary>
    /// Must name the same currency as BalanceChanged, or the balance shown would not refresh when
    /// it changes.
    /// </summary>
    readonly CurrencyType _currencyType = CurrencyType.Type3;
    IReadOnlyDictionary<SkillType, ISkillInfoReadOnly> _skillInfos = null!;
    bool _skipCardPullAnimation;
    bool _cardPullAnimationDone;

    static SkillManager Skills => SkillManager.Instance;

    static SkillDatabase Prices => Tables.Get<SkillDatabase>();

    static string BalanceChanged => Constants.EventKeys.Currency[CurrencyType.Type3];

    /// <summary>One draw from the skill box, which is also what a badge waits for.</summary>
    public static FormattedValue PullPrice => FormattedValue.From(Prices.PullPrice);

    /// <summary>The list entry of an unlocked skill.</summary>
    public SkillMono? EntryOf(SkillType type) => _activeSkills.GetValueOrDefault(type);

    public void OnPullSkillOneClicked() => Pull(1, AnalyticsManager.TrackSkillPullX1);

    public void OnPullSkillTenClicked() => Pull(10, AnalyticsManager.TrackSkillPullX10);

    public void OnPulledPopupTapped()
    {
        // Until the reveal has ended a tap only raises the skip flag, which Reveal reads at its
        // next tile; closing takes another tap after that.
        if (!_cardPullAnimationDone)
        {
            _skipCardPullAnimation = true;
            return;
        }

        Skills.SkillLootboxSystem.pulledSkills.Clear();
        pulledScreen.Active = false;
        foreach (var tile in pulledGrid.Children)
            tile.Destroy();
        NavigationController.Instance.ShowNavBar(true);
        NavigationController.Instance.ShowToolbar(true);
    }

    public void OnSkillClicked(SkillType type)
    {
        if (!_skillInfos.TryGetValue(type, out var info))
            return;
        var popup = parent.Attach(equipPopupTemplate()).Get<EquipPopup>();
        popup.Show(info);
        popup.RemoveClickedEvent += OnRemoveClicked;
        popup.EquipClickedEvent += OnEquipClicked;
        popup.UpgradeClickedEvent += OnUpgradeClicked;
    }

    public void UpdateDisplayElements()
    {
        var unlocked = Skills.GetListOfUnlockedSkills();
        // The filter runs lazily, so a type listed twice gets one entry: the first AddEntry
        // registers it before the second is tested.
        foreach (var type in unlocked.Where(type => !_activeSkills.ContainsKey(type)))
            AddEntry(type);
        foreach (var type in unlocked)
            _activeSkills[type].Init(_skillInfos[type]);
        emptyListHint.Active = unlocked.Count == 0;
    }

    public void UpdatePreviewElements()
    {
        var equipped = Skills.EquippedSkillList;
        // Slots past the equipped count get null: with three slots and one equipped skill, slot 0
        // gets its info and slots 1 and 2 receive null.
        foreach (var (slot, preview) in skillPreviewList.Index())
            preview.Init(slot < equipped.Count ? _skillInfos[equipped[slot]] : null, this);
    }

    public void UpdateCurrency() => playerCurrency.Text = PlayerManager.Instance[_currencyType].ToString();

    protected override void OnFirstFrame()
    {
        _skillInfos = Skills.SkillInfos;

        // Draws that were paid for as the page was left have been credited already, and are not shown again.
        Skills.SkillLootboxSystem.pulledSkills.Clear();
        UpdatePreviewElements();
        foreach (var type in Skills.GetListOfUnlockedSkills())
            AddEntry(type).SetEquipState(_skillInfos[type].IsEquipped);
        emptyListHint.Active = _activeSkills.Count == 0;

        // Index 0 is the single draw and index 1 the ten draws, so at least two buttons must be
        // set before the first frame.
        pullButtons[0].Price = PullPrice;
        pullButtons[1].Price = PullPrice * Prices.TenPullMultiplier;
        foreach (var (button, text) in pullButtons.Zip(pullPriceTexts))
        {
            button.CurrencyType = _currencyType;
            text.Text = button.Price.ToString();
        }

        UpdateCurrency();
        EventManager.StartListening(BalanceChanged, UpdateCurrency);
    }

    /// <summary>
    /// Passing the method again makes a new delegate, but it equals the registered one by target
    /// and method, so the bus finds and removes it.
    /// </summary>
    protected override void OnDestroyed() => EventManager.StopListening(BalanceChanged, UpdateCurrency);

    SkillMono AddEntry(SkillType type)
    {
        var entry = skillContent.Attach(skillTemplate()).Named($"Skill {type}").Get<SkillMono>();
        entry.Init(_skillInfos[type]);
        entry.OnClickedEvent += OnSkillClicked;
        _activeSkills[type] = entry;
        return entry;
    }

    void OnEquipClicked(SkillType type)
    {
        Skills.Equip(type);
        EntryOf(type)?.SetEquipState(true);
        AnalyticsManager.TrackSkillEquip(type);

        // Equipping into full slots takes out the skill in the last one.
        foreach (var (other, entry) in _activeSkills)
            entry.SetEquipState(_skillInfos[other].IsEquipped);
        UpdatePreviewElements();
    }

    void OnRemoveClicked(SkillType type)
    {
        Skills.UnEquip(type);
        AnalyticsManager.TrackSkillUnEquip(type);
        EntryOf(type)?.SetEquipState(false);
        UpdatePreviewElements();
    }

    void OnUpgradeClicked(SkillType type) => Skills.Upgrade(type);

    /// <summary>Takes the price at once. The draws follow after a moment, or as soon as the page is left.</summary>
    void Pull(int draws, Action track)
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickHeavy);
        track();

        // Any count but 1 is charged as ten draws: with a multiplier of 9, the price is that of
        // nine single draws.
        var price = draws == 1 ? PullPrice : PullPrice * Prices.TenPullMultiplier;
        // A refused payment ends the pull here, before anything is owed.
        if (!PlayerManager.Instance.SubtractCurrency(_currencyType, price))
            return;

        var delivery = PendingDelivery.Owe(
            this,
            () =>
            {
                for (var i = 0; i < draws; i++)
                    Skills.SkillLootboxSystem.OpenLootBox();
            }
        );
        Run(
            AnimationUtils.DelayedCallback(
                () =>
                {
                    // Grants the draws unless leaving the page or a save already did; the list and
                    // the reveal below read the results, so it must come first.
                    delivery.Complete();
                    UpdateDisplayElements();
                    ShowPulledCards();
                },
                PullDelay
            )
        );
    }

    void ShowPulledCards()
    {
        // Cleared so that a tap during the previous reveal does not hurry this one.
        _skipCardPullAnimation = false;
        pulledScreen.Active = true;
        pulledHint.Active = false;
        NavigationController.Instance.ShowNavBar(false);
        NavigationController.Instance.ShowToolbar(false);

        foreach (var type in Skills.SkillLootboxSystem.pulledSkills)
        {
            var tile = pulledSkillUIElement();
            tile.Get<SkillPulledUIElement>().Init(_skillInfos[type]);
            pulledGrid.Attach(tile);
            tile.Scale = Vector2.One;
        }
        Run(Reveal());
    }

    IEnumerable<Wait> Reveal()
    {
        _cardPullAnimationDone = false;
        foreach (var tile in pulledGrid.Children.ToList())
        {
            // The flag is read afresh for each tile: ten tiles wait 1.5 seconds in total, while a
            // tap during the fourth wait leaves the other six at 0.01 each.
            tile.Get<SkillPulledUIElement>().WhiteFadeIn(0.75f, _skipCardPullAnimation ? 0.01f : 0.75f);
            yield return Wait.RealSeconds(_skipCardPullAnimation ? 0.01f : 0.15f);
        }
        _cardPullAnimationDone = true;
        pulledHint.Active = true;
    }
}
