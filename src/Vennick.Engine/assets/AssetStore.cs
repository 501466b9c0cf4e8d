namespace Vennick.Engine.Assets;

/// <summary>A claim on one load. What was loaded stays usable after the claim is released.</summary>
public class AssetHandle
{
    public bool IsDone { get; internal set; }

    /// <summary>True until it is released.</summary>
    public bool IsValid { get; private set; } = true;

    public void Release() => IsValid = false;
}

public sealed class AssetHandle<T> : AssetHandle
    where T : class
{
    /// <summary>Null until the load is done, and after one that failed.</summary>
    public T? Asset { get; internal set; }
}

/// <summary>Assets by address: whatever the game has registered, and a sprite for each drawing.</summary>
public static class AssetStore
{
    static Dictionary<string, object> Registered => Application.Current.State<Registry>().Assets;

    public static void Register(string address, object asset) => Registered[address] = asset;

    public static AssetHandle<T> LoadNow<T>(string address)
        where T : class => new() { Asset = Find<T>(address), IsDone = true };

    /// <summary>The handle is done at the start of the next frame.</summary>
    public static AssetHandle<T> Load<T>(string address)
        where T : class => Later(() => Find<T>(address));

    /// <summary>Loads all assets under a label, the first segment of their address, by the rest of it.</summary>
    public static AssetHandle<IReadOnlyDictionary<string, T?>> LoadLabel<T>(string label)
        where T : class =>
        Later<IReadOnlyDictionary<string, T?>>(() =>
            Registered
                .Keys.Concat(Art.Addresses)
                .Where(address => address.StartsWith(label + "/", StringComparison.Ordinal))
                .ToDictionary(address => address[(label.Length + 1)..], Find<T>)
        );

    static T? Find<T>(string address)
        where T : class =>
        (Registered.GetValueOrDefault(address) ?? (Art.Exists(address) ? Art.Sprite(address) : null)) as T;

    static AssetHandle<T> Later<T>(Func<T?> load)
        where T : class
    {
        var handle = new AssetHandle<T>();
        Application.Current.Post(() =>
        {
            handle.IsDone = true;
            handle.Asset = load();
        });
        return handle;
    }

    sealed class Registry
    {
        public readonly Dictionary<string, object> Assets = [];
    }
}
