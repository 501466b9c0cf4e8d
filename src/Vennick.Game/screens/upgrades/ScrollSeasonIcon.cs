namespace AgeUpgrades;

/// <summary>One season on the road of the year: its picture and name, and the bar that leads to it from the last.</summary>
public sealed class ScrollSeasonIcon : Component
{
    const float BarFillSeconds = 2;
    const float DotSeconds = 0.35f;
    const float IconSize = 200;
    const float BarHeight = 22;
    const float TitleHeight = 40;

    /// <summary>How far a name may reach past the picture on each side: the longest is whole, and well inside the window.</summary>
    const float TitleOverhang = 100;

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
            .Sized(IconSize, IconSize + TitleHeight + 16)
            .With(icon)
            .With(
                Widgets
                    .Meter(Theme.Gold.Face)
                    .Named("Bar")
                    .At(Anchor.Top, y: -IconSize / 2)
                    .Sized(100, BarHeight)
                    .Bind(out icon.leftBar),
                Widgets
                    .Panel(Theme.Sky, 28)
                    .Named("Picture")
                    .Pinned(Anchor.Top)
                    .Sized(IconSize)
                    .With(Widgets.Picture(Art.Sprite(SeasonArt.Of(age))).Filling(10).Bind(out icon.iconImage)),
                Widgets
                    .Panel(Unreached, Box.Round)
                    .Named("Dot")
                    .At(Anchor.Top, x: -IconSize / 2, y: -IconSize / 2)
                    .Sized(32)
                    .Bind(out icon.dot),
                Widgets
                    .Text(title, Theme.Plain(30))
                    .Across(Anchor.Bottom, TitleHeight, margin: -TitleOverhang)
                    .Bind(out icon.titleText)
            );
    }

    /// <summary>
    /// Lays the bar back to the previous season, which stands one slot of <paramref name="slotWidth"/> away: from just
    /// past that season's middle to this one's, beneath both pictures.
    /// </summary>
    public void Init(float slotWidth)
    {
        var width = slotWidth - 12.5f;
        leftBar.Object.Rect.ExtraSize = new Vector2(width, BarHeight);
        leftBar.Object.X = -(width * 0.5f + 1);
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
