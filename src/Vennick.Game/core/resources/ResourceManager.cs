namespace Vennick.Core;

/// <summary>Loads assets by address or label, and holds each until its release group is cleared.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>Release groups. Most belong to a root screen, and are cleared when another replaces it.</summary>
    public enum ResourceKeys
    {
        /// <summary>Released as soon as the load's callback has run.</summary>
        None,
        Loading,
        ResetAtMainMenu,
        NeverRelease,
        LevelSetup,
        LevelResources,
        DungeonTab,
        UpgradeTab,
        BattleTab,
        ItemTab,
        StoreTab,
        YearTransition,
    }

    internal Dictionary<ResourceKeys, List<AssetHandle>> assetHandles { get; } = [];

    /// <summary>Calls back on a later frame with the asset, or with null if there is none at the address.</summary>
    public static void LoadResource<T>(string address, Action<T?> callback, ResourceKeys key)
        where T : class
    {
        Log.Info($"Loading resource:  {address}  with key: {key}", LogTag.AssetLoader);
        Instance.Await(AssetStore.Load<T>(address), callback, key);
    }

    /// <summary>Calls back once, when every address has been loaded, with the assets by address.</summary>
    public static void LoadResources<T>(
        IEnumerable<string> addresses,
        Action<Dictionary<string, T?>> callback,
        ResourceKeys key
    )
        where T : class
    {
        Dictionary<string, T?> assets = [];
        var loads = new SyncGroup();
        foreach (var address in addresses)
        {
            loads.Begin();
            LoadResource<T>(address, Store, key);

            void Store(T? asset)
            {
                assets[address] = asset;
                loads.Finish();
            }
        }
        loads.SetCallback(() => callback(assets));
    }

    /// <summary>Calls back on a later frame with every asset under the label, by name.</summary>
    public static void LoadResourceGroup<T>(string label, Action<Dictionary<string, T>> callback, ResourceKeys key)
        where T : class
    {
        Instance.Await(AssetStore.LoadLabel<T>(label), Collect, key);

        void Collect(IReadOnlyDictionary<string, T?>? loaded)
        {
            Dictionary<string, T> assets = [];
            foreach (var (name, asset) in loaded ?? new Dictionary<string, T?>())
            {
                if (asset is null || name == "")
                    Log.Error("Failed to load asset from group: " + label);
                else
                    assets[name] = asset;
            }
            callback(assets);
        }
    }

    public static T? LoadResourceSync<T>(string address, ResourceKeys key)
        where T : class
    {
        var handle = AssetStore.LoadNow<T>(address);
        Instance.StoreOrRelease(handle, key);
        return handle.Asset;
    }

    public void ClearHandles(ResourceKeys key)
    {
        Log.Info($"Clearing resource handles for key: {key}", LogTag.AssetLoader);
        if (!assetHandles.TryGetValue(key, out var handles))
            return;
        foreach (var handle in handles)
            handle.Release();
        handles.Clear();
    }

    void Await<T>(AssetHandle<T> handle, Action<T?> callback, ResourceKeys key)
        where T : class
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => handle.IsDone);
            callback(handle.Asset);
            StoreOrRelease(handle, key);
        }
    }

    void StoreOrRelease(AssetHandle handle, ResourceKeys key)
    {
        if (key == ResourceKeys.None)
            handle.Release();
        else if (assetHandles.TryGetValue(key, out var handles))
            handles.Add(handle);
        else
            assetHandles[key] = [handle];
    }
}
