using static Vennick.Screens.Widgets;

namespace Vennick.Screens;

/// <summary>How many of a run's enemies have died, of how many there are.</summary>
public sealed class DungeonProgressBar : Component
{
    internal Meter fillImage = null!;
    internal Label text = null!;

    public void SetAmount(int num, int total)
    {
        text.Text = $"{num}/{total}";
        fillImage.Value = total == 0 ? 1 : (float)num / total;
    }

    /// <summary>A cookie at the head of a meter, with the count on the meter.</summary>
    public static SceneObject Build()
    {
        var bar = new DungeonProgressBar();
        return Group(
                "Dungeon progress",
                Meter(Theme.Gold.Face).Filling(left: 22, top: 8, bottom: 8).Bind(out bar.fillImage),
                Icon("Icon/skull", 48).At(Anchor.Left, x: 20),
                Text("", Theme.Outlined(21)).Filling(left: 48, right: 12).Bind(out bar.text)
            )
            .Sized(260, 48)
            .With(bar);
    }
}
