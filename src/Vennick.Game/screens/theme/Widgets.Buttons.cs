namespace Vennick.Screens;

public static partial class Widgets
{
    /// <summary>A chunky button with a caption, and named after it.</summary>
    public static SceneObject Button(string caption, Tone tone, Action? tapped, float textSize = 26) =>
        Button(caption, tone, tapped, Text(caption, Theme.Outlined(textSize)).Filling(left: 12, right: 12));

    /// <summary>A chunky button around any contents, which are placed on its face.</summary>
    public static SceneObject Button(string name, Tone tone, Action? tapped, params IEnumerable<SceneObject> contents)
    {
        var box = new Box
        {
            Radius = Theme.Corner,
            Outline = Theme.InkLine,
            Glossy = true,
        };
        var body = Group("Body", Group("Face", contents).Filling(bottom: ButtonSkin.LipHeight)).With(box);
        return Pressable(name, tapped, body).With(new ButtonSkin(box, tone)).Sized(200, 64);
    }

    /// <summary>A square button with an icon.</summary>
    public static SceneObject IconButton(string name, string icon, Tone tone, Action? tapped, float size = 60) =>
        Button(name, tone, tapped, Icon(icon, size * 0.66f)).Sized(size);

    public static SceneObject CloseButton(Action? tapped) => IconButton("Close", "Icon/close", Theme.Red, tapped, 54);

    /// <summary>The small round "i" that opens an explanation; it catches taps from a little further out.</summary>
    public static SceneObject InfoButton(string name, Action? tapped) =>
        Pressable(name, tapped, Group("Body", Icon("Icon/info", 36))).Sized(48);

    /// <summary>Makes any picture or panel a button that squashes when pressed.</summary>
    public static SceneObject Pressable(string name, Action? tapped, SceneObject body)
    {
        var button = new Button(tapped);
        return Group(name, body.Filling()).With(button).With(new PressSquash(button, body));
    }
}
