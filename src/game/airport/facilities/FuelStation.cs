namespace Tarsel.Game;

/// <summary>An endless supply of fuel. Its tankers set off only when the passengers have left the aircraft.</summary>
public sealed class FuelStation : SharedHandlingFacility
{
    public FuelStation(HandlingFacilityEventAdapter adapter, ICallbacks callbacks) : base(adapter, callbacks) =>
        SetResourceProcessor(new FuelProcessor());

    public override int fill => int.MaxValue;

    protected override Instruction? GetHandlerPostLoadInstruction(SubjectHandler<Aircraft> target, IPropertyHandler handler) =>
        target.subject?.GetProperty(typeof(Passenger)) is { } cabin ? new PropertyDepleteInstruction(cabin) : null;

    private sealed class FuelProcessor() : ResourceProcessor(new InfiniteResourceDepot(typeof(Fuel)))
    {
        public override double power => resource.MaxValue.doubleValue;
    }
}

/// <summary>Waits until a property is empty or is being filled again.</summary>
public sealed class PropertyDepleteInstruction(Property property) : Instruction
{
    public override float progress => property.lastDirection == DataDirection.Push ? 1 : 1 - property.progress;
}
