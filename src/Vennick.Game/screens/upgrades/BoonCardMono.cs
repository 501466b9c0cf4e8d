/*
 * Draws one boon as a card that can be pressed, and holds the data behind it. Build makes an empty
 * card and binds its parts to the component; Init must follow to fill in the picture, texts and
 * click action. The card only reports the tap through that action, and its owner removes it with
 * Dispose.
 */
using Pick3System;

namespace AgeUpgrades;

/// <summary>One boon on offer: its picture, its name and what its next level would do. A tap takes it.</summary>
public sealed class BoonCardMono : Component
{
    public const float Width = 528;
    public const float Height = 150;

    internal Image iconImage = null!;
    internal Box iconBackgroundImage = null!;
    internal Box backgroundImage = null!;
    internal Label titleText = null!;
    internal Label descriptionText = null!;
    internal Button button = null!;
    /// <summary>
    /// Null until Init, so BoonType throws if it is read earlier.
    /// </summary>
    UpgradeSo _data = null!;

    public Image IconImage => iconImage;

    public Box IconBackgroundImage => iconBackgroundImage;

    public Box BackgroundImage => backgroundImage;

    public Label TitleText => titleText;

    public Label DescriptionText => descriptionText;

    public Button Button => button;

    public UpgradeSo Data => _data;

    public BoonType BoonType => _data.Type;

    public static SceneObject Build()
    {
        var card = new BoonCardMono();
        // The texts start at 152, which is 16 past the icon's right edge (14 + 122 = 136), and
        // their width of 358 ends at 510, leaving 18 of the 528. The description runs from 50 to
        // 136 down, 14 short of the card's height.
        var face = Widgets
            .Panel()
            .Bind(out card.backgroundImage)
            .With(
                Widgets
                    .Panel(Theme.Lavender, 16)
                    .Pinned(Anchor.Left, x: 14)
                    .Sized(122)
                    .Bind(out card.iconBackgroundImage)
                    .With(Widgets.Picture().Filling(8).Bind(out card.iconImage)),
                Widgets
                    .Text("", Theme.Plain(24), Anchor.Left)
                    .Pinned(Anchor.TopLeft, 152, -14)
                    .Sized(Width - 170, 32)
                    .Bind(out card.titleText),
                Widgets
                    .Text("", Theme.Body(19), Anchor.TopLeft, TextFit.Wrap)
                    .Pinned(Anchor.TopLeft, 152, -50)
                    .Sized(Width - 170, 86)
                    .Bind(out card.descriptionText)
            );
        // No action is given here because the boon is not known yet; Init adds it.
        return Widgets.Pressable("Boon", null, face).Sized(Width, Height).Bind(out card.button).With(card);
    }

    public void Init(UpgradeSo data, Action onClick)
    {
        _data = data;
        Object.Name = data.ParsedBoonName();
        iconImage.Sprite = Art.Sprite(data.IconSprite);
        titleText.Text = data.ParsedBoonName();
        descriptionText.Text = data.ParsedEffectDescription();
        // Adds to the handlers already there, so a second Init on the same card would make one tap
        // run both actions.
        button.Clicked += onClick;
    }

    /// <summary>Leaves the panel at once, so that the cards that replace it take its place in the same frame.</summary>
    public void Dispose()
    {
        Object.Active = false;
        Object.Destroy();
    }
}
