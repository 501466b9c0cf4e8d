namespace Vennick.Screens;

/// <summary>The home screen, where the player chooses a season to fight and starts the battle.</summary>
public sealed class BattleVC : BaseViewController
{
    public override void WillAppear(bool fromPush)
    {
        if (fromPush)
            EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
    }

    public void PlayButtonTapped() => NavigationController.Instance.ShowScreen(Screens.Game);

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Battle";
    }
}
