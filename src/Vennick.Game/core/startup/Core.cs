using Ads;
using CardSystem;
using DailyQuest;
using Economy;
using Gameplay;
using IAP;
using Pick3System;
using Skills;
using Vennick.Economy;

namespace Core;

public interface ICore
{
    /// <summary>The module stored under a type, or null.</summary>
    T? Get<T>()
        where T : class;
}

/// <summary>Starts the managers that the rest of the game takes for granted.</summary>
public sealed class Core : ICore, IDisposable
{
    readonly Dictionary<Type, object> _modulesDictionary = [];

    public Core() => Initialize();

    public T? Get<T>()
        where T : class => (T?)_modulesDictionary.GetValueOrDefault(typeof(T));

    public void Dispose()
    {
        foreach (var module in _modulesDictionary.Values)
            ((IDisposable)module).Dispose();
    }

    /// <summary>The order matters: each manager may read those before it.</summary>
    static void Initialize()
    {
        PendingDelivery.CompleteBeforeEverySave();

        // Made now, so that the saved boons never miss the season advance that ends them.
        _ = Pick3Manager.Instance;

        PlayerManager.Instance.Initialize();
        AdsManager.Instance.Initialize();
        IAPController.Instance.Initialize();
        SkillManager.Instance.Initialize();
        CardSystemCore.Instance.Initialize();
        DailyQuestManager.Instance.Initialize();
        ResetTimerManager.Instance.Initialize();
        BattlegroundManager.Instance.Initialize();
        GameManager.Instance.Initialize();
    }
}
