namespace Tarsel.Platform;

/// <summary>A component that lives on a widget.</summary>
public abstract class WidgetComponent : Component
{
    public Widget widget => field ??= sceneObject.Get<Widget>()
        ?? throw new InvalidOperationException($"{GetType().Name} on {sceneObject.name} needs a Widget beside it.");
}
