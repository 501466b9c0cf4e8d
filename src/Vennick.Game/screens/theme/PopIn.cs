namespace Vennick.Screens;

/// <summary>Springs its object to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnabled()
    {
        Object.StopTweens();
        Object.Scale = new Vector2(0.8f);
        Object.ScaleTo(1, 0.2f).Eased(Ease.OutBack).RealTime();
    }
}
