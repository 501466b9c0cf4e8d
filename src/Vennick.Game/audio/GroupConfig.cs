namespace AudioSystem;

/// <summary>The clips of one group and the limits they share.</summary>
/// <param name="MinimumInterval">The least time between two starts.</param>
/// <param name="MaximumPlaying">The most sounds playing at once.</param>
public sealed record GroupConfig(IReadOnlyList<string> Clips, TimeSpan MinimumInterval, int MaximumPlaying);
