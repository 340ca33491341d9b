namespace Tarsel.UI;

/// <summary>Shows the load of a cart or a tanker.</summary>
public sealed class PropertyHandlerIndicator : WorldIndicator
{
    /// <summary>The unit that is being loaded or unloaded.</summary>
    public required AbsProgressBar itemProgressBar { get; init; }

    public AbsProgressBar? capacityProgressBar { get; init; }
    public required Label text { get; init; }

    public void UpdateValue(Property load)
    {
        capacityProgressBar?.progress = load.progress;
        text.text = load.currentValue.ToString();
    }

    public void OnPropertyProgress(Property load)
    {
        var part = load.fill % resource.one;
        itemProgressBar.progress = part == resource.zero ? 1 : part.floatValue;
    }
}

/// <summary>Passes a vehicle's events on to its indicator.</summary>
public sealed class PropertyHandlerIndicatorDelegate : IndicatorDelegate<PropertyHandlerIndicator>
{
    public void UpdateValue(Property load) => GetInstance()?.UpdateValue(load);

    public void OnPropertyValueChanged(Property load, int diff) => UpdateValue(load);

    public void OnPropertyProgress(Property load) => GetInstance()?.OnPropertyProgress(load);
}
