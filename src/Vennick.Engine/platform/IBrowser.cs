namespace Vennick.Engine.Platform;

public interface IBrowser
{
    /// <summary>Shows a page outside the game.</summary>
    void Open(string address);
}
