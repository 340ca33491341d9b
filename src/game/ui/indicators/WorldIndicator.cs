namespace Tarsel.UI;

/// <summary>A small display that floats over something in the world.</summary>
public abstract class WorldIndicator : Component
{
    public WorldSpaceTracker tracker => field ??= sceneObject.Require<WorldSpaceTracker>();
}

/// <summary>Stands on the thing that an indicator describes, and shows the indicator for as long as that thing is there.</summary>
public abstract class IndicatorDelegate<T> : TemplateInstantiator<T> where T : WorldIndicator
{
    /// <summary>What the indicator follows; without one, this object.</summary>
    public Transform? indicatorAnchor { get; init; }

    protected override SceneObject? defaultParent => MainCanvas.worldCanvas?.sceneObject;

    protected override void OnEnable()
    {
        if (GetInstance() is { } indicator)
        {
            indicator.tracker.anchor = indicatorAnchor ?? transform;
            indicator.sceneObject.active = true;
        }
    }

    protected override void OnDisable()
    {
        if (isInstantiated)
        {
            GetInstance()?.sceneObject.active = false;
        }
    }
}
