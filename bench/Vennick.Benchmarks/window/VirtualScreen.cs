using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vennick.Benchmarks.Window;

/// <summary>
/// A virtual screen with a window manager, as the game's window check uses. While it lives, this process and the
/// programs it starts draw on it.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    readonly string scratch = Directory.CreateTempSubdirectory("vennick-screen-").FullName;
    readonly Process server;
    readonly Process manager;

    public VirtualScreen()
    {
        var displayFile = Path.Combine(scratch, "display");
        // Xvfb writes its display number to a descriptor; a shell hands it a file as that descriptor.
        server = Start(
            "sh",
            "-c",
            $"exec Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3>'{displayFile}'"
        );
        Waiting.Until(() => File.Exists(displayFile) && File.ReadAllText(displayFile).Trim() != "", 30, "Xvfb");
        Display = ":" + File.ReadAllText(displayFile).Trim();
        SetVariable("DISPLAY", Display);
        SetVariable("WAYLAND_DISPLAY", null);

        var managed = Path.Combine(scratch, "managed");
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", scratch);
        manager = Start("openbox", "--sm-disable", "--startup", $"touch {managed}");
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", null);
        Waiting.Until(() => File.Exists(managed), 30, "the window manager");
    }

    public string Display { get; }

    public void Dispose()
    {
        foreach (var process in (Process[])[manager, server])
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(scratch, recursive: true);
    }

    /// <summary>Sets a variable for this process's native libraries too, and for the programs it starts.</summary>
    static void SetVariable(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (value is null)
            unsetenv(name);
        else
            setenv(name, value, 1);
    }

    [DllImport("libc")]
    static extern int setenv(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string value,
        int overwrite
    );

    [DllImport("libc")]
    static extern int unsetenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    internal static Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }
}
