namespace Vennick.Screens;

/// <summary>Springs the title into view before a turning sunburst, and hops a row of charms beneath it.</summary>
public sealed class TitleAnimation : Component
{
    const float SpringSeconds = 0.3f;
    const float SecondsPerTurn = 10;
    const float HopHeight = 20;
    const float HopSeconds = 0.16f;

    internal SceneObject logo = null!;
    internal SceneObject rays = null!;
    internal SceneObject charms = null!;

    protected override void OnCreated()
    {
        logo.Scaled(0.7f).ScaleTo(1, SpringSeconds).Eased(Ease.OutBack);
        logo.Turned(-6).RotateTo(0, SpringSeconds).Eased(Ease.OutBack);
        rays.RotateTo(-360, SecondsPerTurn).Eased(Ease.Linear).Looped();
        foreach (var (index, charm) in charms.Children.Index())
            charm.MoveYTo(HopHeight, HopSeconds).Delayed(index * HopSeconds / 2).Looped(backAndForth: true);
    }
}
