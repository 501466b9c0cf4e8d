namespace Vennick.Core;

/// <summary>Hosts delayed calls that must outlive whatever asked for them.</summary>
public sealed class RunAsync : Singleton<RunAsync>
{
    /// <summary>Calls an action after some seconds of game time.</summary>
    public static new void After(float seconds, Action action) => ((Component)Instance).After(seconds, action);
}
