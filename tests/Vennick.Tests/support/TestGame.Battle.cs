using Gameplay;
using Pick3System;

namespace Vennick.Tests.Support;

public sealed partial class TestGame
{
    public GameManager Battle => GameManager.Instance;

    /// <summary>Raises a boon to a level and gives its value.</summary>
    public float GiveBoon(BoonType type, int level = 1)
    {
        Pick3Manager.Instance.BoonUpgradeManager.SetUpgradeCount(type, level);
        return Pick3Manager.Instance.Coefficients[type].value;
    }

    /// <summary>Builds the field and starts a battle on it, without the screens around it.</summary>
    /// <param name="waves">Sent by every enemy in place of the designer's.</param>
    public TestGame StartBareBattle(params WaveData[] waves)
    {
        // The way to the home screen rebuilds the forts, which must not happen in the middle of the battle.
        RunUntil(Navigation.IsPastLoadingScreen);
        Tables.Set(new WaveTable([.. Battle.ageSetUpData.Select(_ => new SOUnitWaveData(waves))]));
        EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
        Battle.StartGame();
        return this;
    }
}
