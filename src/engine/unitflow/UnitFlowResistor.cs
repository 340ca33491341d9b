/*
 * Moves a unit from an input slot to an output slot at the resistor's power. Process puts the unit
 * in the input slot and begins the instruction, which EngineUpdate then advances until that slot
 * is empty. The unit rests in the output slot until Process or the direct output takes it, and
 * only then is the instruction finished. The next unit can enter once both slots are empty.
 */
namespace TarselEngine.UnitFlow;

/// <summary>A passage that holds one unit at a time, for 1 / <see cref="power"/> seconds.</summary>
public abstract class UnitFlowResistor : EngineObject, IUnitProcessor, IPowerAttribute, IProgressAttribute
{
    private readonly IdentityResourceDepot _inputSlot;
    private readonly IdentityResourceDepot _outputSlot;
    private readonly ResistanceInstruction _resistanceInstruction;

    protected UnitFlowResistor(Type resourceType)
    {
        _inputSlot = new IdentityResourceDepot(resourceType);
        _outputSlot = new IdentityResourceDepot(resourceType);
        // The slots must exist by now, because the instruction's constructor reads them from this
        // resistor.
        _resistanceInstruction = new ResistanceInstruction(this);
        _resistanceInstruction.onInstructionBegin += _ => onFlowStarted?.Invoke();
        _resistanceInstruction.onInstructionProgress += (_, value) => onFlowProgress?.Invoke(value);
        _resistanceInstruction.onInstructionFinished += _ => onFlowCompleted?.Invoke();
    }

    /// <summary>A unit entered.</summary>
    public event Action? onFlowStarted;

    /// <summary>The unit inside has come this far, from 0 to 1.</summary>
    public event Action<float>? onFlowProgress;

    /// <summary>The unit was taken out.</summary>
    public event Action? onFlowCompleted;

    /// <summary>Units per second.</summary>
    public abstract double power { get; }

    public virtual float progress => _resistanceInstruction.progress;

    /// <summary>
    /// Both slots count, since a unit under way is split between them, such as 0.6 and 0.4.
    /// </summary>
    public bool isIdle => _inputSlot.fill == resource.zero && _outputSlot.fill == resource.zero;

    /// <summary>A processor through which a transfer can take the unit out in fractions.</summary>
    public IResourceProcessor GetDirectOutput() => new DirectOutput(this);

    public virtual int GetAmountAvailable(DataDirection dataDirection)
    {
        if (dataDirection == DataDirection.Pull)
            return _outputSlot.fill.intValue;
        // An emptied input slot has room again while the unit still waits in the output slot, so
        // that slot is checked first.
        return _outputSlot.fill > resource.zero ? 0 : _inputSlot.remaining.intValue;
    }

    public virtual int Process(int amount, DataDirection dataDirection)
    {
        // Callers may pass on a pull that gave 0, which would otherwise move a whole unit.
        if (amount <= 0)
            return 0;
        return dataDirection == DataDirection.Push ? Enter() : Leave();
    }

    public override void EngineUpdate()
    {
        base.EngineUpdate();
        if (_inputSlot.fill > resource.zero)
            _resistanceInstruction.Update();
    }

    private int Enter()
    {
        if (!isIdle)
            return 0;

        _inputSlot.PushResources(resource.one);
        _resistanceInstruction.Begin();
        return 1;
    }

    private int Leave()
    {
        // Once the direct output has taken a fraction, say 0.3, the remaining 0.7 can leave only
        // that way.
        if (_outputSlot.fill != resource.one)
            return 0;

        if (_inputSlot.fill != resource.zero)
            Log.Error("Pulling from FlowResistor, when value in input slot is non zero! {0}", _inputSlot.fill);
        _outputSlot.PullResources(resource.one);
        _resistanceInstruction.OnFinished();
        return 1;
    }

    private sealed class ResistanceInstruction(UnitFlowResistor resistor) : ResourceTransferInstruction(
        new DelegateResourceProcessor(resistor, resistor._inputSlot),
        new DelegateResourceProcessor(resistor, resistor._outputSlot),
        resource.one)
    {
        /// <summary>
        /// Measured by what has left the input slot: with 0.25 still there, progress is 0.75.
        /// </summary>
        public override float progress => resource.Progress(resistor._inputSlot.fill, resource.one, resource.zero);

        // One instruction serves every unit, so its listeners stay.
        public override void ResetCallbacks()
        {
        }
    }

    private sealed class DirectOutput(UnitFlowResistor resistor) : DelegateResourceProcessor(resistor, resistor._outputSlot)
    {
        protected override void OnAmountProcessed(resource amount, DataDirection dataDirection)
        {
            // Emptying the output slot in mid-passage does not finish the unit, as the input slot
            // still holds the rest.
            if (amount > resource.zero && resistor.isIdle)
                resistor._resistanceInstruction.OnFinished();
        }
    }
}
