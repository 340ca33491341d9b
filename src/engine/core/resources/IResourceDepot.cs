namespace TarselEngine.Core;

/// <summary>A store of one kind of resource. A request for too much is cut, and what really moved is returned.</summary>
public interface IResourceDepot
{
    resource capacity { get; }
    resource fill { get; }
    resource remaining { get; }
    Type resourceType { get; }

    resource PullResources(resource amount);

    resource PushResources(resource amount);
}

/// <summary>A depot's operations with the direction as an argument.</summary>
public static class ResourceDepotExtensions
{
    /// <summary>What can be pulled out, or the room to push into.</summary>
    public static resource Available(this IResourceDepot depot, DataDirection direction) =>
        direction == DataDirection.Pull ? depot.fill : depot.remaining;

    public static resource Move(this IResourceDepot depot, resource amount, DataDirection direction) =>
        direction == DataDirection.Pull ? depot.PullResources(amount) : depot.PushResources(amount);
}
