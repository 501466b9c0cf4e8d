namespace Gameplay;

/// <summary>The visible body of a unit: its pieces on their joints, the coat that they wear, and its fall.</summary>
sealed class Puppet : Component
{
    const float FlashSeconds = 0.08f;

    /// <summary>Under a rain of blows a unit shows its own colours for at least this long between flashes.</summary>
    const float FlashRestSeconds = 0.2f;

    readonly Figure figure;
    readonly List<Image> images = [];
    readonly List<SceneObject> joints = [];
    readonly SceneObject trunk = new("Trunk");
    readonly SceneObject shadow;
    SceneObject? hat;
    Sprite[] worn = [];
    float sinceFlash = float.MaxValue;

    Puppet(Figure figure)
    {
        this.figure = figure;
        shadow = Effects.Shadow(figure.ShadowWidth);
        StringPieces();
    }

    /// <summary>What its animator moves.</summary>
    public IEnumerable<SceneObject> Joints => joints;

    /// <summary>A puppet on an object of its own, whose children are placed in canvas units.</summary>
    public static Puppet Build(Figure figure, float size)
    {
        var puppet = new Puppet(figure);
        new SceneObject("Puppet").Scaled(size * Field.ArtScale).With(puppet).With(puppet.shadow, puppet.trunk);
        return puppet;
    }

    public void Wear(Coat coat) => Show(worn = figure.SpritesIn(coat));

    public void SpringUp()
    {
        trunk.Scale = new Vector2(0.5f);
        trunk.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void Flash()
    {
        if (sinceFlash < FlashSeconds + FlashRestSeconds)
            return;
        sinceFlash = 0;
        Show(figure.SpritesIn(Coat.Flash));
    }

    /// <summary>It is knocked out from under its hat, topples backwards and fades away.</summary>
    public void Fall(float seconds)
    {
        if (hat is not null)
        {
            var onHead = hat.WorldPosition;
            Object.Attach(hat).WorldPosition = onHead;
        }

        trunk.StopTweens();
        trunk.Scale = new Vector2(1.15f);
        trunk.ScaleTo(0.65f, seconds / 2);
        trunk.RotateTo(80, seconds / 3);
        new Sequence(trunk)
            .Then(trunk.MoveTo(new Vector2(-4, 28), seconds / 6))
            .Then(trunk.MoveTo(new Vector2(-10, 12), seconds / 3).Eased(Ease.OutBounce));
        trunk.FadeTo(0, seconds);
        shadow.FadeTo(0, seconds);
    }

    public void DropHat(float seconds)
    {
        hat?.MoveYTo(shadow.Y, seconds).Eased(Ease.InQuad);
        hat?.RotateTo(-20, seconds).Eased(Ease.InOutSine);
    }

    public void FadeHat(float seconds) => hat?.FadeTo(0, seconds);

    protected override void OnFrame()
    {
        var wasFlashing = sinceFlash < FlashSeconds;
        sinceFlash += Clock.Delta;
        if (wasFlashing && sinceFlash >= FlashSeconds)
            Show(worn);
    }

    void Show(Sprite[] sprites)
    {
        for (var i = 0; i < images.Count; i++)
            images[i].Sprite = sprites[i];
    }

    // The feet may be drawn between pieces that follow the body, so each run of those hangs on its own body joint.
    void StringPieces()
    {
        SceneObject? body = null;
        foreach (var piece in figure.Pieces)
        {
            body = piece.FollowsBody ? body ?? AddJoint(trunk, Figure.Body, figure.BodyPivot) : null;
            var joint =
                body is null ? AddJoint(trunk, piece.Name, piece.Pivot)
                : piece.Name == Figure.Body ? body
                : AddJoint(body, piece.Name, piece.Pivot - figure.BodyPivot);

            var picture = joint.Attach(new SceneObject("Picture").Turned(piece.Rotation).Scaled(piece.Scale));
            picture.Position = piece.Origin - piece.Pivot;
            images.Add(picture.Add(new Image(fit: ImageFit.Natural)));
            if (piece.Name == Figure.Hat)
                hat = picture;
        }
    }

    SceneObject AddJoint(SceneObject parent, string name, Vector2 pivot)
    {
        joints.Add(parent.Attach(new SceneObject(name) { Position = pivot }));
        return joints[^1];
    }
}
