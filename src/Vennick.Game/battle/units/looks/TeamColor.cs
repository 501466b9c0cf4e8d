namespace Gameplay;

/// <summary>A side's colour and its shade, which replace the two key colours of a drawing.</summary>
public sealed record TeamColor(Color replaceColor1, Color replaceColor2) : Recolouring
{
    static readonly Color Key = Color.Parse("#3D8BFF");
    static readonly Color KeyShade = Color.Parse("#2560CC");

    public static TeamColor Player => Usual.playerTeamColor;

    public static TeamColor Enemy => Usual.opponentTeamColor;

    static AgeTeamColor Usual => Tables.Get<SOTeamColor>().Timeline1Color[0];

    public static bool IsKey(Color color) => color == Key || color == KeyShade;

    public override Color Apply(Color color) =>
        color == Key ? replaceColor1
        : color == KeyShade ? replaceColor2
        : color;
}
