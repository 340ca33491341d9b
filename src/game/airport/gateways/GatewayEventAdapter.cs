namespace Tarsel.Game;

/// <summary>What happens at one desk, lane, counter or gate.</summary>
public sealed class GatewayEventAdapter
{
    /// <summary>The gateway was unlocked, or locked as its section woke.</summary>
    public BoolEvent onGateEnabled { get; } = new();

    public SceneEvent onGoToQueue { get; } = new();

    /// <summary>A passenger's walk to the queue is over.</summary>
    public SceneEvent onInQueue { get; } = new();

    /// <summary>The mean seconds of waiting in the queue, and the gateway's power.</summary>
    public TwoFloatsEvent onWaitTimerChanged { get; } = new();

    public SceneEvent onExitFromQueue { get; } = new();

    /// <summary>A passenger is waiting for the player's tap.</summary>
    public SceneEvent onWatingForManualProceed { get; } = new();

    public SceneEvent onManualProceed { get; } = new();

    public SceneEvent onGoToGate { get; } = new();

    public FloatEvent onGateProgress { get; } = new();

    public SceneEvent onExitFromGate { get; } = new();

    public HolderAttributeEvent onPowerUpgrade { get; } = new();

    public HolderAttributeEvent onQueueUpgrade { get; } = new();
}
