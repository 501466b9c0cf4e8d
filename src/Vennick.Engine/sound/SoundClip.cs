namespace Vennick.Engine.Sound;

/// <summary>A sound at an address. Its length is known at once; its samples exist only once something renders them.</summary>
public sealed class SoundClip
{
    readonly Lazy<float[]> samples;

    internal SoundClip(SoundRecipe recipe, SoundVariant variant)
    {
        Address = variant.Address;
        Duration = TimeSpan.FromSeconds(recipe.SecondsOf(variant));
        samples = new(() => Synthesiser.Render(recipe, variant));
    }

    public string Address { get; }

    public TimeSpan Duration { get; }

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>The mono samples, rendered by the first call on any thread and kept.</summary>
    public ReadOnlySpan<float> Render() => samples.Value;
}
