using System.Collections.Concurrent;
using NAudio.Dsp;

namespace Vennick.Engine.Sound;

/// <summary>Sounds that share a volume and a low-pass filter. Both glide to a new setting, so a change never clicks.</summary>
public sealed class MixerGroup
{
    /// <summary>The cutoff, in hertz, at which the filter takes away nothing that can be heard.</summary>
    public const float OpenCutoff = 22_000;

    const float LowestCutoff = 10;
    const float GainStep = 1f / (0.03f * Mixer.SampleRate * Mixer.Channels);
    const float CutoffGlideSeconds = 0.08f;
    static readonly int StaggerSamples = Mixer.SamplesIn(0.011f);

    readonly ConcurrentQueue<Voice> arrivals = new();

    // The audio thread's own.
    readonly List<Voice> voices = [];
    readonly BiQuadFilter left = OpenFilter();
    readonly BiQuadFilter right = OpenFilter();
    float gain = 1;
    float cutoff = OpenCutoff;

    internal MixerGroup() { }

    /// <summary>In dB: 0 leaves the sounds as they are and -80 silences them.</summary>
    public float Volume { get; set; }

    /// <summary>In hertz.</summary>
    public float LowPassCutoff { get; set; } = OpenCutoff;

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    /// <summary>Adds one short block of interleaved stereo to the output.</summary>
    internal void MixInto(Span<float> output)
    {
        // Sounds started together would stack their attacks into one peak twice as high, so each waits a little.
        for (var together = 0; arrivals.TryDequeue(out var arrival); together++)
        {
            arrival.Delay(together * StaggerSamples);
            voices.Add(arrival);
        }

        Span<float> block = stackalloc float[output.Length];
        foreach (var voice in voices)
            voice.MixInto(block);
        voices.RemoveAll(static voice => voice.IsOver);

        GlideCutoff(seconds: (float)block.Length / Mixer.Channels / Mixer.SampleRate);
        var targetGain = Decibels.ToGain(Volume);
        for (var i = 0; i < block.Length; i++)
        {
            gain += Math.Clamp(targetGain - gain, -GainStep, GainStep);
            output[i] += (i % Mixer.Channels == 0 ? left : right).Transform(block[i]) * gain;
        }
    }

    void GlideCutoff(float seconds)
    {
        var target = Math.Clamp(LowPassCutoff, LowestCutoff, OpenCutoff);
        cutoff *= MathF.Pow(target / cutoff, seconds / CutoffGlideSeconds);
        left.UpdateLowPassFilter(Mixer.SampleRate, cutoff, SoundFilter.Flat);
        right.UpdateLowPassFilter(Mixer.SampleRate, cutoff, SoundFilter.Flat);
    }

    static BiQuadFilter OpenFilter() => BiQuadFilter.LowPassFilter(Mixer.SampleRate, OpenCutoff, SoundFilter.Flat);
}
