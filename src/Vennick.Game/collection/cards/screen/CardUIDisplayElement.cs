using AudioSystem;
using CardSystem;

namespace UI;

/// <summary>
/// One card: its rarity's frame, its picture, its level and its duplicates towards the next one. In the collection a
/// tap opens its details; in the reveal it starts unseen and appears in a white flash.
/// </summary>
public sealed class CardUIDisplayElement : Component
{
    static readonly Color Unseen = Color.White.WithAlpha(0);

    public string cardId { get; private set; } = "";

    internal Image frame = null!;
    internal Image illust = null!;
    internal Label levelText = null!;
    internal ProgressBar expBar = null!;
    internal Button callPopUpButton = null!;

    /// <summary>The white that covers the card during its flash.</summary>
    internal Box flash = null!;

    CardUISystem? _cardUISystem;
    bool _withUpgradeLabel;

    /// <summary>Whether it is a tile of the collection, the only place where a tap on a card opens its details.</summary>
    bool inGrid;

    public void Init(
        SOCardDesign cardDesign,
        CardUserData? userCard,
        CardUISystem? cardUISystem,
        bool onPulledScreen,
        Vector2 gridSize,
        Sprite? setIllust,
        bool withUpgradeLabel
    )
    {
        (_cardUISystem, _withUpgradeLabel) = (cardUISystem, withUpgradeLabel);
        cardId = cardDesign.Id;
        inGrid = cardUISystem is not null && !onPulledScreen && setIllust is null;
        Object.IgnoresPointer = !inGrid;
        if (inGrid)
            Object.Name = cardId;
        if (gridSize.LengthSquared() >= 1e-10f)
            flash.Object.At(Anchor.Centre).Sized(gridSize.X, gridSize.Y);

        LoadFrame(cardDesign.Rank);
        if (setIllust is not null)
            illust.Sprite = setIllust;
        else
            LoadIllustration(cardDesign.Illustration);

        if (onPulledScreen)
        {
            levelText.Text = $"Level {userCard?.Level ?? 1}";
            expBar.Object.Active = false;
            CardTileLayout.CentreLevel(levelText.Object);
            frame.Color = levelText.Color = illust.Color = Unseen;
        }
        else if (cardUISystem is not null && userCard is not null)
        {
            UpdateInfo(cardDesign, userCard);
        }
    }

    /// <summary>Shows the card's level, and how far its duplicates have come towards the next.</summary>
    public void UpdateInfo(SOCardDesign cardDesign, CardUserData userCard)
    {
        levelText.Text = $"Level {userCard.Level}";
        var need = userCard.Level + 1;
        var fill = Math.Clamp((float)userCard.Exp / Math.Max(1, need), 0, 1);
        if (fill >= 1 && _withUpgradeLabel)
            expBar.UpdateUI("", fill);
        else
            expBar.UpdateUI($"{userCard.Exp}/{need}", "", fill);
    }

    /// <summary>Covers the card in white, then takes the white away to leave the card in full view. In real time.</summary>
    public void WhiteFadeIn(float inDuration, float outDuration)
    {
        AudioManager.Instance.PlayEffect(
            Chance.Range(0, 100) < 50 ? AudioConstants.RewardTing1 : AudioConstants.RewardTing2
        );
        flash.FadeTo(1, inDuration).RealTime().OnComplete(() => WhiteFadeOut(outDuration));
    }

    void WhiteFadeOut(float outDuration)
    {
        frame.Color = illust.Color = levelText.Color = Color.White;
        flash.FadeTo(0, outDuration).RealTime();
    }

    void LoadFrame(Rarity rarity)
    {
        var address = rarity switch
        {
            Rarity.Rare => "Upgrade/shopitem_purple",
            Rarity.Legendary => "Upgrade/shopitem_yellow",
            _ => "Upgrade/shopitem_gray",
        };
        ResourceManager.LoadResource<Sprite>(
            address,
            sprite =>
            {
                Log.WarnIfFalse(sprite is not null, "Missing shop background sprite: " + address);
                if (sprite is not null)
                    frame.Sprite = sprite;
            },
            ResourceManager.ResourceKeys.NeverRelease
        );
    }

    void LoadIllustration(string illustration)
    {
        ResourceManager.LoadResource<Sprite>(
            "CardArt/" + illustration,
            sprite =>
            {
                Log.WarnIfFalse(sprite is not null, "Missing image sprite: " + illustration);
                if (sprite is not null)
                    illust.Sprite = sprite;
                if (inGrid)
                    callPopUpButton.Clicked += OpenDetails;
            },
            ResourceManager.ResourceKeys.None
        );
    }

    void OpenDetails()
    {
        _cardUISystem?.ShowCardDetailPopUp(cardId, illust);
        AudioManager.Instance.PlayEffect(AudioConstants.UIButtonClickLight);
    }
}
