namespace Vennick.Tests.Support;

/// <summary>The host's hold on the player's folder, as in a copy that finds another copy holding it.</summary>
public sealed class FolderHeldElsewhere : IFolderGuard
{
    public void Claim() => throw new FolderHeldException("Another copy holds the folder.");

    public void GiveUp(FolderHeldException why) { }
}
