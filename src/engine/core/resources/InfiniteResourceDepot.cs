/*
 * Grants each request in full and keeps no count, so a transfer with it is limited only by power
 * or by the other end.
 */
namespace TarselEngine.Core;

/// <summary>A depot that is never empty and never full.</summary>
public sealed class InfiniteResourceDepot(Type resourceType) : IResourceDepot
{
    public Type resourceType { get; } = resourceType;
    public resource capacity => resource.MaxValue;
    public resource fill => resource.MaxValue;
    public resource remaining => resource.MaxValue;

    public resource PullResources(resource amount) => amount;

    public resource PushResources(resource amount) => amount;
}
