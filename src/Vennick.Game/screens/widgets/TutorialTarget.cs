namespace Vennick.Screens;

/// <summary>A control at which the tutorial can point. Its arrow is made when first needed.</summary>
public abstract class TutorialTarget : Component
{
    TutorialArrow? arrow;

    public void SetupTutorialArrow()
    {
        arrow?.Object.Destroy();
        arrow = TutorialArrow.PointAt(Object);
    }

    public void ShowArrow(bool show) => (arrow ??= TutorialArrow.PointAt(Object)).ShowArrow(show);

    public bool IsArrowVisible() => arrow?.IsArrowVisible() ?? false;

    public void DeactivateArrow() => arrow?.Object.Active = false;
}
