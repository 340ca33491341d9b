namespace Tarsel.Game;

/// <summary>Where carts fetch departing bags, of which there are always enough, and leave the arriving ones.</summary>
public sealed class BaggageSorting : SharedHandlingFacility
{
    private readonly Property _baggageDropOff = NewStore();
    private readonly Property _baggageClaim = NewStore();

    public BaggageSorting(HandlingFacilityEventAdapter adapter, ICallbacks callbacks) : base(adapter, callbacks) =>
        SetResourceProcessor(new ResourceBridge(new InfiniteResource(typeof(Baggage), this), new PropertyProcessor(_baggageClaim, this)));

    /// <summary>The bags that have been checked in.</summary>
    public override int fill => _baggageDropOff.currentValue;

    public void OnPassengerCheckedIn()
    {
        _baggageDropOff.PushResources(resource.one);
        eventAdapter?.OnFillChanged(fill);
    }

    protected override void OnResourcesProcessed(resource amount, DataDirection dataDirection)
    {
        // Nobody draws on the claim store, and a full one would stop every cart.
        if (_baggageClaim.isFilled)
            _baggageClaim.ResetCurrentValue();
        base.OnResourcesProcessed(amount, dataDirection);
    }

    private static Property NewStore() => new(resource.zero, Property.MaxCapacity, typeof(Baggage), pullable: true);
}
