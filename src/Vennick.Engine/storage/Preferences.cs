using System.Globalization;
using System.Text.Json;

namespace Vennick.Engine.Storage;

/// <summary>Small values by key, kept in the player's folder. A value that does not parse counts as absent.</summary>
public static class Preferences
{
    static Store Values => Application.Current.State<Store>();

    public static bool Has(string key) => Values.Entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.Entries.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    /// <summary>The stored moment in UTC, or null.</summary>
    public static DateTime? GetDate(string key) =>
        DateTime.TryParse(
            GetString(key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var date
        )
            ? date
            : null;

    public static void SetString(string key, string value) => Values.Change(entries => entries[key] = value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetDate(string key, DateTime utc) =>
        SetString(key, DateTime.SpecifyKind(utc, DateTimeKind.Utc).ToString("O", CultureInfo.InvariantCulture));

    public static void Delete(string key) => Values.Change(entries => entries.Remove(key));

    public static void DeleteAll() => Values.Change(entries => entries.Clear());

    /// <summary>Reads the file now, so that one which is there but cannot be read stops a launch, not a later frame.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static void Open() => _ = Values;

    /// <summary>
    /// Hands what has changed to the set being written (see <see cref="FileSet.Together"/>), or, outside one, writes
    /// it on its own. A game that keeps other files beside its preferences calls this only within their set. A failure
    /// is logged, and the next call tries again.
    /// </summary>
    public static void Save() => Values.Save();

    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    sealed class Store
    {
        static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

        readonly string path = Path.Combine(Application.Current.Host.PlayerFolder, "preferences.json");
        bool changed;

        public Store() => Entries = Read();

        public Dictionary<string, string> Entries { get; }

        public void Change(Action<Dictionary<string, string>> change)
        {
            change(Entries);
            changed = true;
        }

        public void Save()
        {
            if (!changed)
                return;
            try
            {
                // Within a set the file is only held back, and a set that fails leaves the entries to write again.
                FileSet.Write(path, JsonSerializer.SerializeToUtf8Bytes(Entries, Format), saved => changed |= !saved);
                changed = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                PlatformLog.Error($"The preferences could not be saved: {error.Message}");
            }
        }

        Dictionary<string, string> Read()
        {
            // Asking whether the file exists would take one in a forbidden folder for a missing one.
            byte[] bytes;
            try
            {
                bytes = File.ReadAllBytes(path);
            }
            catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                return [];
            }
            catch (UnauthorizedAccessException) when (Directory.Exists(path))
            {
                return SetAside();
            }

            try
            {
                var stored = JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes) ?? [];
                return stored
                    .Where(entry => entry.Value is not null)
                    .ToDictionary(entry => entry.Key, entry => entry.Value!);
            }
            catch (JsonException)
            {
                return SetAside();
            }
        }

        // Damage, a folder in the file's place among it, is kept for a look and the preferences start afresh. Moving
        // it is a write, which a copy that may not write the folder leaves undone.
        Dictionary<string, string> SetAside()
        {
            try
            {
                Application.Current.Host.FolderGuard?.Claim();
                var kept = AtomicFile.SetAside(path);
                PlatformLog.Warning($"The preferences could not be read, start afresh, and have been kept as {kept}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                PlatformLog.Warning(
                    $"The preferences could not be read, start afresh, and stay as they are: {error.Message}"
                );
            }
            return [];
        }
    }
}
