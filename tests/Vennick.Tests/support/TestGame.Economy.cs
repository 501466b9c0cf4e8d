using Economy;
using QVCore.DataUtilities.SaveSystem;

namespace Vennick.Tests.Support;

public sealed partial class TestGame
{
    public PlayerManager Player => PlayerManager.Instance;

    public FormattedValue Gold => Player[CurrencyType.Type1];

    /// <summary>The whole game, started on a record that an earlier run left in a slot. Restarts keep what it saves.</summary>
    /// <param name="beforeStart">Runs before each launch, as for <see cref="Launch"/>.</param>
    public static TestGame LaunchWithSave<T>(string slotName, Func<T> record, Action<TestGame>? beforeStart = null)
        where T : class
    {
        var written = false;
        return Launch(game =>
        {
            beforeStart?.Invoke(game);
            if (written)
                return;
            written = true;
            using var slot = new SaveSystem<T>(slotName);
            slot.SaveDataRequestedEvent += record;
            slot.SaveData();
        });
    }

    /// <summary>The whole game, for a player who has already come some way.</summary>
    public static TestGame LaunchAs(Action<PlayerData> progress, Action<TestGame>? beforeStart = null) =>
        LaunchWithSave(
            PlayerManager.SlotName,
            () =>
            {
                var profile = new PlayerData();
                progress(profile);
                return profile;
            },
            beforeStart
        );

    /// <summary>A list that grows by each of these bus keys as it is sent.</summary>
    public List<string> Hear(params string[] keys)
    {
        List<string> heard = [];
        foreach (var key in keys)
            EventManager.StartListening(key, () => heard.Add(key));
        return heard;
    }
}
