namespace AgeUpgrades;

/// <summary>One season on the road of the year: its picture and name, and the bar that leads to it from the last.</summary>
public sealed class ScrollSeasonIcon : Component
{
    const float BarFillSeconds = 2;
    const float DotSeconds = 0.35f;
    const float IconSize = 150;

    public static Color Reached { get; } = Color.Parse("#39002C");
    public static Color Unreached { get; } = Color.Parse("#8C8C8C");

    internal Meter leftBar = null!;
    internal Box dot = null!;
    internal Label titleText = null!;
    internal Image iconImage = null!;

    public Sprite? IconImage => iconImage.Sprite;

    public string TitleText => titleText.Text;

    public static SceneObject Build(int age, string title)
    {
        var icon = new ScrollSeasonIcon();
        return Widgets
            .Group($"Season {age}")
            .Sized(IconSize, IconSize + 50)
            .With(icon)
            .With(
                Widgets
                    .Meter(Theme.Gold.Face)
                    .Named("Bar")
                    .At(Anchor.Centre, y: 25)
                    .Sized(100, 20)
                    .Bind(out icon.leftBar),
                Widgets
                    .Panel(Theme.Cream, 28)
                    .Named("Picture")
                    .Pinned(Anchor.Top)
                    .Sized(IconSize)
                    .With(Widgets.Picture(Art.Sprite(SeasonArt.Of(age))).Filling(8).Bind(out icon.iconImage)),
                Widgets
                    .Panel(Unreached, Box.Round)
                    .Named("Dot")
                    .At(Anchor.Centre, x: -IconSize / 2, y: 25)
                    .Sized(30)
                    .Bind(out icon.dot),
                Widgets
                    .Text(title, Theme.Outlined(24))
                    .Across(Anchor.Bottom, 34, y: 0, margin: -40)
                    .Bind(out icon.titleText)
            );
    }

    /// <summary>Stretches the bar back to the previous season, which stands <paramref name="slotWidth"/> away.</summary>
    public void Init(float slotWidth)
    {
        var width = slotWidth - IconSize;
        leftBar.Object.Rect.ExtraSize = new Vector2(width + 8, 20);
        leftBar.Object.X = -(width * 0.5f + IconSize / 2);
    }

    public void SetIconColor()
    {
        leftBar.Value = 1;
        dot.Color = Reached;
    }

    public void UnsetIconColor()
    {
        leftBar.Value = 0;
        dot.Color = Unreached;
    }

    /// <summary>Fills the bar, then marks the season reached.</summary>
    public void AnimateEvolution() =>
        leftBar.FillTo(1, BarFillSeconds).OnComplete(() => dot.ColorTo(Reached, DotSeconds));
}
