/*
 * Finds drawings by address and parses each one only when it is first asked for. The first use in
 * an application lists the folder once, so files added later stay unknown to it. Lookups then go
 * through the opened drawings before the listed paths, and a new application starts with neither.
 */
namespace Vennick.Engine.Assets;

/// <summary>The drawings of the data folder. An address is a file's path within "art", without ".svg".</summary>
public static class Art
{
    const string Extension = ".svg";

    public static IReadOnlyCollection<string> Addresses => Shelf.Files.Keys;

    static Library Shelf => Application.Current.State<Library>();

    public static bool Exists(string address) => Shelf.Files.ContainsKey(address);

    public static Artwork Get(string address)
    {
        var shelf = Shelf;
        if (shelf.Opened.TryGetValue(address, out var artwork))
            return artwork;
        if (!shelf.Files.TryGetValue(address, out var path))
            throw new DataException($"art/{address}{Extension}", "$", "there is no such drawing");
        // Stored only once parsing succeeds, so a drawing that fails to load is tried again on the
        // next request.
        return shelf.Opened[address] = new Artwork(path);
    }

    /// <summary>A whole drawing as a sprite. Asking twice gives the same sprite.</summary>
    public static Sprite Sprite(string address, Look? look = null) => Get(address).Sprite(look);

    sealed class Library
    {
        readonly string folder = Path.Combine(Application.Current.Host.DataFolder, "art");

        public Library() =>
            Files = Directory
                .EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
                .ToDictionary(AddressOf);

        public Dictionary<string, string> Files { get; }

        public Dictionary<string, Artwork> Opened { get; } = [];

        /// <summary>
        /// On Windows, "ui\coin.svg" below the folder becomes "ui/coin", so addresses match on
        /// every platform.
        /// </summary>
        string AddressOf(string path) => Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/');
    }
}
