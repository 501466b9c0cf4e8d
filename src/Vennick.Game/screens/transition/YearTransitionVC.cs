using Economy;

namespace Vennick.Screens;

/// <summary>Covers the field while the traveller brings in the new year, and then offers to begin it.</summary>
public sealed class YearTransitionVC : BaseViewController
{
    internal SceneObject continueButton = null!;

    /// <summary>
    /// The end of the walk uses up the won Winter, so from then on the new year is owed, and a player who closes the
    /// game at the button still finds it begun.
    /// </summary>
    PendingDelivery? owedYear;

    public override bool showNavBar => false;

    public override bool showToolBar => false;

    public override bool hasOpaqueBG => true;

    // Started here rather than by whoever asked for the screen, whose request is dropped if a screen is still arriving;
    // the forts would then hide for a walk that nobody sees.
    public override void WillAppear(bool fromPush)
    {
        if (fromPush)
            EventManager.SendEvent(Constants.EventKeys.StartYearTransitionAnimation);
    }

    public void OnContinuePressed()
    {
        // One year per screen, however quickly the button is tapped again.
        continueButton.Active = false;
        (owedYear ?? PendingDelivery.Owe(this, PlayerManager.Instance.AdvanceTimeline)).Complete();
        NavigationController.Instance.ShowScreen(
            Screens.Battle,
            animated: true,
            replaceRoot: true,
            arguments: ScreenParams.KeepAmbience
        );
        EventManager.SendEvent(Constants.EventKeys.YearTransitionContinuePressedEvent);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        continueButton.Active = false;
    }

    protected override void OnEnabled() =>
        EventManager.StartListening(Constants.EventKeys.YearTransitionAnimationDoneEvent, OnYearTransitionDoneHandler);

    protected override void OnDisabled() =>
        EventManager.StopListening(Constants.EventKeys.YearTransitionAnimationDoneEvent, OnYearTransitionDoneHandler);

    void OnYearTransitionDoneHandler()
    {
        continueButton.Active = true;
        owedYear ??= PendingDelivery.Owe(this, PlayerManager.Instance.AdvanceTimeline);
    }
}
