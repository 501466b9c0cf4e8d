namespace Vennick.Screens;

/// <summary>Squashes a button's body while it is held. It runs in real time, so that it works in a paused game.</summary>
public sealed class PressSquash(Button button, SceneObject body) : Component
{
    protected override void OnCreated()
    {
        button.Pressed += () => Squash(new Vector2(1.03f, 0.9f), 0.06f, Ease.OutQuad);
        button.Released += () => Squash(Vector2.One, 0.22f, Ease.OutBack);
    }

    void Squash(Vector2 scale, float seconds, Ease ease)
    {
        body.StopTweens();
        body.ScaleTo(scale, seconds).Eased(ease).RealTime();
    }
}
