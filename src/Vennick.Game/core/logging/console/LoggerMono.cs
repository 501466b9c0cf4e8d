/*
 * Owns the console's widgets and decides each frame, from keys and touches, whether they are
 * shown. The first console to be created registers itself with the running application and builds
 * the Logger that fills the label; a later one finds the place taken and destroys itself. Hiding
 * affects only the container, so logging and the watch for the code go on while nothing is
 * visible.
 */
using System.Text.RegularExpressions;

namespace QVCore.Loggers.InGameLogger;

/// <summary>
/// The hidden log console. It collects the log from its start, and opens when its five-digit code is typed on the
/// digit keys or five fingers touch the screen. Escape or four fingers close it.
/// </summary>
public sealed partial class LoggerMono : Component
{
    /// <summary>
    /// The configured code must have exactly this many digits, or the comparison in OnFrame can
    /// never succeed.
    /// </summary>
    const int CodeLength = 5;

    /// <summary>The digit keys in the order of their digits.</summary>
    static readonly Key[] _keyCodesList =
    [
        Key.D0,
        Key.D1,
        Key.D2,
        Key.D3,
        Key.D4,
        Key.D5,
        Key.D6,
        Key.D7,
        Key.D8,
        Key.D9,
    ];

    /// <summary>
    /// This and the other widget fields are null until LoggerLayout.Build binds them.
    /// </summary>
    internal SceneObject container = null!;
    internal Label currentTimeLabel = null!;
    internal Label loggerTextField = null!;
    internal ScrollView logScrollRect = null!;
    internal Button autoScrollButton = null!;
    internal Button closeButton = null!;
    internal Button timeButton = null!;
    internal Button clearButton = null!;
    internal SceneObject overloadIndicator = null!;
    internal Slider textSizeSlider = null!;
    internal bool _isActive;

    /// <summary>
    /// A sliding window over the last five digits, so a wrong start needs no reset: with a code of
    /// 12345, typing 9 and then 12345 pushes the 9 out and matches.
    /// </summary>
    readonly Queue<int> _currentPassword = new();
    Logger? _logger;

    public SceneObject Container => container;
    public Label CurrentTimeLabel => currentTimeLabel;
    public Label LoggerTextField => loggerTextField;
    public ScrollView LogScrollRect => logScrollRect;
    public Button AutoScrollButton => autoScrollButton;
    public Button TimeButton => timeButton;
    public Button ClearButton => clearButton;
    public SceneObject OverloadIndicator => overloadIndicator;
    public Slider TextSizeSlider => textSizeSlider;

    public bool IsShown => _isActive;

    static string Password => GameSettings.Current.ConsoleCode;

    static LoggerMono? Registered
    {
        get => Application.Current.State<Registration>().Console;
        set => Application.Current.State<Registration>().Console = value;
    }

    /// <summary>
    /// True while no console is registered, which is when a new one may take the place; it turns
    /// false once Init has run.
    /// </summary>
    public static bool IsInstanceValid() => Registered is null;

    /// <summary>The text without the tags that the console adds.</summary>
    public static string GetString(string text) => Tags().Replace(text, "");

    public void SetActive(bool value)
    {
        container.Active = value;
        _isActive = value;
    }

    public void Init()
    {
        Registered = this;
        _logger = new Logger(this);
        closeButton.Clicked += () => SetActive(false);
    }

    protected override void OnCreated()
    {
        SetActive(_isActive);
        if (!IsInstanceValid())
        {
            // Init is skipped, so this copy has no logger and never registers. OnDestroyed allows
            // for both and leaves the first console's registration alone.
            Object.Destroy();
            return;
        }
        Init();
    }

    protected override void OnDestroyed()
    {
        _logger?.Stop();
        if (Registered == this)
            Registered = null;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            SetActive(false);

        // Digits pressed within one frame are queued in ascending order, whatever order they were
        // struck in.
        for (var digit = 0; digit < _keyCodesList.Length; digit++)
        {
            if (!Keyboard.WasPressed(_keyCodesList[digit]))
                continue;
            if (_currentPassword.Count == CodeLength)
                _currentPassword.Dequeue();
            _currentPassword.Enqueue(digit);
        }
        if (_currentPassword.Count == CodeLength && string.Concat(_currentPassword) == Password)
        {
            SetActive(true);
            // Without this the same five digits would match again on the next frame and reopen a
            // console that had just been closed.
            _currentPassword.Clear();
        }

        // Up to three touches change nothing, five open the console, and four or more than five
        // close it.
        if (Pointer.TouchCount > 3)
            SetActive(Pointer.TouchCount == 5);

        if (Keyboard.WasPressed(Key.C, KeyModifiers.Control) && _isActive)
            CopyLog();
    }

    /// <summary>Puts the whole log on the clipboard as plain text, for a bug report.</summary>
    void CopyLog()
    {
        // Copied before the confirmation is logged, so that line is not part of the copy.
        Application.Current.Host.Clipboard.Text = GetString(loggerTextField.Text).Replace("\r", "");
        PlatformLog.Info("Copied to Clipboard!");
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    sealed class Registration
    {
        public LoggerMono? Console;
    }
}
