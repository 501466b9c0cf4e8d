namespace Vennick.Screens;

/// <summary>The two tones of a button.</summary>
public sealed record Tone(Color Face, Color Lip);

/// <summary>The colours, measures and text styles of every screen.</summary>
public static class Theme
{
    /// <summary>The space kept clear at the edges of a screen or a panel.</summary>
    public const float Margin = 16;
    public const float Corner = 18;
    public const float TopBarHeight = 72;
    public const float TabBarHeight = 96;

    public static Color Ink { get; } = Color.Parse("#39002C");
    public static Color Bar { get; } = Color.Parse("#3E2757");

    /// <summary>A hollow in a bar or a backdrop, such as the one behind a balance.</summary>
    public static Color Well { get; } = Color.Parse("#261638");
    public static Color Backdrop { get; } = Color.Parse("#5B3A7A");
    public static Color Lavender { get; } = Color.Parse("#BFB5DA");

    /// <summary>A panel whose contents are still locked.</summary>
    public static Color Locked { get; } = Color.Parse("#CFC6E0");
    public static Color Cream { get; } = Color.Parse("#FFF3DA");

    /// <summary>An inset on cream.</summary>
    public static Color Parchment { get; } = Color.Parse("#F1DDB4");
    public static Color Sky { get; } = Color.Parse("#BFE6F8");

    /// <summary>Secondary text on cream.</summary>
    public static Color Muted { get; } = Color.Parse("#6B5A8A");

    /// <summary>Gains, written on cream.</summary>
    public static Color Leaf { get; } = Color.Parse("#23913F");
    public static Color Charm { get; } = Color.Parse("#5ED35A");
    public static Color Gem { get; } = Color.Parse("#4FD8F0");
    public static Color Player { get; } = Color.Parse("#3D8BFF");
    public static Color Enemy { get; } = Color.Parse("#FF5A4E");

    /// <summary>Laid over whatever is behind a pop-up.</summary>
    public static Color Dim { get; } = Color.Parse("#1B0C2BC8");

    /// <summary>The main action of a screen.</summary>
    public static Tone Gold { get; } = new(Color.Parse("#FFC93C"), Color.Parse("#E8921E"));

    /// <summary>Buying.</summary>
    public static Tone Green { get; } = new(Charm, Color.Parse("#2E9E46"));

    /// <summary>Secondary actions.</summary>
    public static Tone Plum { get; } = new(Color.Parse("#7E5BAA"), Backdrop);

    /// <summary>Advertisements and information.</summary>
    public static Tone Blue { get; } = new(Color.Parse("#4DA3FF"), Color.Parse("#2560CC"));

    /// <summary>Leaving and closing.</summary>
    public static Tone Red { get; } = new(Enemy, Color.Parse("#C9352F"));

    /// <summary>Disabled.</summary>
    public static Tone Grey { get; } = new(Color.Parse("#A9A2B8"), Color.Parse("#7F7794"));
    public static Tone Paper { get; } = new(Cream, Color.Parse("#EBCF9A"));

    /// <summary>The outline of everything that can be touched.</summary>
    public static Outline InkLine { get; } = new(Ink, 3.5f);

    /// <summary>White with an ink outline, for text on colour and on pictures.</summary>
    public static TextStyle Outlined(float size, Color? color = null) =>
        new(size, color ?? Color.White, new Outline(Ink, 0.115f));

    /// <summary>Plain ink, for text on cream.</summary>
    public static TextStyle Plain(float size, Color? color = null) => new(size, color ?? Ink);

    /// <summary>The lighter weight, for sentences.</summary>
    public static TextStyle Body(float size, Color? color = null) => new(size, color ?? Ink, Bold: false);
}
