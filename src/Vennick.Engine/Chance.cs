namespace Vennick.Engine;

/// <summary>Uniform draws from the application's random source.</summary>
public static class Chance
{
    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => Source.NextSingle();

    static Random Source => Application.Current.Host.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? Source.Next(min, limit) : min;

    public static float Range(float min, float max) => min + Value * (max - min);
}
