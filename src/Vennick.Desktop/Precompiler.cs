using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vennick.Desktop;

/// <summary>
/// Compiles the game's code on spare processors from the start, while the window opens and the title picture is up,
/// so that the first frame and the first showing of each screen do not stop to compile what they run. Nothing is called, so nothing is set up or changed: a method that
/// is needed before its turn is simply compiled by the frame that needs it, as it would be without this.
/// </summary>
static class Precompiler
{
    /// <summary>The game's own code, the engine's, and the physics that the reward wheel's disc turns by.</summary>
    static readonly Assembly[] Compiled =
    [
        typeof(StartScene).Assembly,
        typeof(Application).Assembly,
        typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly,
    ];

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>Starts, at a low priority, on a few threads of its own, and logs in the game's frame when it is done.</summary>
    public static void StartInBackground(Application application) =>
        StartThread(
            application,
            () =>
            {
                var started = Stopwatch.GetTimestamp();
                var methods = Compiled.SelectMany(Methods).ToArray();
                var workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
                var helpers = Enumerable
                    .Range(1, workers - 1)
                    .Select(worker => StartThread(application, () => Compile(methods, worker, workers)))
                    .ToArray();
                Compile(methods, 0, workers);
                foreach (var helper in helpers)
                    helper.Join();
                var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                application.Post(() => PlatformLog.Info($"Compiled {methods.Length} methods ahead in {took:0} ms."));
            }
        );

    /// <summary>Compiling ahead is only a help, so its failure is logged and the game goes on without it.</summary>
    static Thread StartThread(Application application, Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                application.Post(() => PlatformLog.Warning($"Compiling ahead stopped: {error.Message}"));
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Precompiler",
        };
        thread.Start();
        return thread;
    }

    static void Compile(RuntimeMethodHandle[] methods, int first, int step)
    {
        for (var i = first; i < methods.Length; i += step)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(methods[i]);
            }
            // Some methods cannot be compiled on their own, such as those that the runtime provides; they are left
            // to be compiled when first called.
            catch (Exception error)
                when (error is ArgumentException or NotSupportedException or BadImageFormatException) { }
        }
    }

    static IEnumerable<RuntimeMethodHandle> Methods(Assembly assembly) =>
        Types(assembly)
            .Where(type => !type.ContainsGenericParameters && !type.IsInterface)
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method =>
                !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null
            )
            .Select(method => method.MethodHandle);

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
