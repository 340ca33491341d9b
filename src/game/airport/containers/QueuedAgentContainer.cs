/*
 * Leads passengers from the section's hall through a gateway's queue and on to the next place.
 * OnAgentLeftHall parks them in a waiting line, OnGoToQueue moves the first of them into a gate's
 * queue under a unit id, and OnExitFromGate takes one out and hands it to OnAgentPassedGate, which
 * subclasses can override. The stands are known only after the section has initialised.
 */
namespace Tarsel.Navigation;

/// <summary>The passengers of a section with gateways, each of which has a visible queue. It sits on its section's object.</summary>
public class QueuedAgentContainer : TerminalAgentContainer
{
    private readonly Queue<TerminalAgent> _waitingForQueue = new();
    private List<TerminalAgentQueue> _stands = [];

    /// <summary>
    /// Looks at the first stand alone, and is false while the list is still empty.
    /// </summary>
    public bool HasAnyActiveStand() => _stands.Count > 0 && _stands[0].sceneObject.active;

    /// <summary>
    /// A unit that is not in the gate's queue gives 0.
    /// </summary>
    public float GetDistanceToGate(GatewayController gate, long unitId) =>
        QueueOf(gate).GetAgentById(unitId) is { } agent ? GetDistanceToTarget(agent) : 0;

    public virtual void OnGoToQueue(GatewaySectionController section, GatewayController gate, long unitId)
    {
        if (_waitingForQueue.TryDequeue(out var agent))
            QueueOf(gate).AddToQueue(agent, unitId);
    }

    public virtual void OnInQueue(GatewaySectionController section, GatewayController gate, long unitId) => QueueOf(gate).OnInQueue(unitId);

    public virtual void OnExitFromGate(GatewaySectionController section, GatewayController gate, long unitId)
    {
        // No unit id is passed, so the queue itself decides who leaves.
        if (QueueOf(gate).RemoveFromQueue() is { } agent)
            OnAgentPassedGate(agent, gate);
    }

    protected override void OnCreate()
    {
        var section = sceneObject.Require<GatewaySectionController>();
        // QueueOf indexes this list by gate.index, so it must keep the order of the section's
        // controllers.
        section.onInitialized += _ => _stands = section.controllers.ConvertAll(static child => child.sceneObject.Require<TerminalAgentQueue>());
    }

    protected override void OnAgentLeftHall(TerminalAgent agent)
    {
        // With no active stand nobody would be called from the waiting line, so the base class
        // handles the passenger instead.
        if (HasAnyActiveStand())
            _waitingForQueue.Enqueue(agent);
        else
            base.OnAgentLeftHall(agent);
    }

    protected virtual void OnAgentPassedGate(TerminalAgent agent, GatewayController gate) => PassOn(agent);

    private TerminalAgentQueue QueueOf(GatewayController gate) => _stands[gate.index];
}

/// <summary>The passengers at check-in.</summary>
public sealed class CheckInContainer : QueuedAgentContainer;

/// <summary>The passengers at security.</summary>
public sealed class SecurityControlContainer : QueuedAgentContainer;
