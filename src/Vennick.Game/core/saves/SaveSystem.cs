using Serializer = QVCore.DataUtilities.SerializeUtility.SerializeUtility;

namespace QVCore.DataUtilities.SaveSystem;

/// <summary>
/// A save slot: one encrypted file that holds one record. It is read when the slot is built, and written whenever
/// the game loses focus or quits.
/// </summary>
public sealed class SaveSystem<T> : IDisposable
    where T : class
{
    public const string SaveFileExtension = ".dat";
    public const string FolderName = "LocalSaves";

    bool fileIsDamaged;

    // Whether the record went into the last save, which a slot saving outside one asks after it.
    bool handed;

    /// <exception cref="IOException">The slot's file is there but cannot be read.</exception>
    public SaveSystem(string savesName)
    {
        SavesName = savesName;

        // Loading comes first: a slot whose file could not be opened must never write over it.
        LoadAndInitData();
        EventManager.StartListening(MonoEvents.ApplicationQuit, SaveData);
    }

    /// <summary>Supplies the record to write. Of several subscribers the last counts; with none nothing is written.</summary>
    public event Func<T>? SaveDataRequestedEvent;

    /// <summary>The file's name without its extension.</summary>
    public string SavesName { get; }

    /// <summary>The record as last loaded, or null when there was no usable file. Writing does not change it.</summary>
    public T? SomeSaves { get; private set; }

    public static (string Folder, string File) GetSaveFilePath(string fileName)
    {
        var folder = Path.Combine(Application.Current.Host.PlayerFolder, FolderName);
        return (folder, Path.Combine(folder, fileName + SaveFileExtension));
    }

    public void LoadAndInitData() => SomeSaves = Load(SavesName);

    /// <summary>
    /// Hands the record to the save being gathered, or, outside one, saves the whole progress now, so that no slot
    /// reaches the disk apart from the others and the preferences (see <see cref="Progress"/>). A failure is logged,
    /// so the other slots still get their turn.
    /// </summary>
    public void SaveData() => TrySaveData();

    /// <summary>
    /// As <see cref="SaveData"/>, and tells whether the record has been handed to the save being gathered, or,
    /// outside one, whether the whole progress has reached the disk.
    /// </summary>
    public bool TrySaveData()
    {
        if (Progress.IsSaving)
            return handed = Hand();
        handed = false;
        return Progress.Save() && handed;
    }

    /// <summary>Stops the slot from writing on its own, for an owner that does not last the whole run.</summary>
    public void Dispose() => EventManager.StopListening(MonoEvents.ApplicationQuit, SaveData);

    bool Hand()
    {
        try
        {
            if (SaveDataRequestedEvent?.Invoke() is not { } record)
                return false;
            Save(SavesName, record);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder that may not be written: the reason is all that the player needs.
            PlatformLog.Error($"{SavesName} could not be saved: {error.Message}");
            return false;
        }
        catch (Exception error)
        {
            PlatformLog.Error($"{SavesName} could not be saved: {error}");
            return false;
        }
        return true;
    }

    T? Load(string savesPath)
    {
        var file = GetSaveFilePath(savesPath).File;
        var record = Serializer.Deserialize<T>(file);
        fileIsDamaged = record is null && Path.Exists(file);
        return record;
    }

    void Save(string savesPath, T record)
    {
        var path = GetSaveFilePath(savesPath);
        // Moved aside only by a save that may write the folder, and that no other copy has saved in since.
        if (fileIsDamaged)
            FileSet.SetAside(path.File, Kept);
        Serializer.Serialize(record, path);
        Progress.CountSlot();
    }

    void Kept(string? kept)
    {
        fileIsDamaged = false;
        if (kept is not null)
            PlatformLog.Warning($"A save file could not be read and has been kept as {kept}");
    }
}
