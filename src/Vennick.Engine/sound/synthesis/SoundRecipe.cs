namespace Vennick.Engine.Sound;

/// <summary>How to make one sound, or a family of variants of it, out of layers.</summary>
public sealed record SoundRecipe
{
    /// <summary>What the sound is meant to be, for whoever tunes it next.</summary>
    public required string About { get; init; }

    /// <summary>The clips made from this recipe. Each draws its own noise, so no two are alike.</summary>
    public required IReadOnlyList<SoundVariant> Clips { get; init; }

    /// <summary>The RMS level, in dB below full scale, of the loudest tenth of a second (of the whole, for a loop).</summary>
    public required float LevelDb { get; init; }

    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    /// <summary>Seconds for which a room rings on after the layers; 0 is dry.</summary>
    public float Reverb { get; init; }

    /// <summary>Seconds after which the sound repeats; whatever rings past that is folded onto its start.</summary>
    public float? Loop { get; init; }

    /// <summary>The length of a variant in seconds, known without rendering it.</summary>
    public float SecondsOf(SoundVariant variant) => Loop ?? UnfoldedSecondsOf(variant);

    internal float UnfoldedSecondsOf(SoundVariant variant) => Layers.Max(layer => layer.End) * variant.Stretch + Reverb;

    internal void Check(DataCheck check, string path)
    {
        check.That(Clips.Count > 0, $"{path}.clips", "must not be empty");
        check.That(Clips.All(clip => clip.Stretch > 0), $"{path}.clips", "stretch must be above 0");
        check.That(LevelDb < 0, $"{path}.levelDb", "must be below 0");
        check.That(Reverb >= 0, $"{path}.reverb", "must not be negative");
        check.That(Loop is null or > 0, $"{path}.loop", "must be above 0");
        check.That(Layers.Count > 0, $"{path}.layers", "must not be empty");
        foreach (var (index, layer) in Layers.Index())
            layer.Check(check, $"{path}.layers[{index}]");
    }
}

/// <summary>One clip made from a recipe.</summary>
/// <param name="Semitones">Shifts every pitch and filter.</param>
/// <param name="Stretch">Multiplies every time.</param>
public sealed record SoundVariant(string Address, float Semitones = 0, float Stretch = 1);
