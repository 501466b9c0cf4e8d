/*
 * Sums a recipe's layers into one buffer, long enough for the reverb's tail, then finishes it as a
 * whole. The closing fade comes before the fold, so a tail laid over a loop's start ends without a
 * step, and the level is set last because folding changes it. One Random, seeded from the address,
 * serves the layers in turn, so an extra draw in one alters the noise of those after it.
 */
namespace Vennick.Engine.Sound;

/// <summary>Renders recipes to mono samples. The same variant always gives the same samples.</summary>
static class Synthesiser
{
    const float LevelWindowSeconds = 0.1f;
    const float ClosingFadeSeconds = 0.01f;

    static readonly SoundFilter RumbleFilter = new(FilterPass.High, Hz: [35]);

    public static float[] Render(SoundRecipe recipe, SoundVariant variant)
    {
        var chance = new Random(SeedOf(variant.Address));
        var samples = new float[Mixer.SamplesIn(recipe.UnfoldedSecondsOf(variant))];
        foreach (var layer in recipe.Layers)
            Add(RenderLayer(layer, variant, samples.Length, chance), samples);
        if (recipe.Reverb > 0)
            Room.Reverberate(samples, recipe.Reverb);
        RumbleFilter.Apply(samples, pitchFactor: 1);
        FadeOutEnd(samples);

        if (recipe.Loop is { } loopSeconds)
            samples = Fold(samples, Mixer.SamplesIn(loopSeconds));
        var window = recipe.Loop is null ? Mixer.SamplesIn(LevelWindowSeconds) : samples.Length;
        Scale(samples, from: LoudestRms(samples, window), to: Decibels.ToGain(recipe.LevelDb));
        return samples;
    }

    static float[] RenderLayer(SoundLayer layer, SoundVariant variant, int length, Random chance)
    {
        var samples = new float[length];
        foreach (var strike in Strike.AllOf(layer, chance))
        {
            // A start beyond the buffer is capped to its end, which leaves Add an empty span and
            // nothing to write.
            var start = Math.Min(Mixer.SamplesIn(strike.Start * variant.Stretch), length);
            Add(strike.Render(variant, chance), samples.AsSpan(start));
        }

        if (layer.Drive > 0)
        {
            // A drive of 3 lifts the peak to 3, which tanh squeezes to 0.995, while a sample a
            // third as high ends at 0.76. The scaling to Gain below then keeps drive from changing
            // the layer's peak.
            Scale(samples, from: Peak(samples), to: layer.Drive);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = MathF.Tanh(samples[i]);
        }
        Scale(samples, from: Peak(samples), to: layer.Gain);
        return samples;
    }

    /// <summary>
    /// Ten seconds folded to four lay seconds 4 to 8 and 8 to 10 over the start.
    /// </summary>
    static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Add(samples.AsSpan(start), loop);
        return loop;
    }

    static void FadeOutEnd(float[] samples)
    {
        var length = Math.Min(Mixer.SamplesIn(ClosingFadeSeconds), samples.Length);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }

    static void Add(ReadOnlySpan<float> source, Span<float> target)
    {
        for (var i = 0; i < Math.Min(source.Length, target.Length); i++)
            target[i] += source[i];
    }

    static void Scale(float[] samples, float from, float to)
    {
        // Silence has no level to scale from, so it stays silent instead of dividing by 0.
        var factor = from > 0 ? to / from : 0;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= factor;
    }

    static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// Slides a running sum of squares along the samples. The divisor is the full window even when
    /// the clip is shorter, as if silence filled the rest.
    /// </summary>
    static float LoudestRms(float[] samples, int window)
    {
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, energy);
        }
        return (float)Math.Sqrt(loudest / window);
    }

    // A string's own hash code differs from run to run.
    static int SeedOf(string address) => address.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
