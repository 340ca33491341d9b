namespace Tarsel.Game;

/// <summary>The check-in desks. Each passenger who passes one leaves a bag for the baggage sorting.</summary>
public sealed class CheckInSectionController : GatewaySectionController
{
    [Resolve] public ApronController apron { get; set; } = null!;

    [Resolve] public SecuritySectionController? security { get; set; }

    /// <summary>There are never more desks than security lanes.</summary>
    public override bool IsStandDependencyRequired() => security?.activeControllerCount == activeControllerCount;

    public override void OnGateInitialized(GatewayController gate)
    {
        base.OnGateInitialized(gate);
        gate.output.onFlowCompleted += apron.baggageSorting.OnPassengerCheckedIn;
    }
}
