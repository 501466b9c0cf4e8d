namespace Vennick.Screens;

public sealed partial class ProgressBar
{
    /// <summary>
    /// A bar with its progress written inside it and, to its right on the panel, the icon and amount of what it pays.
    /// Give it a size; the bar takes what the reward leaves.
    /// </summary>
    public static SceneObject WithReward(Color color, float textSize = 18, float rewardWidth = 80)
    {
        var bar = new ProgressBar();
        var inside = Theme.Outlined(textSize);
        var icon = 1.8f * textSize;
        return Widgets
            .Group(
                "Progress",
                Widgets
                    .Meter(color)
                    .Filling(right: rewardWidth)
                    .Bind(out bar.m_meter)
                    .With(
                        Widgets.Text("", inside).Filling(left: 8, right: 8).Bind(out bar.m_progressLabel),
                        Widgets.Text("", inside).Filling(left: 8, right: 8).Hidden().Bind(out bar.m_upgradeLabel)
                    ),
                Widgets
                    .Picture()
                    .At(Anchor.Right, x: -(rewardWidth - icon / 2 - 4))
                    .Sized(icon)
                    .Hidden()
                    .Bind(out bar.m_icon),
                Widgets
                    .Text("", Theme.Plain(textSize + 2), Anchor.Left)
                    .Pinned(Anchor.Right)
                    .Sized(rewardWidth - icon - 8, textSize + 8)
                    .Bind(out bar.m_goalLabel)
            )
            .With(bar);
    }
}
