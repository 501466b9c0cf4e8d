namespace Vennick.Engine.Sound;

/// <summary>A small soft reverberation: damped echoes side by side, then smeared.</summary>
static class Room
{
    const float Wet = 0.09f;
    const float Brightness = 0.45f;
    const float Smear = 0.6f;

    // In samples; primes, so that the echoes never line up into a pitch.
    static ReadOnlySpan<int> EchoDelays => [1117, 1277, 1423, 1559, 1733, 1889];
    static ReadOnlySpan<int> SmearDelays => [557, 241, 83];

    /// <summary>Adds a ring that has fallen by 60 dB after <paramref name="seconds"/>.</summary>
    public static void Reverberate(float[] samples, float seconds)
    {
        var ring = new float[samples.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(samples, ring, delay, feedback: Decibels.ToGain(-60f * delay / Mixer.SamplesIn(seconds)));
        foreach (var delay in SmearDelays)
            SmearOver(ring, delay);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += ring[i] * Wet;
    }

    static void AddEchoes(float[] dry, float[] ring, int delay, float feedback)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            damped = float.Lerp(damped, line[i % delay], Brightness);
            line[i % delay] = dry[i] + damped * feedback;
            ring[i] += damped;
        }
    }

    static void SmearOver(float[] ring, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < ring.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = ring[i] + delayed * Smear;
            ring[i] = delayed - line[i % delay] * Smear;
        }
    }
}
