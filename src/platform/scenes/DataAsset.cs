namespace Tarsel.Platform;

/// <summary>Data or a service that belongs to no scene and lives as long as the application.</summary>
public abstract class DataAsset
{
    public string name { get; set; } = "";

    public override string ToString() => name.Length > 0 ? name : GetType().Name;

    internal void RunEnable() => OnEnable();

    internal void RunDisable() => OnDisable();

    /// <summary>Runs when the asset is loaded.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs when the asset is unloaded.</summary>
    protected virtual void OnDisable() { }
}

/// <summary>The loaded data assets.</summary>
public static class Assets
{
    private static readonly List<DataAsset> _loaded = [];

    static Assets() => App.ResetOnShutdown(_loaded.Clear);

    public static IReadOnlyList<DataAsset> loaded => _loaded;

    /// <summary>Runs the asset's enable hook and keeps the asset until it is unloaded or the application ends.</summary>
    public static T Load<T>(T asset) where T : DataAsset
    {
        _loaded.Add(asset);
        asset.RunEnable();
        return asset;
    }

    public static void Unload(DataAsset asset)
    {
        if (_loaded.Remove(asset))
        {
            Guarded.Run(asset, static unloaded => unloaded.RunDisable());
        }
    }

    internal static void UnloadAll()
    {
        while (_loaded.Count > 0)
        {
            Unload(_loaded[^1]);
        }
    }
}
