using System.Text.Json;
using System.Text.RegularExpressions;
using AudioSystem;
using CardSystem;
using Gameplay;

namespace Vennick.Tests.Art;

using Art = Vennick.Engine.Assets.Art;

/// <summary>Every picture and sound that the code or the designer's data asks for by address is there and loads.</summary>
public sealed partial class AddressTests
{
    const string Sounds = "Audio/";

    static readonly string Root = FindRoot();

    [Fact]
    public void Every_address_in_the_code_and_the_data_loads_a_picture_or_a_sound()
    {
        using var game = TestGame.Empty();
        var folders = Art.Addresses.Select(FolderOf).Append(Sounds[..^1]).ToHashSet();
        var asked = CodeAddresses(folders).Concat(DataAddresses(folders)).Concat(TableAddresses()).ToHashSet();

        var missing = asked.Where(address => !Loads(address)).Order(StringComparer.Ordinal);
        Assert.Empty(missing);
        Assert.Contains("Units/sprout", asked);
        Assert.Contains(AudioConstants.Snow, asked);
        Assert.Contains("Audio/Hits/robot3.wav", asked);
    }

    [Fact]
    public void Every_drawing_in_the_data_folder_can_be_drawn_and_recoloured()
    {
        using var game = TestGame.Empty();

        var broken = Art.Addresses.Where(address => !Draws(address)).Order(StringComparer.Ordinal);
        Assert.Empty(broken);

        // The looks rewrite colours only where they are written #RRGGBB in an attribute, and a bitmap has none to
        // rewrite; text, style sheets and scripts are not drawn the same everywhere.
        var unruly =
            from path in Directory.EnumerateFiles(
                Path.Combine(Root, "data", "art"),
                "*.svg",
                SearchOption.AllDirectories
            )
            let svg = File.ReadAllText(path)
            where
                Forbidden().IsMatch(svg)
                || Painted().Matches(svg).Any(paint => !Colour().IsMatch(paint.Groups[1].Value))
            select Path.GetFileName(path);
        Assert.Empty(unruly);
    }

    static bool Loads(string address) =>
        address.StartsWith(Sounds, StringComparison.Ordinal)
            ? ClipLibrary.Current.Find(address) is not null
            : Art.Exists(address);

    static bool Draws(string address)
    {
        using var bitmap = Art.Sprite(address).Rasterise(0.05f);
        return Art.Get(address).Bounds.Size is { X: > 0, Y: > 0 };
    }

    /// <summary>
    /// Whole addresses written in the code, and those that it composes from a folder and a name: a name written in
    /// the same directory that begins like the names of that folder's drawings must be one of them.
    /// </summary>
    static IEnumerable<string> CodeAddresses(HashSet<string> folders)
    {
        var files = Directory
            .EnumerateFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        foreach (var directory in files.GroupBy(Path.GetDirectoryName))
        {
            var literals = directory
                .SelectMany(path => Literal().Matches(File.ReadAllText(path)))
                .Select(m => m.Groups[1].Value)
                .ToList();
            foreach (var literal in literals.Where(literal => IsAddress(literal, folders)))
                yield return literal;

            foreach (var folder in literals.Where(literal => literal.EndsWith('/') && folders.Contains(literal[..^1])))
            {
                var stem = CommonStem(Art.Addresses.Where(address => FolderOf(address) == folder[..^1]));
                if (stem.Length < 3)
                    continue;
                foreach (
                    var name in literals.Where(literal =>
                        Name().IsMatch(literal) && literal.StartsWith(stem, StringComparison.Ordinal)
                    )
                )
                    yield return folder + name;
            }
        }
    }

    /// <summary>Every string in the data folder's tables that has the shape of an address.</summary>
    static IEnumerable<string> DataAddresses(HashSet<string> folders)
    {
        var data = Path.Combine(Root, "data");
        foreach (var path in Directory.EnumerateFiles(data, "*.json", SearchOption.AllDirectories))
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var text in Strings(document.RootElement).Where(text => IsAddress(text, folders)))
                yield return text;
        }
    }

    static IEnumerable<string> TableAddresses()
    {
        foreach (var season in Tables.Get<SeasonTable>().Seasons)
        {
            yield return season.FortArt;
            yield return season.FieldArt;
        }
        foreach (var card in Tables.Get<CardDatabase>().CardDataList)
            yield return card.ArtAddress;

        // The variants of the hits and cries are numbered rather than written out. The two keys of the second group
        // name no sound, and nothing asks for them.
        foreach (var (group, config) in AudioConstants.ConfigDictionary)
        {
            if (group != GroupType.Type2)
            {
                foreach (var key in config.Clips)
                    yield return key;
            }
        }
    }

    static IEnumerable<string> Strings(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => [element.GetString()!],
            JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
            JsonValueKind.Object => element.EnumerateObject().SelectMany(property => Strings(property.Value)),
            _ => [],
        };

    /// <summary>Whether a text names something in a folder of drawings or of sounds, rather than reading "Win/Lose".</summary>
    static bool IsAddress(string text, HashSet<string> folders) =>
        Address().IsMatch(text) && folders.Contains(FolderOf(text));

    static string FolderOf(string address) => address[..address.IndexOf('/')];

    static string CommonStem(IEnumerable<string> addresses)
    {
        var names = addresses.Select(address => address[(address.IndexOf('/') + 1)..]).ToList();
        var stem = names.FirstOrDefault() ?? "";
        foreach (var name in names)
        {
            while (!name.StartsWith(stem, StringComparison.Ordinal))
                stem = stem[..^1];
        }
        return stem;
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vennick.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tests run outside the source tree.");
    }

    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex Literal();

    /// <summary>A folder in capitals, then a file name: "Units/sprout", "Audio/Hits/male1.wav".</summary>
    [GeneratedRegex(@"^[A-Z][A-Za-z]+/[\w .()/-]*[\w)]$")]
    private static partial Regex Address();

    [GeneratedRegex(@"<(text|image|style|script)\b|\sstyle=")]
    private static partial Regex Forbidden();

    [GeneratedRegex(@"\s(?:fill|stroke|stop-color|flood-color|color)=""([^""]*)""")]
    private static partial Regex Painted();

    [GeneratedRegex("^(#[0-9A-F]{6}|none|currentColor|url\\(#[^)]+\\))$")]
    private static partial Regex Colour();

    [GeneratedRegex("^[a-z][a-z0-9_]*$")]
    private static partial Regex Name();
}
