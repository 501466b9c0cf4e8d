/*
 * Creation registers the screen templates and starts baking the title's pictures. The first frame
 * sets the render limit, begins listening for pause and resume, and a tenth of a second later
 * makes the loading screen the root through RestartApp. A pause stamps the time, which the next
 * resume subtracts to log the seconds spent away.
 */
namespace Vennick.Screens;

// What the navigation does once at launch, and its record of the time spent in the background.
public sealed partial class NavigationController
{
    const float FirstScreenDelay = 0.1f;

    /// <summary>
    /// Starts as the time of creation, so a resume with no pause before it logs a sensible span.
    /// </summary>
    DateTime timePaused = Clock.UtcNow;

    protected override void OnCreated()
    {
        ScreenTemplates.RegisterAll();
        LoadingLayout.Prepare();
    }

    protected override void OnFirstFrame()
    {
        RenderResolution.Apply();
        Log.Info($"Screen resolution: {Display.Resolution}", LogTag.Startup);
        Log.Info($"Screen safe area: {Display.SafeArea}", LogTag.Startup);
        Log.Info($"Canvas scale: {SlidingBar.PixelsPerUnit}", LogTag.Startup);
        EventManager.StartListening(MonoEvents.ApplicationPaused, OnApplicationPaused);
        EventManager.StartListening(MonoEvents.ApplicationUnPaused, OnApplicationResumed);
        RunAsync.After(FirstScreenDelay, RestartApp);
    }

    protected override void OnDestroyed()
    {
        // These name the same methods as the first frame did, which is how the listeners are
        // matched.
        EventManager.StopListening(MonoEvents.ApplicationPaused, OnApplicationPaused);
        EventManager.StopListening(MonoEvents.ApplicationUnPaused, OnApplicationResumed);
    }

    void OnApplicationPaused()
    {
        timePaused = Clock.UtcNow;
        Log.Info("App sent to background.", LogTag.Startup);
    }

    void OnApplicationResumed()
    {
        var timeResumed = Clock.UtcNow;
        Log.Info($"App resumed after {(timeResumed - timePaused).TotalSeconds:F1}s.", LogTag.Startup);
        Log.ToDo("Remove this test code once we have an economy manager.");
    }
}
