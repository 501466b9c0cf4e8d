namespace Vennick.Screens;

/// <summary>Spares very wide screens some of their pixels.</summary>
public static class RenderResolution
{
    const int NarrowestLowered = 850;

    public static void Apply()
    {
        var device = Display.Resolution;
        Log.Info($"Device resolution: {device.X} x {device.Y}", LogTag.Startup);
        if (device.X == 0 || device.Y == 0)
            return;

        var adjusted = For(device);

        // A width that is kept sets no limit, or a window that is enlarged later would turn blurry.
        if (device.X >= NarrowestLowered)
            Display.RenderLimit = adjusted;
        Log.Info($"Adjusted resolution: {adjusted.X} x {adjusted.Y}", LogTag.Startup);
    }

    /// <summary>The pixels to draw on a device of this many, in the same shape.</summary>
    public static Vector2 For(Vector2 device)
    {
        var width = device.X switch
        {
            < NarrowestLowered => device.X,
            < 1100 => NarrowestLowered,
            < 1200 => 900,
            < 1300 => 950,
            < 1400 => 1000,
            _ => 1024,
        };
        return new Vector2(width, (int)(width / (device.X / device.Y)));
    }
}
