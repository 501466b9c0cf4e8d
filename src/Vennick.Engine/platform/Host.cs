namespace Vennick.Engine.Platform;

/// <summary>Everything that the program around the engine supplies.</summary>
public sealed record Host
{
    /// <summary>Holds the designer tables, the art and the sound recipes. Only read.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Holds the player's saves, preferences and logs.</summary>
    public required string PlayerFolder { get; init; }

    public required TimeProvider Time { get; init; }

    public required Random Random { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IBrowser Browser { get; init; }

    public required IWebForms WebForms { get; init; }

    public required IStoreReview Review { get; init; }

    public required IAdvertising Advertising { get; init; }

    public required IPurchasing Purchasing { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>
    /// Hands back to the system the memory that the process's native heaps hold free; none where the host has no such
    /// heaps to trim, as in a test. Called at a quiet moment, on the game's thread.
    /// </summary>
    public Action? TrimNativeHeaps { get; init; }

    /// <summary>Asked before every save; none where no other copy can share the folder, as in a test.</summary>
    public IFolderGuard? FolderGuard { get; init; }
}
