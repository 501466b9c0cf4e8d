namespace Vennick.Campaign.Headless;

/// <summary>A wall clock that moves only when it is told to, so that a run does not depend on the real date.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
