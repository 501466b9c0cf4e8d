namespace Vennick.Engine.Platform;

/// <summary>Keeps other copies of the game from writing the player's folder while this one plays.</summary>
public interface IFolderGuard
{
    /// <summary>
    /// Makes sure, before a save, that this copy and no other may write the player's folder: a copy that started
    /// without the hold, or whose hold file went away, takes it now.
    /// </summary>
    /// <exception cref="FolderHeldException">Another copy holds the folder; nothing may be written.</exception>
    void Claim();

    /// <summary>
    /// Told that another copy has saved in the folder since this one last did, so that this one writes nothing more
    /// there, not even its logs: it lets go of the folder, and every later <see cref="Claim"/> fails with
    /// <paramref name="why"/>.
    /// </summary>
    void GiveUp(FolderHeldException why);
}

/// <summary>Another copy of the game holds the player's folder, so this one may not write there.</summary>
/// <param name="message">Why, in words for the player.</param>
/// <param name="forGood">Whether no later save of this copy can be written either.</param>
public sealed class FolderHeldException(string message, bool forGood = false) : IOException(message)
{
    public bool ForGood { get; } = forGood;
}
