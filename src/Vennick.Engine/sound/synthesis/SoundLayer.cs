namespace Vennick.Engine.Sound;

/// <summary>
/// One oscillator or noise with its envelope and filters, struck once or many times. Times are in seconds. A list of
/// pitches or gains is a curve: its points are spread evenly over one strike.
/// </summary>
public sealed record SoundLayer
{
    public required Waveform Wave { get; init; }

    /// <summary>The length of one strike.</summary>
    public required float Length { get; init; }

    /// <summary>The layer's peak, relative to the other layers.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>When the layer is struck, or when its <see cref="Notes"/> or <see cref="Scatter"/> begin.</summary>
    public IReadOnlyList<float> At { get; init; } = [0];

    /// <summary>The pitch curve of a layer without notes.</summary>
    public IReadOnlyList<float> Hz { get; init; } = [Notation.ConcertPitch];

    /// <summary>A melody such as "C5 E5 . G4+C5": one <see cref="Step"/> a word, "." a rest, "+" a chord.</summary>
    public string? Notes { get; init; }

    public float Step { get; init; }

    public Scatter? Scatter { get; init; }

    /// <summary>Extra partials of the wave; each dies away faster the higher it lies.</summary>
    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which the level falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>The fade that ends a strike; a third of its length unless given.</summary>
    public float? Release { get; init; }

    /// <summary>A gain curve laid over the envelope.</summary>
    public IReadOnlyList<float> Swell { get; init; } = [1];

    /// <summary>A wobble of the pitch; its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>A wobble of the level; its depth runs from 0 to 1.</summary>
    public Wobble? Tremolo { get; init; }

    /// <summary>Applied one after the other. A chain of resonant low-passes makes a vowel.</summary>
    public IReadOnlyList<SoundFilter> Filters { get; init; } = [];

    /// <summary>Saturation, which gives a low thump a body that small speakers can play; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>When the last strike is over.</summary>
    internal float End =>
        At.Max() + (Notes is null ? 0 : (Notation.Words(Notes).Length - 1) * Step) + (Scatter?.Over ?? 0) + Length;

    internal void Check(DataCheck check, string path)
    {
        check.That(
            Length > 0 && Attack > 0 && Release is null or > 0,
            path,
            "length, attack and release must be above 0"
        );
        check.That(Decay >= 0 && Step >= 0 && Scatter is not { Over: < 0 }, path, "no time may be negative");
        check.That(At.Count > 0 && At.Min() >= 0, path, "at must hold times from 0 on");
        check.That(Swell.Count > 0, path, "swell must not be empty");
        check.That(IsPitchCurve(Hz), path, "hz must hold pitches above 0");
        check.That(
            Filters.All(filter => IsPitchCurve(filter.Hz) && filter.Q > 0),
            path,
            "a filter's hz and q must be above 0"
        );
        check.That(Notes is null || Notation.IsMelody(Notes), path, "notes must be written like \"C5 Eb5 . G4+C5\"");
    }

    static bool IsPitchCurve(IReadOnlyList<float> hz) => hz.Count > 0 && hz.Min() > 0;
}

public sealed record Overtone(float Ratio, float Gain);

public sealed record Wobble(float Hz, float Depth);

/// <summary>Strikes at random times, pitches and strengths: rain, rubble, crackle, birds.</summary>
/// <param name="Over">The seconds over which the strikes fall.</param>
/// <param name="Semitones">How far the pitch strays either way.</param>
/// <param name="Fade">How much weaker the last strikes are than the first, from 0 to 1.</param>
public sealed record Scatter(int Count, float Over, float Semitones = 0, float Fade = 0);
