namespace Tarsel.Game;

/// <summary>An asset of tuning. Loading it takes its attributes back to their starting levels and wraps them afresh.</summary>
public abstract class ConfigBase : DataAsset
{
    public void Reset() => OnReset();

    protected override void OnEnable()
    {
        OnReset();
        OnInitialize();
    }

    protected abstract void OnReset();

    protected abstract void OnInitialize();

    /// <summary>Readies a controller's private copy of this asset, which goes when its owner does.</summary>
    protected T StartCopy<T>(T copy) where T : ConfigBase
    {
        copy.name = name;
        copy.OnEnable();
        return copy;
    }

    /// <summary>For what exists only once the asset has been loaded.</summary>
    protected T Loaded<T>(T? value) where T : class => value ?? throw new InvalidOperationException($"{this} has not been loaded.");
}
