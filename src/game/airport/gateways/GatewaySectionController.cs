namespace Tarsel.Game;

/// <summary>A section whose children are desks, lanes, counters or gates.</summary>
public abstract class GatewaySectionController : UnlockableControllerSection
{
    public override GatewaySectionEventAdapter eventAdapter => field ??= new GatewaySectionEventAdapter(this);

    public new GatewaySection section => (GatewaySection)base.section;

    public currency nextGatewayCost => config.standCount.upgradeCost;

    public override currency GetControllerUnlockCost(int index) => nextGatewayCost;

    /// <summary>Whether something elsewhere has to be unlocked before the next gateway.</summary>
    public virtual bool IsStandDependencyRequired() => false;

    public virtual void OnGateInitialized(GatewayController gate) { }

    /// <summary>The metres that a passenger still has to walk to its place in a gateway's queue.</summary>
    public float QueueDistanceCallback(GatewayController gate, long unitId) =>
        ((QueuedAgentContainer)agentContainer).GetDistanceToGate(gate, unitId);

    public override float GetPerformance()
    {
        var power = 0.0;
        for (var i = 0; i < activeControllerCount; i++)
            power += ((GatewayController)activeControllers[i]).power;
        return power > 0 ? (float)((Utils.MINUTE - distanceBetweenSections / section.flowSpeed) * power) : 0;
    }

    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback) =>
        new GatewaySection(config, eventAdapter, hallCallback);

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        base.OnAttributeUpgrade(attribute);
        eventAdapter.OnAttributeUpgrade(attribute);
    }
}

/// <summary>The security lanes.</summary>
public sealed class SecuritySectionController : GatewaySectionController;
