/*
 * Appends platform log entries as rich text to one label, which serves as the whole store of the
 * log. Construction subscribes to the log and the console's controls and starts a timed task; from
 * then on entries arrive by event, while the task refreshes the clock and the scroll position each
 * frame. The overload flag closes the intake when the label is full, and clearing the label opens
 * it again.
 */
using System.Globalization;

namespace QVCore.Loggers.InGameLogger;

/// <summary>Turns each entry of the platform log into a coloured line of the console, until the console is full.</summary>
public sealed class Logger
{
    public const string FullLogFormat = "<b><u>{0:HH:mm:ss tt} [{1}]:</b></u> <size=85%>{2} {3}</size>\r";
    public const string ShortLogFormat = "<b><u>{0:HH:mm:ss tt} [{1}]:</b></u> <size=85%>{2}</size>\r";

    /// <summary>In characters: the first line that brings the text to this length is the last one shown.</summary>
    public const int Capacity = 19_001;

    const float AutoScrollOnAlpha = 1;
    const float AutoScrollOffAlpha = 0.5f;

    readonly LoggerMono _loggerMono;
    readonly Dictionary<LogLevel, string> _colorByLogTypeDictionary = new()
    {
        [LogLevel.Log] = "green",
        [LogLevel.Warning] = "yellow",
        [LogLevel.Error] = "red",
        [LogLevel.Exception] = "red",
        [LogLevel.Assert] = "red",
    };
    /// <summary>
    /// Taken at construction, so the logger has to be built on the main thread: entries raised on a
    /// thread other than this one are dropped.
    /// </summary>
    readonly int mainThread = Environment.CurrentManagedThreadId;
    bool _isOverload;
    bool _isActive;
    bool _isTimePaused;
    bool _isAutoScrollActive = true;

    public Logger(LoggerMono loggerMono)
    {
        _loggerMono = loggerMono;
        Init();
    }

    public bool IsOverloaded => _isOverload;

    public bool IsAutoScrollActive => _isAutoScrollActive;

    public void Init()
    {
        PlatformLog.Logged += OnLogMessageReceived;
        _loggerMono.AutoScrollButton.Clicked += ToggleAutoScroll;
        _loggerMono.TimeButton.Clicked += ToggleTime;
        _loggerMono.ClearButton.Clicked += Clear;
        _loggerMono.TextSizeSlider.ValueChanged += size =>
            _loggerMono.LoggerTextField.Style = _loggerMono.LoggerTextField.Style with { Size = size };
        // Set before the task starts, because ShowTime tests it before its first wait and would
        // otherwise end at once.
        _isActive = true;
        _loggerMono.Run(ShowTime());
    }

    /// <summary>Stops listening to the log, for a console that is going away.</summary>
    public void Stop()
    {
        _isActive = false;
        PlatformLog.Logged -= OnLogMessageReceived;
    }

    public void OnLogMessageReceived(LogEntry entry)
    {
        // The console is drawn on the main thread, and lines from elsewhere would race with it.
        if (_isOverload || Environment.CurrentManagedThreadId != mainThread)
            return;

        // Failures carry their stack; for the other levels the stack is still passed to
        // string.Format, but the short format has no {3} to show it.
        var format = entry.Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception
            ? FullLogFormat
            : ShortLogFormat;
        var now = Application.Current.Host.Time.GetLocalNow().DateTime;
        var line = string.Format(CultureInfo.CurrentCulture, format, now, entry.Level, entry.Message, entry.Stack);
        var text = _loggerMono.LoggerTextField;
        text.Text += $"<color={_colorByLogTypeDictionary.GetValueOrDefault(entry.Level, "white")}>{line}</color>\n";
        // Tested after the append, so the last line is kept whole: 18,900 characters plus a line
        // of 300 gives 19,200, and only later entries are refused. The colour and size tags count
        // towards the length too.
        if (text.Text.Length >= Capacity)
        {
            _isOverload = true;
            _loggerMono.OverloadIndicator.Active = true;
        }
    }

    public void AutoScroll()
    {
        if (_isAutoScrollActive)
            _loggerMono.LogScrollRect.Offset = _loggerMono.LogScrollRect.MaxOffset;
    }

    void ToggleAutoScroll()
    {
        _isAutoScrollActive = !_isAutoScrollActive;
        var alpha = _isAutoScrollActive ? AutoScrollOnAlpha : AutoScrollOffAlpha;
        foreach (var graphic in _loggerMono.AutoScrollButton.Object.AllInChildren<Graphic>())
            graphic.Alpha = alpha;
    }

    void ToggleTime()
    {
        _isTimePaused = !_isTimePaused;
        Clock.Scale = _isTimePaused ? 0 : 1;
    }

    /// <summary>
    /// Entries refused while the console was full are not brought back.
    /// </summary>
    void Clear()
    {
        _loggerMono.LoggerTextField.Text = "";
        _isOverload = false;
        _loggerMono.OverloadIndicator.Active = false;
    }

    IEnumerable<Wait> ShowTime()
    {
        while (_isActive)
        {
            // Waiting for the end of the frame lets the scroll below take in lines logged during
            // it.
            yield return Wait.EndOfFrame;
            var now = Application.Current.Host.Time.GetLocalNow().DateTime;
            _loggerMono.CurrentTimeLabel.Text = now.ToString("HH:mm:ss tt", CultureInfo.InvariantCulture);
            AutoScroll();
        }
    }
}
