using NAudio.Dsp;

namespace Vennick.Engine.Sound;

public enum FilterPass
{
    Low,
    High,
    Band,
}

/// <summary>A filter whose frequency follows a curve over one strike.</summary>
public sealed record SoundFilter(FilterPass Pass, IReadOnlyList<float> Hz, float Q = SoundFilter.Flat)
{
    /// <summary>The Q of a filter without resonance.</summary>
    internal const float Flat = 0.707f;

    /// <summary>Just under half the sample rate, beyond which a filter is unstable.</summary>
    internal const float HighestHz = Mixer.SampleRate * 0.47f;

    const int SamplesPerTuning = 32;

    internal void Apply(Span<float> samples, float pitchFactor)
    {
        var filter = BiQuadFilter.LowPassFilter(Mixer.SampleRate, HighestHz, Q);
        for (var start = 0; start < samples.Length; start += SamplesPerTuning)
        {
            if (start == 0 || Hz.Count > 1)
                Tune(filter, Math.Min(Curve.Pitch(Hz, (float)start / samples.Length) * pitchFactor, HighestHz));
            var block = samples.Slice(start, Math.Min(SamplesPerTuning, samples.Length - start));
            filter.Transform(block, block);
        }
    }

    void Tune(BiQuadFilter filter, float hz)
    {
        if (Pass == FilterPass.Low)
            filter.UpdateLowPassFilter(Mixer.SampleRate, hz, Q);
        else if (Pass == FilterPass.High)
            filter.UpdateHighPassFilter(Mixer.SampleRate, hz, Q);
        else
            filter.UpdateBandPassFilter(Mixer.SampleRate, hz, Q);
    }
}
