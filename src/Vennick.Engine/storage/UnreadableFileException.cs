namespace Vennick.Engine.Storage;

/// <summary>
/// A file of the player's that is there but could not be read: a failing disk, or one that may not be read. Unlike
/// damage, it proves nothing about what the file holds, so nothing is set aside or dropped for it.
/// </summary>
sealed class UnreadableFileException : IOException
{
    public UnreadableFileException(string path, Exception reason)
        : base($"{path} could not be read ({reason.Message})", reason)
    {
        Path = path;
        HResult = reason.HResult;
    }

    /// <summary>The file that could not be read.</summary>
    public string Path { get; }
}
