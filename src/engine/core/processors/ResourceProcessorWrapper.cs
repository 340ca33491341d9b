/*
 * Passes calls on to an inner processor and, after a move, gives the returned amount to a hook
 * that subclasses can override.
 */
namespace TarselEngine.Core;

/// <summary>Forwards to another processor and hears what it moved.</summary>
public class ResourceProcessorWrapper(IResourceProcessor resourceProcessor) : IResourceProcessor
{
    public double power => resourceProcessor.power;
    public Type resourceType => resourceProcessor.resourceType;

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        resourceProcessor.GetProcessAmountInTime(deltaTime, dataDirection);

    public resource Process(resource amount, DataDirection dataDirection)
    {
        var moved = resourceProcessor.Process(amount, dataDirection);
        // Has to follow the inner call, as only its result tells how much moved.
        OnAmountProcessed(moved, dataDirection);
        return moved;
    }

    protected virtual void OnAmountProcessed(resource amount, DataDirection dataDirection) { }
}

/// <summary>Any processor, together with the property on which its work shows.</summary>
public sealed class DelegatePropertyProcessor(IResourceProcessor resourceProcessor, Property property)
    : ResourceProcessorWrapper(resourceProcessor), IPropertyProcessor
{
    /// <summary>
    /// Fixed at construction. A property transfer reads its progress here, so the wrapped
    /// processor's moves must change this same object.
    /// </summary>
    public Property property { get; } = property;
}
