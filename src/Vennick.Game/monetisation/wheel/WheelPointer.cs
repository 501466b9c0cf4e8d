namespace Vennick.Monetisation;

/// <summary>Is flicked aside by each border between segments that passes beneath it.</summary>
sealed class WheelPointer(WheelBackgroundController disc) : Component
{
    const float FlickDegrees = -24;

    /// <summary>The rate at which it swings back, per second.</summary>
    const float Spring = 14;

    int lastSegment;

    protected override void OnFrame()
    {
        Object.Rotation =
            disc.Segment == lastSegment ? Object.Rotation * MathF.Exp(-Spring * Clock.Delta) : FlickDegrees;
        lastSegment = disc.Segment;
    }
}
