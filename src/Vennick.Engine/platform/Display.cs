namespace Vennick.Engine.Platform;

/// <summary>The drawing surface, as the host reports it, and what the game asks of it.</summary>
public static class Display
{
    public const float CanvasWidth = 576;
    public const float ShortestCanvas = 1024;
    public const float TallestCanvas = 1280;
    public const float CanvasUnitsPerWorldUnit = 72;

    /// <summary>The size of the picture in pixels, without any letterbox.</summary>
    public static Vector2 Resolution => Surface.Resolution;

    /// <summary>The size of the picture in canvas units. Only its height follows the window.</summary>
    public static Vector2 CanvasSize => Surface.CanvasSize;

    /// <summary>The part of the picture that nothing covers, in pixels from its lower left corner.</summary>
    public static Bounds SafeArea
    {
        get => Surface.SafeArea ?? new Bounds(Vector2.Zero, Resolution);
        set => Surface.SafeArea = value;
    }

    /// <summary>The most pixels that the game wants drawn; the host stretches the picture to the window.</summary>
    public static Vector2? RenderLimit
    {
        get => Surface.RenderLimit;
        set => Surface.RenderLimit = value;
    }

    public static int TargetFrameRate
    {
        get => Surface.TargetFrameRate;
        set => Surface.TargetFrameRate = value;
    }

    /// <summary>Whether frames go on while another window has the focus.</summary>
    public static bool RunsInBackground
    {
        get => Surface.RunsInBackground;
        set => Surface.RunsInBackground = value;
    }

    static Settings Surface => Application.Current.State<Settings>();

    /// <summary>Makes the picture as large as fits a window of this many pixels.</summary>
    public static void FitTo(Vector2 window)
    {
        window = Vector2.Max(window, Vector2.One);
        var height = Math.Clamp(CanvasWidth * window.Y / window.X, ShortestCanvas, TallestCanvas);
        var canvas = new Vector2(CanvasWidth, height);
        var scale = MathF.Min(window.X / canvas.X, window.Y / canvas.Y);
        Surface.CanvasSize = canvas;
        Surface.Resolution = Vector2.Max(Vector2.Round(canvas * scale), Vector2.One);
    }

    /// <summary>The world point at fractions of the picture, measured from its lower left corner.</summary>
    public static Vector2 ToWorld(Vector2 fraction) =>
        (fraction - new Vector2(0.5f)) * CanvasSize / CanvasUnitsPerWorldUnit;

    sealed class Settings
    {
        public Vector2 Resolution = new(CanvasWidth, ShortestCanvas);
        public Vector2 CanvasSize = new(CanvasWidth, ShortestCanvas);
        public Bounds? SafeArea;
        public Vector2? RenderLimit;
        public int TargetFrameRate = 30;
        public bool RunsInBackground;
    }
}
