namespace Vennick.Engine.Sound;

/// <summary>Every clip, by address.</summary>
public sealed class ClipLibrary
{
    readonly Dictionary<string, SoundClip> clips = [];

    public ClipLibrary(IEnumerable<SoundRecipe> recipes)
    {
        foreach (var recipe in recipes)
        foreach (var variant in recipe.Clips)
        {
            if (!clips.TryAdd(variant.Address, new SoundClip(recipe, variant)))
                throw new InvalidDataException($"Two sound recipes have the address \"{variant.Address}\".");
        }
    }

    public IReadOnlyCollection<SoundClip> All => clips.Values;

    public SoundClip? Find(string address) => clips.GetValueOrDefault(address);
}
