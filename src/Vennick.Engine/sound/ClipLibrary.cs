namespace Vennick.Engine.Sound;

/// <summary>Every clip that the recipes in <c>data/sounds</c> describe, by address.</summary>
public sealed class ClipLibrary
{
    const string Folder = "sounds";

    readonly Dictionary<string, SoundClip> clips = [];
    readonly Dictionary<SoundClip, int> loads = [];

    public ClipLibrary()
    {
        var folder = Path.Combine(Application.Current.Host.DataFolder, Folder);
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            ReadRecipes($"{Folder}/{Path.GetFileName(path)}");
    }

    public static ClipLibrary Current => Application.Current.State<ClipLibrary>();

    public IReadOnlyCollection<SoundClip> All => clips.Values;

    public SoundClip? Find(string address) => clips.GetValueOrDefault(address);

    /// <summary>
    /// Hands over a clip, or null for an unknown address: within the call while an earlier load of it is unreleased,
    /// and otherwise at the start of the next frame.
    /// </summary>
    public void Load(string address, Action<SoundClip?> loaded)
    {
        var clip = Find(address);
        if (clip is not null && loads.GetValueOrDefault(clip) > 0)
            Deliver();
        else
            Application.Current.Post(Deliver);

        void Deliver()
        {
            if (clip is not null)
                loads[clip] = loads.GetValueOrDefault(clip) + 1;
            loaded(clip);
        }
    }

    /// <summary>Gives one load back. The samples stay, so a clip is never rendered twice.</summary>
    public void Release(SoundClip clip) => loads[clip]--;

    void ReadRecipes(string fileName)
    {
        var check = new DataCheck(fileName);
        foreach (var (index, recipe) in Tables.Read<SoundRecipe[]>(fileName).Index())
        {
            recipe.Check(check, $"$[{index}]");
            foreach (var variant in recipe.Clips)
            {
                var isNew = clips.TryAdd(variant.Address, new SoundClip(recipe, variant));
                check.That(isNew, $"$[{index}].clips", $"another recipe has the address '{variant.Address}'");
            }
        }
    }
}
