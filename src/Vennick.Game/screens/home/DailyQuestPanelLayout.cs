/*
 * Builds the daily quest card and wires it to a new DailyQuestPanel. The component is made first,
 * so that each Bind can store a widget in its fields while the body is assembled; only then does
 * it join the pressable root, whose taps go to its Tapped. Both labels stay blank until the
 * panel's Initialize has been called and a quest is shown.
 */
namespace Vennick.Screens;

public static class DailyQuestPanelLayout
{
    public const float Width = 340;
    public const float Height = 100;
    const float MemoPad = 60;
    /// <summary>
    /// Where both labels and the bar begin. Their widths are what the card has left: 340 - 84 - 14
    /// = 242 for the labels, and 244 for the bar.
    /// </summary>
    const float TextLeft = 84;

    static Color Complete { get; } = Color.Parse("#FFE08A");

    /// <summary>A card with a memo pad, the day's count, the quest and its bar. Its place is left to the caller.</summary>
    public static SceneObject Build()
    {
        var panel = new DailyQuestPanel
        {
            bgInitColor = Theme.Cream,
            bgCompleteColor = Complete,
            progressBarInitColor = Theme.Charm,
            progressBarColor = Theme.Gold.Face,
        };
        var body = Widgets.Group(
            "Body",
            Widgets
                .Picture(Art.Sprite("Effects/rays"))
                .Named("Shine")
                .At(Anchor.Right, x: -44)
                .Sized(260)
                .Set<Image>(rays => rays.Color = Theme.Gold.Face.WithAlpha(0.9f))
                .Hidden()
                .Bind(out panel.progressBarShineTransform),
            Widgets.Panel().Filling().Bind(out panel.bgColorImage),
            Widgets.Icon("Icon/quest", MemoPad).At(Anchor.Left, x: 44).Bind(out panel.memoPadTransform),
            Widgets
                .Text("", Theme.Plain(16, Theme.Muted), Anchor.Left)
                .Pinned(Anchor.TopLeft, TextLeft, -10)
                .Sized(Width - TextLeft - 14, 20)
                .Bind(out panel.m_dailyNumLabel),
            Widgets
                .Text("", Theme.Plain(22), Anchor.Left)
                .Pinned(Anchor.TopLeft, TextLeft, -30)
                .Sized(Width - TextLeft - 14, 28)
                .Bind(out panel.m_goalLabel),
            ProgressBar
                .WithReward(Theme.Charm, textSize: 18)
                .Pinned(Anchor.BottomLeft, TextLeft, 12)
                .Sized(Width - TextLeft - 12, 30)
                .Bind(out panel.m_progressBar)
        );

        var root = Widgets.Pressable("Daily quest", panel.Tapped, body).Sized(Width, Height).With(panel);
        // The tutorial arrow is placed against this object, so it points at the whole card.
        panel.m_container = root;
        panel.m_gemRewardSpawnPoint = panel.m_progressBar.Icon.Object;
        // First throws if the bar has no part named "Share", so renaming that part there stops
        // this card from being built.
        panel.progressBarColorImage = panel
            .m_progressBar.Object.Tree(includeInactive: true)
            .First(part => part.Name == "Share")
            .Get<Box>();
        return root;
    }
}
