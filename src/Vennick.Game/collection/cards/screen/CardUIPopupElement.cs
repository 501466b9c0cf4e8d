/*
 * Fills the details pop-up of one owned card and carries out its upgrade. CardUISystem has the
 * icons loaded on its first frame and later calls ShowCardDetailPopUp, which looks the card up and
 * lets Init write the widgets. Init also keeps the id, screen and picture, and UpgradeTapped works
 * on these. After an upgrade, control goes back through CardUISystem, which refreshes the tiles
 * and shows this pop-up again with the new values.
 */
using System.Globalization;
using Analytics;
using AudioSystem;
using CardSystem;

namespace UI;

/// <summary>The details of one owned card: its story, what it adds now and after one more level, and its upgrade.</summary>
public sealed class CardUIPopupElement : Component
{
    const string SwordAddress = "Upgrade/Icon_Sword02";
    const string HeartAddress = "Upgrade/Icon_Heart";

    /// <summary>
    /// This tile and the widgets below must be bound before Init runs, as it writes straight to
    /// them.
    /// </summary>
    internal CardUIDisplayElement cardUIElement = null!;
    internal Label titleText = null!;
    internal Label flavorText = null!;
    internal Box rarityPill = null!;
    internal Label rarityText = null!;
    internal Label boostText = null!;
    internal Image boostIcon = null!;
    internal Label currentBoost = null!;
    internal Label nextBoost = null!;
    internal Button upgradeButton = null!;

    /// <summary>
    /// Both icons stay null until their loads finish, and an Init before then leaves the boost
    /// without a picture.
    /// </summary>
    Sprite? sword;
    Sprite? heart;
    CardUISystem cardUISystem = null!;
    string cardId = "";
    Sprite? cardImage;

    static CardManager Cards => CardSystemCore.Instance.CardManager;

    public void PreloadIcons()
    {
        Preload(SwordAddress, sprite => sword = sprite);
        Preload(HeartAddress, sprite => heart = sprite);
    }

    /// <summary>Fills the pop-up for an owned card and shows it.</summary>
    /// <param name="image">The card's picture, already loaded by its tile.</param>
    public void ShowCardDetailPopUp(CardUISystem screen, string id, Sprite? image)
    {
        // A card without a design, or one the player does not own, leaves the pop-up as it was.
        if (CardSystemMono.Instance.CardDatabase[id] is not { } design || Cards.GetCardUserData(id) is not { } card)
            return;
        // Filling comes before showing, so the previous card's details do not appear.
        Init(id, screen, design, card, image);
        Object.Active = true;
    }

    public void Init(
        string cardId,
        CardUISystem cardUiSystem,
        SOCardDesign cardDesign,
        CardUserData userCard,
        Sprite? curCardImage
    )
    {
        (this.cardId, cardUISystem, cardImage) = (cardId, cardUiSystem, curCardImage);
        cardUIElement.Init(cardDesign, userCard, cardUiSystem, false, Vector2.Zero, curCardImage, false);
        var rank = CardLootboxSystem.RarityEnumToString(cardDesign.Rank) ?? "";
        AnalyticsManager.TrackCardInfoTapped(cardId, rank);

        titleText.Text = cardDesign.CardName;
        flavorText.Text = cardDesign.FlavorText;
        rarityText.Text = rank;
        // The rarity colours carry an alpha of 225 out of 255, so the pill is made opaque here.
        rarityPill.Color = LootboxRarityPercentageUI.RarityEnumToColor(cardDesign.Rank).WithAlpha(1);
        var attack = cardDesign.BoostType == BoostType.Attack;
        boostText.Text = attack ? "All Unit Damage" : "All Unit Health";
        boostIcon.Sprite = attack ? sword : heart;
        // The second argument is the number of levels ahead: 0 gives the boost now, 1 the boost
        // after the next upgrade.
        currentBoost.Text = "x" + Format(Cards.CalculateCardBoost(userCard, 0));
        nextBoost.Text = "x" + Format(Cards.CalculateCardBoost(userCard, 1));
        upgradeButton.Interactable = Cards.CheckIfCardIsUpgradable(cardId);
    }

    /// <summary>Buys the card's next level with its duplicates.</summary>
    public void UpgradeTapped()
    {
        if (CardSystemMono.Instance.CardDatabase[cardId] is not { } design)
            return;
        AudioManager.Instance.PlayEffect(AudioConstants.FoodUpgrade);
        // The upgrade must come first, because the tiles, the boost summary and the pop-up are
        // then all read anew from the card's data.
        Cards.UpgradeCard(cardId);
        cardUISystem.UpdateDisplayElements();
        cardUISystem.UpdatePopUpDisplay(cardId, cardImage);
        AnalyticsManager.TrackCardUpgrade(
            cardId,
            CardLootboxSystem.RarityEnumToString(design.Rank) ?? "",
            design.BoostType
        );
    }

    public void BackButtonTapped()
    {
        Object.Active = false;
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in every language: 1.5 becomes "1.50".
    /// </summary>
    static string Format(float boost) => boost.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A sprite that fails to load is logged and not stored, so its field stays null.
    /// </summary>
    static void Preload(string address, Action<Sprite> store) =>
        ResourceManager.LoadResource<Sprite>(
            address,
            sprite =>
            {
                Log.WarnIfFalse(sprite is not null, "Missing shop background sprite: " + address);
                if (sprite is not null)
                    store(sprite);
            },
            ResourceManager.ResourceKeys.NeverRelease
        );
}
