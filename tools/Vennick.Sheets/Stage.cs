/*
 * Runs the game's engine without launching the game, so that sheets can pose and photograph its
 * objects. The usual round is Add, Run to let animations advance, Photograph, then Clear before
 * the next picture. The player's folder is a temporary one that lasts as long as the Stage.
 */
using Ads;
using IAP;
using SkiaSharp;

namespace Vennick.Sheets;

/// <summary>The game's engine and tables with an empty scene, in which pictures are set up and photographed.</summary>
sealed class Stage : IDisposable
{
    const float FrameSeconds = 1 / 30f;

    readonly string playerFolder = Directory.CreateTempSubdirectory("vennick-sheets-").FullName;
    readonly Application app;
    readonly List<SceneObject> props = [];

    public Stage()
    {
        var desk = new Desk();
        app = new Application(
            new Host
            {
                DataFolder = Path.Combine(AppContext.BaseDirectory, "data"),
                PlayerFolder = playerFolder,
                Time = TimeProvider.System,
                Random = new Random(1),
                Clipboard = desk,
                Browser = desk,
                Advertising = new SampleAdvertising(),
                Purchasing = new SamplePurchasing(),
                Analytics = desk,
                WebForms = new NoWebForms(),
                Review = new NoStoreReview(),
            }
        );
        // An exception that the engine merely logs is thrown here, so a broken picture stops the
        // run. The handler is attached before the tables load and covers that too.
        PlatformLog.Logged += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                throw new InvalidOperationException(entry.Message);
        };
        StartScene.LoadTables();
    }

    /// <summary>Puts something into the scene until the next <see cref="Clear"/>.</summary>
    public SceneObject Add(SceneObject prop)
    {
        props.Add(app.Scene.Add(prop));
        return prop;
    }

    public void Run(float seconds)
    {
        // The small tolerance absorbs rounding in the summed steps, so one second takes 30 frames
        // and not a 31st.
        for (var run = 0f; run < seconds - 1e-4f; run += FrameSeconds)
            app.Frame(FrameSeconds);
    }

    /// <summary>The whole picture, at this many pixels to a canvas unit.</summary>
    public SKBitmap Photograph(float scale, float canvasHeight = Display.ShortestCanvas)
    {
        // The display is sized in pixels, canvas units times scale; the frame of zero seconds then
        // runs at that size without advancing the pose.
        Display.FitTo(new Vector2(Display.CanvasWidth, canvasHeight) * scale);
        app.Frame(0);
        return SKBitmap.Decode(Renderer.Photograph());
    }

    public void Clear()
    {
        // Destroys only what came through Add, then runs a frame of no time before new props
        // arrive.
        props.ForEach(prop => prop.Destroy());
        props.Clear();
        app.Frame(0);
    }

    /// <summary>
    /// The application goes first, since it was given the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(playerFolder, recursive: true);
    }

    /// <summary>
    /// Stands in for the desktop: addresses are reported as opened without opening anything, and
    /// analytics are dropped.
    /// </summary>
    sealed class Desk : IClipboard, IBrowser, IAnalytics
    {
        public string Text { get; set; } = "";

        public Task<BrowseResult> Open(string address) =>
            Task.FromResult(new BrowseResult(BrowseOutcome.Opened, address));

        public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters) { }
    }
}
