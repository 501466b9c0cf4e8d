namespace Gameplay;

/// <summary>How a fort takes a blow and how it falls. The fort itself never moves, as attackers measure to it.</summary>
sealed class FortPicture(SceneObject walls) : Component
{
    const float FallSeconds = 0.45f;
    const int DustClouds = 7;

    static readonly Color Flinch = new(1, 0.8f, 0.78f);

    Tween? motion;

    Image Image => walls.Get<Image>();

    public void Stand()
    {
        motion?.Stop();
        (walls.Position, walls.Scale, walls.Rotation, walls.Opacity) = (Vector2.Zero, Vector2.One, 0, 1);
        Image.Color = Color.White;
    }

    public void Shake()
    {
        // Under a rain of blows each shake is left to finish, or the fort would only ever lean.
        if (motion is { IsPlaying: true })
            return;

        Image.Color = Flinch;
        motion = new Sequence(Object)
            .Then(walls.MoveXTo(-4, 0.04f))
            .With(walls.RotateTo(1.5f, 0.04f))
            .Then(() => Image.Color = Color.White)
            .Then(walls.MoveXTo(2, 0.06f))
            .With(walls.RotateTo(-0.8f, 0.06f))
            .Then(walls.MoveXTo(0, 0.07f))
            .With(walls.RotateTo(0, 0.07f));
    }

    /// <summary>Sinks into its own dust, and stays down until it is told to stand.</summary>
    public void Collapse()
    {
        Stand();
        motion = new Sequence(Object)
            .Then(walls.ScaleTo(new Vector2(1, 0.1f), FallSeconds).Eased(Ease.InQuad))
            .With(walls.RotateTo(6, FallSeconds))
            .With(walls.FadeTo(0, FallSeconds).Eased(Ease.InCubic));
        for (var i = 0; i < DustClouds; i++)
            RaiseDust(across: 2f * i / (DustClouds - 1) - 1);
    }

    /// <param name="across">Where along the base it rises, from -1 to 1.</param>
    void RaiseDust(float across)
    {
        var cloud = Object.Attach(Widgets.Picture(Art.Sprite("Effects/puff"), ImageFit.Natural).Scaled(0.6f));
        cloud.Position = new Vector2(across * 50, 14);
        var seconds = Chance.Range(0.7f, 1f);
        new Sequence(cloud)
            .Then(cloud.MoveTo(new Vector2(across * 105, Chance.Range(24f, 90f)), seconds).Eased(Ease.OutCubic))
            .With(cloud.ScaleTo(Chance.Range(1f, 1.3f), seconds).Eased(Ease.OutCubic))
            .With(cloud.FadeTo(0, seconds).Eased(Ease.InCubic))
            .OnComplete(cloud.Destroy);
    }
}
