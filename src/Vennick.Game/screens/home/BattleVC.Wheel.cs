namespace Vennick.Screens;

public sealed partial class BattleVC
{
    internal SceneObject m_fortuneWheelButton = null!;

    /// <summary>The wheel appears once the tutorial is over, beneath the daily quest while there is one.</summary>
    void SetupFortuneWheel()
    {
        m_fortuneWheelButton.Active = Player.IsTutorialFinished();
        m_fortuneWheelButton.Y = -Theme.Margin - (ShowsQuestPanel ? BelowQuestPanel : 0);
    }
}
