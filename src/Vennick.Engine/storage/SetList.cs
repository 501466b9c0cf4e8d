using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vennick.Engine.Storage;

/// <summary>
/// The list that commits a <see cref="FileSet"/>: each file of the set, by its name in the player's folder, with the
/// length and the checksum of its new contents. From these a launch tells a file already moved into place from one
/// still waiting beside it, and either from damage.
/// </summary>
/// <remarks>
/// UTF-8 text, each line ended by a line feed: "set 2", then "LENGTH CHECKSUM NAME" for each file, then "end CHECKSUM"
/// over every byte before that line. A checksum is SHA-256 in lower-case hex. Earlier builds wrote the names alone,
/// one a line; such a list is still read, and its files are taken as they are found.
/// </remarks>
sealed class SetList
{
    const string Header = "set 2";
    const string Footer = "end ";
    static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly List<Entry> entries;

    SetList(List<Entry> entries) => this.entries = entries;

    /// <summary>The list of files with these names, relative to the player's folder, and these contents.</summary>
    public static byte[] Write(IEnumerable<(string Name, byte[] Contents)> files)
    {
        var text = new StringBuilder(Header).Append('\n');
        foreach (var (name, contents) in files)
            text.Append(CultureInfo.InvariantCulture, $"{contents.Length} {Checksum(contents)} {name}\n");
        var body = text.ToString();
        return Text.GetBytes($"{body}{Footer}{Checksum(Text.GetBytes(body))}\n");
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole list; the message says where.</exception>
    public static SetList Read(byte[] bytes)
    {
        string text;
        try
        {
            text = Text.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("the list is not text");
        }
        if (text.Any(character => char.IsControl(character) && character is not '\n' and not '\r'))
            throw new InvalidDataException("the list holds control characters");
        return text.StartsWith(Header + "\n", StringComparison.Ordinal) ? ReadChecked(text) : ReadNames(text);
    }

    /// <summary>
    /// The files still to be moved into place, once every file of the list has been found whole: beside its place,
    /// or already in it.
    /// </summary>
    /// <exception cref="InvalidDataException">The set cannot be finished whole; the message says why.</exception>
    /// <exception cref="UnreadableFileException">A file of the set could not be read, so nothing is known of it.</exception>
    /// <param name="files">Every file of the list, by its full path.</param>
    public List<string> Pending(string folder, string beside, out List<string> files)
    {
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var pending = new List<string>();
        files = [];
        foreach (var entry in entries)
        {
            var path = Path.GetFullPath(entry.Name, inside);
            if (Path.IsPathRooted(entry.Name) || !path.StartsWith(inside, StringComparison.Ordinal))
                throw new InvalidDataException($"the list names {entry.Name}, outside the player's folder");
            files.Add(path);
            switch (entry.IsHeldBy(path + beside))
            {
                case true:
                    pending.Add(path);
                    break;
                case false:
                    throw new InvalidDataException($"{entry.Name}{beside} is not whole");
                case null when entry.IsHeldBy(path) is not true:
                    throw new InvalidDataException($"{entry.Name}{beside} is missing");
            }
        }
        return pending;
    }

    static SetList ReadChecked(string text)
    {
        var end = text.LastIndexOf('\n' + Footer, StringComparison.Ordinal) + 1;
        if (end == 0 || !text.EndsWith('\n') || text[(end + Footer.Length)..^1] != Checksum(Text.GetBytes(text[..end])))
            throw new InvalidDataException("the list is cut short or altered");

        var entries = new List<Entry>();
        var lines = end > Header.Length + 1 ? text[(Header.Length + 1)..(end - 1)].Split('\n') : [];
        foreach (var line in lines)
        {
            // The checksum vouches for every line, so these fail only for a list that another program wrote.
            if (
                line.Split(' ', 3) is not [var length, var checksum, var name]
                || !long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
            )
                throw new InvalidDataException($"the list's line \"{line}\" is not a file");
            entries.Add(new Entry(name, bytes, checksum));
        }
        return Checked(entries);
    }

    static SetList ReadNames(string text) =>
        Checked([
            .. text.Split('\n')
                .Select(line => line.TrimEnd('\r'))
                .Where(line => line.Length > 0)
                .Select(name => new Entry(name)),
        ]);

    static SetList Checked(List<Entry> entries)
    {
        if (entries.Count == 0)
            throw new InvalidDataException("the list names no file");
        if (entries.DistinctBy(entry => entry.Name).Count() != entries.Count)
            throw new InvalidDataException("the list names a file twice");
        return new SetList(entries);
    }

    static string Checksum(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(SHA256.HashData(contents));

    /// <summary>A file of the set. One listed by an earlier build has no length or checksum, and holds anything.</summary>
    sealed record Entry(string Name, long? Length = null, string? Checksum = null)
    {
        /// <summary>Whether the file holds this entry's contents; null when there is no such file.</summary>
        /// <exception cref="InvalidDataException">A folder stands in the file's place.</exception>
        /// <exception cref="UnreadableFileException">The file is there but could not be read.</exception>
        public bool? IsHeldBy(string file)
        {
            // Asking whether the file exists would take one that cannot be read for a missing one.
            byte[] contents;
            try
            {
                contents = FileSet.Read(file);
            }
            catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (Directory.Exists(file))
                    throw new InvalidDataException($"a folder stands in the place of {Path.GetFileName(file)}");
                throw new UnreadableFileException(file, error);
            }
            return Length is null || (contents.Length == Length && SetList.Checksum(contents) == Checksum);
        }
    }
}
