namespace Tarsel.Game;

/// <summary>Tells of a passenger, by unit id, at one of a section's gateways.</summary>
public sealed class SectionCheckEvent : SceneEvent<GatewaySectionController, GatewayController, long>;

/// <summary>Adds what happens at any of a section's gateways to the events of its hall.</summary>
public sealed class GatewaySectionEventAdapter : SectionEventAdapter
{
    private readonly GatewaySectionController _section;

    public GatewaySectionEventAdapter(GatewaySectionController section) : base(section) => _section = section;

    public SectionCheckEvent onGoToQueue { get; } = new();

    public SectionCheckEvent onInQueue { get; } = new();

    public SectionCheckEvent onExitFromQueue { get; } = new();

    /// <summary>Carries the id 0: the passenger is the head of that gateway's queue.</summary>
    public SectionCheckEvent onGoToGate { get; } = new();

    /// <inheritdoc cref="onGoToGate"/>
    public SectionCheckEvent onExitFromGate { get; } = new();

    public void OnQueueProcess(GatewayController gate, long id, DataDirection direction) =>
        (direction == DataDirection.Push ? onGoToQueue : onExitFromQueue).Raise(_section, gate, id);

    public void OnInQueue(GatewayController gate, long id) => onInQueue.Raise(_section, gate, id);

    public void OnGateEnter(GatewayController gate) => onGoToGate.Raise(_section, gate, 0);

    public void OnGateExit(GatewayController gate) => onExitFromGate.Raise(_section, gate, 0);
}
