/*
 * Pairs the begin and update phases with an overridable hook and an event, and runs the hook first
 * so that listeners see its result. Whoever runs an instruction calls Begin, then Update until
 * isFinished holds, then OnFinished; Update does not make that last call itself. Each update also
 * hands the progress to a stall detector, whose callback raises onStallDetected.
 */
namespace TarselEngine.Core;

/// <summary>One step of a script: begun once, updated every engine step, and finished when its progress is exactly 1.</summary>
public abstract class Instruction : IProgressAttribute
{
    private readonly StallDetector _stallDetector = new();

    protected Instruction() => _stallDetector.stalledCallback += OnStallChanged;

    public event Action<Instruction>? onInstructionBegin;
    public event Action<Instruction, float>? onInstructionProgress;
    public event Action<Instruction>? onInstructionFinished;
    public event Action<Instruction>? onStallDetected;

    public abstract float progress { get; }
    public virtual bool isStalled => _stallDetector.isStalled;
    /// <summary>
    /// The comparison is exact, so 0.9999 is still unfinished and a subclass must land on 1 itself,
    /// as TimerInstruction does by returning 1 once its counter is 0.
    /// </summary>
    public bool isFinished => progress == 1;

    public void Begin()
    {
        OnBegin();
        DispatchInstructionBegin(this);
    }

    public void Update()
    {
        OnUpdate();
        var reached = progress;
        _stallDetector.AddSample(reached);
        DispatchInstructionProgress(this, reached);
    }

    /// <summary>Jumps to the end, where the instruction can.</summary>
    public virtual void Finish() { }

    /// <summary>Called by whoever runs the instruction, once it is over.</summary>
    public virtual void OnFinished()
    {
        // Listeners are told before they are dropped. Dropping them keeps a repeated instruction
        // from calling an action twice when its runner adds it again.
        DispatchInstructionFinished(this);
        ResetCallbacks();
    }

    /// <summary>Drops all listeners but those for stalls.</summary>
    public virtual void ResetCallbacks() => (onInstructionBegin, onInstructionProgress, onInstructionFinished) = (null, null, null);

    public Instruction WithBeginAction(Action<Instruction> action)
    {
        onInstructionBegin += action;
        return this;
    }

    public Instruction WithProgressAction(Action<Instruction, float> action)
    {
        onInstructionProgress += action;
        return this;
    }

    public Instruction WithFinishAction(Action<Instruction> action)
    {
        onInstructionFinished += action;
        return this;
    }

    public Instruction WithStallAction(Action<Instruction> action)
    {
        onStallDetected += action;
        return this;
    }

    public override string ToString() => GetType().Name;

    protected virtual void OnBegin() { }

    protected virtual void OnUpdate() { }

    /// <summary>
    /// The argument may be a member of a wrapper rather than this object, so listeners should look
    /// at what they are given.
    /// </summary>
    protected virtual void DispatchInstructionBegin(Instruction instruction) => onInstructionBegin?.Invoke(instruction);

    protected virtual void DispatchInstructionProgress(Instruction instruction, float reached) =>
        onInstructionProgress?.Invoke(instruction, reached);

    protected virtual void DispatchInstructionFinished(Instruction instruction) => onInstructionFinished?.Invoke(instruction);

    /// <summary>
    /// Only the change into a stall is passed on; the one out of it is silent.
    /// </summary>
    private void OnStallChanged(bool stalled)
    {
        if (stalled)
            onStallDetected?.Invoke(this);
    }
}
