using AudioSystem;
using Vennick.Engine.Physics;

namespace Vennick.Monetisation;

/// <summary>
/// The wheel's disc. A spin is one push and a brake of random strength; once at rest, the disc is turned to the middle
/// of the nearest segment. Segment k is under the pointer at k times <see cref="WheelTable.SegmentDegrees"/>.
/// </summary>
public sealed class WheelBackgroundController : Component
{
    const int None = -1;

    /// <summary>A disc is not read sooner, since the push only acts in the next physics step.</summary>
    const float ShortestSpin = 1;

    SpinningBody rbody = null!;
    bool isRotating;
    float timeSpinning;
    float stopPower;
    int rewardInd = None;

    /// <summary>Raised once for each spin, when the disc has settled on <see cref="Segment"/>.</summary>
    public event Action? OnStoppedSpinning;

    public bool IsTurning => isRotating || rewardInd != None;

    /// <summary>The segment under the pointer.</summary>
    public int Segment => SegmentAt(rbody.Angle);

    static WheelTable Table => Tables.Get<WheelTable>();

    public static int SegmentAt(float degrees) =>
        (int)MathF.Floor(degrees / WheelTable.SegmentDegrees + 0.5f) % WheelTable.Segments;

    /// <summary>Ignored while the disc is still turning.</summary>
    public void Spin()
    {
        if (IsTurning)
            return;
        stopPower = Chance.Range(Table.WeakestBrake, Table.StrongestBrake);
        rbody.ApplyTorque(Table.RotatePower);
        isRotating = true;
    }

    /// <summary>Ends a spin at once where the brake would have ended it, so that cutting one short picks no prize.</summary>
    public void SkipToRest()
    {
        if (!IsTurning)
            return;
        var speed = rbody.AngularVelocity;
        rbody.Stop();
        ComeToRest(SegmentAt(rbody.Angle + speed * speed / (2 * stopPower)));
    }

    protected override void OnCreated() => rbody = Object.Get<SpinningBody>();

    protected override void OnFrame()
    {
        if (rewardInd != None)
            Settle();
        else if (rbody.AngularVelocity > 0)
            Brake();
        else if (isRotating)
            ReadWhenDue();

        if (isRotating)
            AudioManager.Instance.PlayEffect(AudioConstants.RouletteTick);
    }

    void Brake()
    {
        timeSpinning += Clock.Delta;
        rbody.AngularVelocity = Math.Clamp(rbody.AngularVelocity - stopPower * Clock.Delta, 0, Table.TopSpeed);
    }

    void ReadWhenDue()
    {
        timeSpinning += Clock.Delta;
        if (timeSpinning >= ShortestSpin)
            (isRotating, rewardInd) = (false, Segment);
    }

    void Settle()
    {
        var shorterWay = MathF.IEEERemainder(rewardInd * WheelTable.SegmentDegrees - rbody.Angle, 360);
        var step = Table.CorrectionSpeed * Clock.Delta;
        if (MathF.Abs(shorterWay) <= step)
            ComeToRest(rewardInd);
        else
            rbody.Angle += MathF.CopySign(step, shorterWay);
    }

    void ComeToRest(int segment)
    {
        rbody.Angle = segment * WheelTable.SegmentDegrees;
        (isRotating, rewardInd, timeSpinning) = (false, None, 0);
        OnStoppedSpinning?.Invoke();
    }
}
