namespace Vennick.Engine.Animation;

/// <summary>How far a joint is moved, turned and scaled from rest.</summary>
readonly record struct Pose(Vector2 Offset, float Turn, Vector2 Scale)
{
    public static Pose Rest => new(Vector2.Zero, 0, Vector2.One);

    public static Pose Lerp(Pose from, Pose to, float amount) =>
        new(
            Vector2.Lerp(from.Offset, to.Offset, amount),
            float.Lerp(from.Turn, to.Turn, amount),
            Vector2.Lerp(from.Scale, to.Scale, amount)
        );
}

/// <summary>An object that an animator poses. It is at rest as it was handed over.</summary>
sealed class Joint(SceneObject target)
{
    readonly Pose rest = new(target.Position, target.Rotation, target.Scale);
    Track? track;
    Pose current = Pose.Rest;
    Pose leaving = Pose.Rest;

    public void Begin(AnimationClip clip)
    {
        track = clip.Joints.GetValueOrDefault(target.Name);
        leaving = current;
    }

    /// <param name="blend">How far it has got from the pose in which the clip found it, from 0 to 1.</param>
    public void Show(float time, float blend)
    {
        current = track?.At(time) ?? Pose.Rest;
        if (blend < 1)
            current = Pose.Lerp(leaving, current, blend);

        target.Position = rest.Offset + current.Offset;
        target.Rotation = rest.Turn + current.Turn;
        target.Scale = rest.Scale * current.Scale;
    }
}
