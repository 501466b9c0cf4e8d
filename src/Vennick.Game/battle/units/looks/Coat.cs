namespace Gameplay;

/// <summary>The colours in which a whole unit is baked.</summary>
/// <param name="Edge">A rim around each of its parts.</param>
sealed record Coat(Recolouring Colors, Color? Edge = null)
{
    /// <summary>Nothing can hurt it.</summary>
    public static Coat Gold { get; } =
        new(Glaze.Of(ink: "#5A2A00", dark: "#C77400", middle: "#FFC226", light: "#FFF3A6"));

    /// <summary>It has just been hit.</summary>
    public static Coat Flash { get; } =
        new(Glaze.Of(ink: "#39002C", dark: "#E8B4B4", middle: "#FFEDE0", light: "#FFFFFF"));

    /// <summary>It came out of the Baker's oven, with strawberry icing where its team colour was.</summary>
    public static Coat Cookie { get; } =
        new(
            Glaze.Of(ink: "#4A2210", dark: "#8A4A1E", middle: "#CB8A43", light: "#F0C98A") with
            {
                Team = new TeamColor(Color.Parse("#FF7C8E"), Color.Parse("#E0506C")),
            },
            Color.Parse("#FFFAF0")
        );

    /// <summary>Repaints a drawing in shades of one material, keeping only how light each colour is.</summary>
    sealed record Glaze(Color Ink, Color Dark, Color Middle, Color Light, TeamColor? Team = null) : Recolouring
    {
        const float InkBelow = 0.15f;
        const float MiddleAt = 0.6f;

        public static Glaze Of(string ink, string dark, string middle, string light) =>
            new(Color.Parse(ink), Color.Parse(dark), Color.Parse(middle), Color.Parse(light));

        public override Color Apply(Color color) =>
            color.Luminance switch
            {
                _ when Team is not null && TeamColor.IsKey(color) => Team.Apply(color),
                < InkBelow => Ink,
                < MiddleAt and var shade => Color.Lerp(Dark, Middle, (shade - InkBelow) / (MiddleAt - InkBelow)),
                var shade => Color.Lerp(Middle, Light, (shade - MiddleAt) / (1 - MiddleAt)),
            };
    }
}
