using Microsoft.Extensions.Time.Testing;

namespace Vennick.Tests.Support;

/// <summary>A manual clock that a test can also set back, as a player can the computer's.</summary>
public sealed class HostClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    TimeSpan setBack;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - setBack;

    /// <summary>Moves the time that the game reads, forwards as time passing or backwards as a clock set back.</summary>
    public void Move(TimeSpan by)
    {
        if (by < TimeSpan.Zero)
            setBack -= by;
        else
            Advance(by);
    }

    /// <summary>Undoes every setting back, as a player who puts the computer's clock right again.</summary>
    public void PutRight() => setBack = TimeSpan.Zero;
}
