/*
 * Walks the carrier's loads in index order and turns the first suitable one into a demand: a pull
 * of its current value, or a push of its remaining value. Nothing is remembered between calls, and
 * null means that no demand can be made now.
 */
namespace TarselEngine;

/// <summary>Chooses which of a carrier's loads is served next.</summary>
public interface IPropertyCommandProvider
{
    PropertyDemand? GetNextCommand(PropertyCarrier carrier, IPropertyCarrierHandler handler);
}

/// <summary>A ready-made provider: unloading comes before loading, and only loads with a free vehicle are chosen.</summary>
public sealed class ManagedCommandProvider(IDistributorProvider controlProvider) : IPropertyCommandProvider
{
    public PropertyDemand? GetNextCommand(PropertyCarrier carrier, IPropertyCarrierHandler handler)
    {
        var properties = Enumerable.Range(0, carrier.propertyCount).Select(carrier.GetProperty).ToList();
        var firstFull = properties.FindIndex(property => property is { isPullable: true, isCompleted: false, isFilled: true });
        // While a full pullable load is still open, this branch returns in either case, so nothing
        // is filled even when no vehicle is free to unload.
        if (firstFull >= 0)
        {
            var toEmpty = properties.Skip(firstFull).FirstOrDefault(property => property.isPullable && HasFreeHandler(property));
            return toEmpty == null ? null : new PropertyDemand(toEmpty.resourceType, toEmpty.currentValue, DataDirection.Pull);
        }

        var toFill = properties.Find(property => !property.isCompleted && HasFreeHandler(property));
        return toFill == null ? null : new PropertyDemand(toFill.resourceType, toFill.remainingValue, DataDirection.Push);

        // A null distributor also gives false, because null == true is false.
        bool HasFreeHandler(Property property) =>
            controlProvider.GetResourceDistributor(property.resourceType, handler)?.HasFreeHandlers() == true;
    }
}
