using AudioSystem;
using Economy;
using Skills;
using UI;

namespace CardSystem;

/// <summary>
/// The cards half of the Items screen: the collection, the card box's level, the pulls and their reveal. It also owns
/// the two sub-tabs, which switch between it and the skills half.
/// </summary>
public sealed partial class CardUISystem : Component
{
    const decimal singleCardPrice = 100;
    const float tenCardMultiplier = 9.5f;

    internal Template cardUIDisplayElementTemplate = null!;
    internal SceneObject cardDisplayContentContainer = null!;
    internal CardUIPopupElement cardInfoPopup = null!;
    internal TabBadgeButton cardTab = null!;
    internal TabBadgeButton skillTab = null!;
    internal LootboxLevelUI levelUIPanel = null!;
    internal Label lootboxLevelText = null!;
    internal ProgressBar lootboxExpProgressBar = null!;
    internal CardBoostsUI cardBoostsUI = null!;

    /// <summary>What the cards sub-tab shows, and what the skills sub-tab shows in its place.</summary>
    internal SceneObject cardPage = null!;
    internal SceneObject skillPage = null!;

    /// <summary>Says how to fill the collection while it is empty.</summary>
    internal SceneObject emptyCollection = null!;

    readonly List<CardUIDisplayElement> displayElementList = [];
    readonly CurrencyType _currencyType = CurrencyType.Type2;
    List<PullButtonUI> pullButtons = [];
    CardDatabase _cardDatabase = null!;

    /// <summary>One card from the box, which is also what a badge waits for.</summary>
    public static FormattedValue PullPrice { get; } = new(singleCardPrice, TierType.Default);

    static FormattedValue _tenPrice => PullPrice * tenCardMultiplier;

    static CardManager Cards => CardSystemCore.Instance.CardManager;

    static CardLootboxSystem Box => CardSystemCore.Instance.CardLootboxSystem;

    static PlayerManager Player => PlayerManager.Instance;

    PullButtonUI OnePullButton => pullButtons[0];

    PullButtonUI TenPullButton => pullButtons[1];

    /// <summary>
    /// The gems that the rest of the game leaves in the wallet until the tutorial's card pull is made: the gift pays
    /// for ten cards, and nothing else may spend it first.
    /// </summary>
    public static FormattedValue GemsKeptForTutorialPull =>
        Player.TutorialProgress <= TutorialStep.PullCards ? _tenPrice : FormattedValue.Zero;

    /// <summary>Brings the tiles, the boost summary and the box's level up to date with the collection.</summary>
    public void UpdateDisplayElements()
    {
        foreach (var card in Cards.Cards)
        {
            var tile = displayElementList.Find(tile => tile.cardId == card.Id);
            if (tile is null)
                CreateUIDisplayElement(card);
            else
                tile.UpdateInfo(_cardDatabase[card.Id]!, card);
        }
        emptyCollection.Active = displayElementList.Count == 0;
        cardBoostsUI.UpdateUI();
        UpdateLevelDisplay();
    }

    public void ShowCardDetailPopUp(string cardId, Image image) =>
        cardInfoPopup.ShowCardDetailPopUp(this, cardId, image.Sprite);

    /// <summary>Shows the open pop-up's card as it is now.</summary>
    public void UpdatePopUpDisplay(string cardId, Sprite? image) =>
        cardInfoPopup.ShowCardDetailPopUp(this, cardId, image);

    public void UpdateLevelDisplay()
    {
        lootboxLevelText.Text = $"{Box.PlayerLootboxLevel}";
        var requirement = Box.GetLevelUpRequirement();
        if (requirement < 0)
        {
            lootboxExpProgressBar.UpdateUI("Max Level", "", 1);
            return;
        }
        var experience = Box.PlayerLootboxExp;
        var fill = Math.Clamp((float)experience / Math.Max(1, requirement), 0, 1);
        lootboxExpProgressBar.UpdateUI($"Exp: {experience}/{requirement}", "", fill);
    }

    /// <summary>Puts a badge on a closed sub-tab while the player can afford one pull there.</summary>
    public void HandleGemUpdate()
    {
        cardTab.ShowBadge(Player[CurrencyType.Type2] >= PullPrice && cardTab.IsInteractable());
        skillTab.ShowBadge(Player[CurrencyType.Type3] >= SkillPanelMono.PullPrice && skillTab.IsInteractable());
    }

    public void OnCardTabPressed()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        OpenSubTab(cards: true);
        cardTab.ShowBadge(false);
        cardBoostsUI.Object.Active = true;
        cardBoostsUI.UpdateUI();
        HandleGemUpdate();
    }

    public void OnSkillTabPressed()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        OpenSubTab(cards: false);
        skillTab.ShowBadge(false);
        cardBoostsUI.Object.Active = false;

        // The cards may be affordable, and their sub-tab has just become one that can carry a badge.
        HandleGemUpdate();
    }

    public void OnLevelInfoPressed()
    {
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
        levelUIPanel.Object.Active = true;
        Analytics.AnalyticsManager.TrackCardPullLevelInfo();
    }

    protected override void OnFirstFrame()
    {
        _cardDatabase = CardSystemMono.Instance.CardDatabase;
        UpdateLevelDisplay();
        foreach (var card in Cards.Cards)
            CreateUIDisplayElement(card);

        pullButtons = [.. Object.AllInChildren<PullButtonUI>(includeInactive: true)];
        pullButtons[0].Price = PullPrice;
        pullButtons[1].Price = _tenPrice;
        foreach (var button in pullButtons)
            button.CurrencyType = _currencyType;
        OnePullButton.WaitsFor = TenPullButton;

        cardInfoPopup.PreloadIcons();
        OpenSubTab(cards: true);
        HandleGemUpdate();
        PointTutorialAtPull();

        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type2], HandleGemUpdate);
        EventManager.StartListening(Constants.EventKeys.Currency[CurrencyType.Type3], HandleGemUpdate);
        EventManager.StartListening(Constants.EventKeys.Currency[_currencyType], FollowGemsWithArrow);
        EventManager.StartListening(Constants.EventKeys.ShowTutorialArrowEvent, PointTutorialAtPull);
        UpdateDisplayElements();
    }

    /// <summary>The open sub-tab is the one that cannot be pressed.</summary>
    void OpenSubTab(bool cards)
    {
        cardTab.SetInteractable(!cards);
        skillTab.SetInteractable(cards);
        cardPage.Active = cards;
        skillPage.Active = !cards;
    }

    void CreateUIDisplayElement(CardUserData card)
    {
        var tile = cardDisplayContentContainer.Attach(cardUIDisplayElementTemplate()).Get<CardUIDisplayElement>();
        tile.Object.Scale = Vector2.One;
        tile.Init(_cardDatabase[card.Id]!, card, this, false, Vector2.Zero, null, true);
        displayElementList.Add(tile);
    }
}
