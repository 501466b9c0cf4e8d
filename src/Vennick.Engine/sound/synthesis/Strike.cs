/*
 * Expands a layer into single strikes and renders each to mono samples. AllOf plays the whole
 * melody once for each start that Phrases yields, and Render sums the partials, filters the sum
 * and shapes its level last. The strikes are made lazily and draw from the same Random as Render,
 * so the order in which a caller enumerates and renders them decides the sound.
 */
namespace Vennick.Engine.Sound;

/// <summary>One sounding of a layer: a note of its melody, a drop of its rain.</summary>
/// <param name="Start">Seconds into the recipe.</param>
readonly record struct Strike(SoundLayer Layer, float Start, float Semitones, float Gain)
{
    const float WeakestScatter = 0.25f;

    public static IEnumerable<Strike> AllOf(SoundLayer layer, Random chance)
    {
        // A layer without notes counts as one note at step 0, unshifted, so each phrase passes
        // through once. Three phrases of a four-note melody give twelve strikes.
        var notes = layer.Notes is null ? [(0, 0)] : Notation.Read(layer.Notes);
        foreach (var phrase in Phrases(layer, chance))
        foreach (var (step, semitones) in notes)
            yield return phrase with
            {
                Start = phrase.Start + step * layer.Step,
                Semitones = phrase.Semitones + semitones,
            };
    }

    static IEnumerable<Strike> Phrases(SoundLayer layer, Random chance)
    {
        foreach (var start in layer.At)
        {
            if (layer.Scatter is not { } scatter)
            {
                yield return new(layer, start, Semitones: 0, Gain: 1);
                continue;
            }

            // One strike in each equal slot: pure chance would leave clumps and gaps that give a loop away.
            for (var slot = 0; slot < scatter.Count; slot++)
            {
                // With a count of 4, slot 2 lands between 0.5 and 0.75 of the way through; over 2
                // seconds, that is 1 to 1.5 seconds after the start.
                var progress = (slot + chance.NextSingle()) / scatter.Count;
                var semitones = (chance.NextSingle() * 2 - 1) * scatter.Semitones;
                var gain = float.Lerp(WeakestScatter, 1, chance.NextSingle()) * (1 - scatter.Fade * progress);
                yield return new(layer, start + progress * scatter.Over, semitones, gain);
            }
        }
    }

    public float[] Render(SoundVariant variant, Random chance)
    {
        var samples = new float[Mixer.SamplesIn(Layer.Length * variant.Stretch)];
        var pitchFactor = Notation.Ratio(Semitones + variant.Semitones);

        AddPartial(samples, new Overtone(Ratio: 1, Gain: 1), pitchFactor, chance);
        foreach (var overtone in Layer.Overtones)
            AddPartial(samples, overtone, pitchFactor, chance);

        // A melody's filters are the instrument's body, which does not change with the note.
        var filterFactor = Layer.Notes is null ? pitchFactor : Notation.Ratio(variant.Semitones);
        foreach (var filter in Layer.Filters)
            filter.Apply(samples, filterFactor);

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Gain * EnvelopeAt((float)i / samples.Length);
        return samples;
    }

    void AddPartial(float[] samples, Overtone partial, float pitchFactor, Random chance)
    {
        var oscillator = new Oscillator(Layer.Wave, chance);
        // EnvelopeAt already decays at 1 / Decay, and this adds the rest: a ratio of 4 adds (2 -
        // 1) / Decay, so that partial falls twice as fast. A Decay of 0 holds the level and must
        // not become a divisor.
        var extraDamping = Layer.Decay > 0 && partial.Ratio > 1 ? (MathF.Sqrt(partial.Ratio) - 1) / Layer.Decay : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            // Seconds before stretching, as in EnvelopeAt: a stretch of 2 doubles the decay and
            // turns a 6 Hz vibrato into 3 Hz, but leaves the pitch alone.
            var seconds = progress * Layer.Length;
            var hz = Curve.Pitch(Layer.Hz, progress) * pitchFactor * partial.Ratio;
            if (Layer.Vibrato is { } vibrato)
                hz *= Notation.Ratio(vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Hz * seconds));
            samples[i] += oscillator.Next(hz) * partial.Gain * MathF.Exp(-seconds * extraDamping);
        }
    }

    float EnvelopeAt(float progress)
    {
        var seconds = progress * Layer.Length;
        var level = Curve.Gain(Layer.Swell, progress) * Fade(seconds / Layer.Attack);
        level *= Fade((Layer.Length - seconds) / (Layer.Release ?? Layer.Length / 3));
        if (Layer.Decay > 0)
            level *= MathF.Exp(-Math.Max(0, seconds - Layer.Attack) / Layer.Decay);
        // Starts at full level and dips to 1 - Depth half a cycle later: a depth of 0.4 swings
        // between 1 and 0.6.
        if (Layer.Tremolo is { } tremolo)
            level *= 1 - tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tremolo.Hz * seconds));
        return level;
    }

    /// <summary>A quarter sine, so that a release folded onto an attack of the same length keeps a steady power.</summary>
    static float Fade(float progress) => progress >= 1 ? 1 : MathF.Sin(progress * MathF.PI / 2);
}
