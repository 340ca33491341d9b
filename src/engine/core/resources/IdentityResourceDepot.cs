/*
 * Cuts a pull to the fill and a push to the room left, so parts of a unit can be held too: with
 * 0.75 inside, a push of 0.5 adds and returns 0.25.
 */
namespace TarselEngine.Core;

/// <summary>A slot for exactly one unit, empty at first.</summary>
public sealed class IdentityResourceDepot(Type resourceType) : IResourceDepot
{
    public Type resourceType { get; } = resourceType;
    public resource capacity => resource.one;
    public resource fill { get; private set; }
    public resource remaining => resource.one - fill;

    public resource PullResources(resource amount)
    {
        var taken = resource.Min(amount, fill);
        fill -= taken;
        return taken;
    }

    public resource PushResources(resource amount)
    {
        var added = resource.Min(amount, remaining);
        fill += added;
        return added;
    }
}
