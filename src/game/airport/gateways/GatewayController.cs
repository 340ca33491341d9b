/*
 * Runs one gateway as a chain of three nodes: the queue, a semaphore that the player's tap
 * releases, and the passage. Initialize builds the chain in the section and then subscribes to its
 * nodes, so that each passenger's progress is raised on the gateway's own adapter first and on the
 * section's after it. Enabling automation switches the semaphore off, which lets passengers
 * through without taps. Subclasses change the nodes or their order through CreatePassengerGate,
 * CreateQueue and OnCreateChain.
 */
namespace Tarsel.Game;

/// <summary>A desk, lane, counter or gate: a queue, a step that takes a tap until staff are hired, and the passage.</summary>
public class GatewayController : AttributesHolder, IPowerAttribute, IAutomationTarget, ISectionChild
{
    private readonly UnitFlowSemaphore _manualControl = new(1);
    /// <summary>
    /// Null until Initialize. A capacity upgrade before then needs no forwarding, because
    /// CreateQueue reads the current queueSize.
    /// </summary>
    private PassengerQueue? _queue;

    /// <summary>Replaced by a copy of its own when the gateway configures.</summary>
    public required GatewayConfig config { get; set; }

    public required GatewaySectionController sectionController { get; init; }

    public GatewayEventAdapter eventAdatper { get; } = new();

    /// <summary>
    /// Picks the automation cost, the saved state and, for a boarding gate, the aircraft gate that
    /// belongs to it, so it has to be set before those are read.
    /// </summary>
    public int index { get; set; }

    /// <summary>Passengers per second.</summary>
    public double power => config.power.value;

    public int queueSize => config.queueSize.intValue;

    /// <summary>
    /// The index serves as the level on the cost curve: the gateway with index 3 pays the cost at
    /// level 3, whatever its own upgrades.
    /// </summary>
    public currency automationCost => config.automationCost.GetUpgradeCostAtLevel(index);

    public bool isAutomationEnabled => !_manualControl.enabled;

    /// <summary>The passage.</summary>
    public Gateway output
    {
        get => field ?? throw new InvalidOperationException($"{this} has not initialised.");
        private set;
    }

    public ControllerBase GetParent() => sectionController;

    /// <summary>The player's tap. One is remembered while the passage is busy; further ones are lost.</summary>
    public void Proceed()
    {
        _manualControl.Increment(1);
        eventAdatper.onManualProceed.Raise();
    }

    public void OnAutomationEnabled() => _manualControl.enabled = false;

    protected override void OnControllerActive(bool active) => eventAdatper.onGateEnabled.Raise(active);

    protected override void OnConfigure()
    {
        // The copy comes first, so that the base and later GetAttributesExposer see this gateway's
        // config and not the one it was given.
        config = config.Copy();
        base.OnConfigure();
    }

    protected override bool IsReadyToInitialize() => sectionController.initialized;

    protected override void Initialize()
    {
        var section = sectionController.section;
        _queue = CreateQueue(section);
        _queue.name = name + " Queue";
        output = CreatePassengerGate(section);
        output.name = name + " Gate";
        // Both nodes must exist by now, since they are linked here. The subscriptions follow, so
        // anything the nodes raise while being linked is not forwarded.
        OnCreateChain(section, _queue, _manualControl, output);

        _queue.onUnitProcessed += OnQueueProcess;
        _queue.onUnitReadyToPull += OnInQueue;
        _queue.onAveragePullTimer += timer => eventAdatper.onWaitTimerChanged.Raise(timer, (float)power);
        output.onFlowStarted += OnGateEnter;
        output.onFlowProgress += eventAdatper.onGateProgress.Raise;
        output.onFlowCompleted += OnGateExit;
    }

    /// <summary>
    /// Runs after Initialize because sections use the finished gateway here: check-in, for one,
    /// subscribes to output, which throws while unset.
    /// </summary>
    protected override void OnInitialized() => sectionController.OnGateInitialized(this);

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        // Power needs no forwarding, as the passage asks for it on each read. The queue was given
        // its capacity as a plain number and has to be told the new one.
        if (attribute is Power)
        {
            eventAdatper.onPowerUpgrade.Raise(this, attribute);
        }
        else if (attribute is Capacity)
        {
            _queue?.SetCapacity(queueSize);
            eventAdatper.onQueueUpgrade.Raise(this, attribute);
        }
    }

    protected virtual PassengerQueue CreateQueue(GatewaySection section) => new(queueSize, CalculateQueueTime);

    protected virtual Gateway CreatePassengerGate(GatewaySection section) => new(this);

    protected virtual void OnCreateChain(GatewaySection section, PassengerQueue queue, UnitFlowSemaphore manualControl, Gateway gate)
    {
        // The chain is null when the section is full, and OnChainCreated then receives that null.
        var chain = section.AppendChain(queue, manualControl, gate);
        manualControl.SetNextNode(gate, false);
        OnChainCreated(chain);
    }

    protected virtual void OnChainCreated(UnitFlowChain? chain) { }

    /// <summary>
    /// Seconds of walking left, from metres and metres per second: 6 metres at a flow speed of 1.5
    /// take 4 seconds.
    /// </summary>
    private float CalculateQueueTime(TimedUnitAccumulator queue, long unitId) =>
        sectionController.QueueDistanceCallback(this, unitId) / sectionController.section.flowSpeed;

    private void OnQueueProcess(long id, DataDirection direction)
    {
        (direction == DataDirection.Push ? eventAdatper.onGoToQueue : eventAdatper.onExitFromQueue).Raise();
        sectionController.eventAdapter.OnQueueProcess(this, id, direction);
    }

    /// <summary>
    /// Asks for a tap only when this passenger is the first to wait and the passage is idle. If the
    /// passage is busy, OnGateExit asks once it has emptied.
    /// </summary>
    private void OnInQueue(long id)
    {
        eventAdatper.onInQueue.Raise();
        sectionController.eventAdapter.OnInQueue(this, id);

        // The queue counts the newcomer only after announcing it, so this is the first to wait.
        if (!isAutomationEnabled && _queue is { readyToPull: 0 } && output.isIdle)
            eventAdatper.onWatingForManualProceed.Raise();
    }

    private void OnGateEnter()
    {
        eventAdatper.onGoToGate.Raise();
        sectionController.eventAdapter.OnGateEnter(this);
    }

    private void OnGateExit()
    {
        eventAdatper.onExitFromGate.Raise();
        sectionController.eventAdapter.OnGateExit(this);
        if (!isAutomationEnabled && _queue is { readyToPull: > 0 })
            eventAdatper.onWatingForManualProceed.Raise();
    }
}
