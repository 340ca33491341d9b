namespace TarselEngine.Core;

/// <summary>A processor that asks another object for its power each time.</summary>
public class DelegateResourceProcessor(IPowerAttribute powerDelegate, IResourceDepot resourceDepot) : ResourceProcessor(resourceDepot)
{
    public override double power => powerDelegate.power;
}

/// <summary>An endless supply and sink, limited only by its power.</summary>
public sealed class InfiniteResource(Type resourceType, IPowerAttribute? powerDelegate = null)
    : DelegateResourceProcessor(powerDelegate ?? new InfinitePowerAttribute(), new InfiniteResourceDepot(resourceType));
