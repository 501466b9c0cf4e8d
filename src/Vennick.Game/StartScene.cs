using AudioSystem;

namespace Vennick;

/// <summary>The one scene of the game, as it stands at launch.</summary>
public static class StartScene
{
    /// <summary>Checks the designer's data and starts the game. If this fails, no save has been touched.</summary>
    public static void Launch(Application application)
    {
        LoadTables();
        // A save that the last run was cut off in is finished or dropped before anything reads the files.
        FileSet.Recover();
        Preferences.Open();
        application.Start(Build());
    }

    /// <summary>The slowest step of a launch, which a host may take beforehand on another thread.</summary>
    public static void LoadTables() => Tables.LoadAll(typeof(StartScene).Assembly);

    // The entry comes first, so that it hears the quit while every manager can still be reached.
    static SceneObject Build() =>
        new SceneObject("Vennick").With(
            new SceneObject("Main").With(new global::Core.Main()),
            new SceneObject("AudioManager").With(new AudioManager()),
            NavigationLayout.Build(),
            Gameplay.YearTransitionAnimation.Build(),
            Store.IAPResultLayout.Build(),
            SaveNoticeLayout.Build(),
            QVCore.Loggers.InGameLogger.LoggerLayout.Build(),
            DevCommandsLayout.Build()
        );
}
