namespace Vennick.Engine.Timing;

/// <summary>Game time, which can be scaled and stopped, and real time, which cannot. All in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall the game skips ahead by no more than this, so that it never spirals catching up.</summary>
    const float LongestFrame = 0.25f;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Now.Delta;

    public static float RealDelta => Now.RealDelta;

    /// <summary>Game time since launch.</summary>
    public static double Time => Now.Time;

    public static double RealTime => Now.RealTime;

    public static long FrameCount => Now.FrameCount;

    /// <summary>How far game time has got from the last fixed step towards the next, from 0 to 1.</summary>
    public static float StepProgress => Math.Clamp((float)(Now.Unstepped / FixedStep), 0, 1);

    public static DateTime UtcNow => Application.Current.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>Seconds of game time to one of real time; 0 pauses the game.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = value;
    }

    /// <summary>Stops game time whatever its scale, while something outside the game covers it.</summary>
    public static bool Held
    {
        get => Now.Held;
        set => Now.Held = value;
    }

    static Readings Now => Application.Current.State<Readings>();

    internal sealed class Readings
    {
        public float Scale = 1;
        public bool Held;
        public float Delta;
        public float RealDelta;
        public double Time;
        public double RealTime;
        public double Unstepped;
        public long FrameCount;

        public void BeginFrame(float realSeconds)
        {
            RealDelta = realSeconds;
            Delta = Held ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
            RealTime += RealDelta;
            Time += Delta;
            Unstepped += Delta;
            FrameCount++;
        }

        public bool TakeFixedStep()
        {
            if (Unstepped < FixedStep)
                return false;
            Unstepped -= FixedStep;
            return true;
        }
    }
}
