using System.Diagnostics;
using System.Globalization;
using Economy;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// The desktop program, run on a virtual screen with a player's folder of its own and a frame report, worked with
/// real clicks. Disposing it closes the window and waits for the game to quit.
/// </summary>
public sealed class DesktopProgram : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("vennick-desktop-").FullName;
    readonly Process game;
    string? window;

    /// <param name="progress">Sets up the saved profile the game starts with; a new player's if null.</param>
    /// <param name="developerPanel">Runs a copy of the program whose settings show the developer panel's button.</param>
    public DesktopProgram(Action<PlayerData>? progress = null, bool developerPanel = false)
    {
        if (progress is not null)
            SaveProfile(progress, Path.Combine(scratch, "Vennick"));
        var folder = developerPanel ? WithDeveloperPanel() : AppContext.BaseDirectory;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Path.Combine(folder, "Vennick.dll"));
        start.Environment["XDG_DATA_HOME"] = scratch;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["VENNICK_FRAME_REPORT"] = ReportPath;
        Started = Stopwatch.GetTimestamp();
        game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        // The game's warnings and errors pass through, so that a failed run says why.
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Console.Error.WriteLine($"  the game: {text}");
        };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
    }

    /// <summary>When the program was started, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long Started { get; }

    public int ProcessId => game.Id;

    string ReportPath => Path.Combine(scratch, "frames.txt");

    /// <summary>Every frame so far, oldest first.</summary>
    public IReadOnlyList<Frame> Frames => [.. ReportLines().Where(l => l.StartsWith("frame ")).Select(Frame.Parse)];

    /// <summary>When the game logged a message that holds the text, in milliseconds since it started; null if not yet.</summary>
    public double? LoggedAt(string text) =>
        ReportLines()
            .Where(line => line.StartsWith("log ") && line.Contains(text, StringComparison.Ordinal))
            .Select(line => (double?)Number(line.Split(' ')[1]))
            .FirstOrDefault();

    /// <summary>When the game first logged a message that holds the text at or after that time; null if not yet.</summary>
    public double? LoggedAt(string text, double since) =>
        ReportLines()
            .Where(line => line.StartsWith("log ") && line.Contains(text, StringComparison.Ordinal))
            .Select(line => Number(line.Split(' ')[1]))
            .Where(at => at >= since)
            .Select(at => (double?)at)
            .FirstOrDefault();

    /// <summary>Whether the game logged a message that holds the text at or after that time.</summary>
    public bool LoggedSince(string text, double since) =>
        ReportLines()
            .Any(line =>
                line.StartsWith("log ")
                && Number(line.Split(' ')[1]) >= since
                && line.Contains(text, StringComparison.Ordinal)
            );

    public void WaitForLog(string text, double seconds = 60) =>
        Waiting.Until(() => !game.HasExited && LoggedAt(text) is not null, seconds, $"the log to say '{text}'");

    /// <summary>Waits until the window is on show, and for that many frames more.</summary>
    public void WaitForFrames(int count, double seconds = 60)
    {
        var before = Frames.Count;
        Waiting.Until(() => Frames.Count >= before + count, seconds, $"{count} frames");
    }

    public void WaitForWindow() =>
        Waiting.Until(
            () => (window = Tool("xdotool", "search", "--onlyvisible", "--name", "^Vennick$").Trim()) != "",
            60,
            "the game's window"
        );

    /// <summary>A click at canvas units from the middle, and from the top (y &gt;= 0) or the bottom (y &lt; 0).</summary>
    /// <summary>Waits for the home screen and the window, and gives the window the focus, ready for clicks.</summary>
    public void WaitUntilPlayable()
    {
        WaitForLog(Logged.HomeScreen);
        WaitForWindow();
        Focus();
    }

    /// <summary>Clicks there, then gives the game that long to answer.</summary>
    public void Click((float X, float Y) point, double thenSeconds)
    {
        Click(point.X, point.Y);
        Thread.Sleep(TimeSpan.FromSeconds(thenSeconds));
    }

    public void Click(float x, float y)
    {
        var geometry = Tool("xdotool", "getwindowgeometry", "--shell", window!)
            .Split('\n')
            .Where(line => line.Contains('='))
            .ToDictionary(line => line.Split('=')[0], line => Number(line.Split('=')[1]));
        var (width, height) = (geometry["WIDTH"], geometry["HEIGHT"]);
        var canvasHeight = Math.Clamp(576 * height / width, 1024, 1280);
        var scale = Math.Min(width / 576, height / canvasHeight);
        var top = (height - canvasHeight * scale) / 2;
        var left = (width - 576 * scale) / 2;
        var fromTop = y >= 0 ? y : canvasHeight + y;
        Tool(
            "xdotool",
            "mousemove",
            "--window",
            window!,
            Whole(left + (288 + x) * scale),
            Whole(top + fromTop * scale),
            "click",
            "1"
        );
    }

    /// <summary>Gives the window the keyboard's focus: without it, the game stands still.</summary>
    public void Focus() => Tool("xdotool", "windowactivate", window!);

    /// <summary>Types the text into the window, as keys pressed one after another.</summary>
    public void Type(string text) => Tool("xdotool", "type", "--window", window!, text);

    public void Minimise() => Tool("xdotool", "windowminimize", window!);

    /// <summary>Processor time used so far, user and system, in seconds.</summary>
    public double ProcessorSeconds()
    {
        var stat = File.ReadAllText($"/proc/{game.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // utime and stime, the 14th and 15th fields of the line, in clock ticks of 1/100 s.
        return (Number(fields[11]) + Number(fields[12])) / 100;
    }

    /// <summary>
    /// The program's last report of its heaps, in megabytes: the managed heap, what it has committed, and the C
    /// library's heaps in use and held, the textures of the GPU's cache; and since the start, how many collections
    /// there were and how long they stopped the game, in milliseconds. Zeros before the first.
    /// </summary>
    public (
        double Managed,
        double Committed,
        double NativeInUse,
        double NativeHeld,
        double Textures,
        double Collections,
        double Paused
    ) Heaps() =>
        ReportLines().LastOrDefault(line => line.StartsWith("heaps ")) is { } line
        && line.Split(' ')
            is [_, _, var managed, var committed, var inUse, var held, var textures, var count, var paused]
            ? (
                Number(managed),
                Number(committed),
                Number(inUse),
                Number(held),
                Number(textures),
                Number(count),
                Number(paused)
            )
            : default;

    /// <summary>Resident memory, in megabytes.</summary>
    public double ResidentMegabytes() => Status("VmRSS:") / 1024;

    /// <summary>The most that the process has been resident in so far, in megabytes.</summary>
    public double PeakResidentMegabytes() => Status("VmHWM:") / 1024;

    /// <summary>Starts the high-water mark of resident memory again from what is resident now.</summary>
    public void ResetPeakResident() => File.WriteAllText($"/proc/{game.Id}/clear_refs", "5");

    double Status(string field) =>
        Number(
            File.ReadLines($"/proc/{game.Id}/status")
                .First(line => line.StartsWith(field))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]
        );

    public void Dispose()
    {
        if (!game.HasExited && window is not null)
            Tool("wmctrl", "-i", "-c", window);
        if (!game.WaitForExit(30_000))
            game.Kill();
        game.WaitForExit();
        game.Dispose();
        Directory.Delete(scratch, recursive: true);
    }

    IEnumerable<string> ReportLines()
    {
        if (!File.Exists(ReportPath))
            return [];
        using var stream = new FileStream(ReportPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        // The last line may be half written.
        return [.. reader.ReadToEnd().Split('\n').SkipLast(1)];
    }

    string WithDeveloperPanel()
    {
        var copy = Path.Combine(scratch, "program");
        CopyFolder(AppContext.BaseDirectory, copy);
        var settings = Path.Combine(copy, "data", "settings.json");
        var text = File.ReadAllText(settings);
        const string Hidden = "\"developerButtons\": false";
        if (!text.Contains(Hidden, StringComparison.Ordinal))
            throw new InvalidOperationException($"The settings do not say '{Hidden}'.");
        File.WriteAllText(settings, text.Replace(Hidden, "\"developerButtons\": true", StringComparison.Ordinal));
        return copy;
    }

    /// <summary>Writes a profile as the game saves it, into a player's folder.</summary>
    static void SaveProfile(Action<PlayerData> progress, string playerFolder)
    {
        using var headless = HeadlessGame.LaunchAs(progress);
        CopyFolder(headless.PlayerFolder, playerFolder);
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    static string Tool(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    static string Whole(double value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>One frame of the desktop program, in milliseconds: when it began since the start, and its two halves.</summary>
public readonly record struct Frame(double At, double Update, double Draw)
{
    public double Total => Update + Draw;

    public static Frame Parse(string line)
    {
        var words = line.Split(' ');
        return new(Number(words[1]), Number(words[2]), Number(words[3]));

        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
    }
}
