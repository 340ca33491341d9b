/*
 * Runs a parking spot's cycle as a script of instructions: wait for a turn, drive in, unload,
 * drive out. The generator announces a waiting transporter, and the spot takes it only when idle
 * and not paused; otherwise it is offered again on Resume or once the current script ends. The
 * street must supply the passenger output before unloading, and its callbacks govern the turns.
 * Each step of the script is forwarded to the instruction adapter.
 */
namespace Tarsel.Game;

/// <summary>Lets the passengers out of a transporter, as fast as its power and the room outside allow.</summary>
public sealed class PassengerExitInstruction(Property passengers, IPowerAttribute power, IResourceProcessor target)
    : PropertyTransferInstruction(new PropertyProcessor(passengers, power), target, passengers.currentValue);

/// <summary>A parking spot: one transporter at a time waits for its turn, drives in, empties and drives out.</summary>
public sealed class TransporterHandlingSpot : SubjectHandler<PassengerTransporter>
{
    private readonly PassengerTransporterConfig _config;
    private readonly TransporterGenerator _generator;
    private readonly IPropertyInstructionAdapter _instructionAdapter;
    private readonly Func<object?, float> _distanceCallback;
    private ITransporterCallbacks? _callbacks;

    /// <param name="distanceCallback">Gives the metres of a drive: in when it is given this spot, otherwise out.</param>
    public TransporterHandlingSpot(
        PassengerTransporterConfig config, TransporterGenerator generator, IPropertyInstructionAdapter instructionAdapter, Func<object?, float> distanceCallback)
    {
        (_config, _generator, _instructionAdapter, _distanceCallback) = (config, generator, instructionAdapter, distanceCallback);
        generator.onNewSubjectWaiting += OnTransporterReady;
    }

    public double power => _config.power.value;

    public float speed => _config.speed.floatValue;

    public int capacity => _config.capacity.intValue;

    public IResourceProcessor output
    {
        get => field ?? throw new InvalidOperationException($"{this} is on no street.");
        private set;
    }

    /// <summary>
    /// An emptied transporter has only its departure left, so it may be cut short; one with
    /// passengers aboard may not.
    /// </summary>
    public bool canStartExpressProcessing => isIdle || subject is { passengers.isDepleted: true };

    public void SetOutput(IResourceProcessor passengerOutput) => output = passengerOutput;

    public void SetTransporterCallbacks(ITransporterCallbacks callbacks) => _callbacks = callbacks;

    public void Pause() => pause = true;

    public void Resume()
    {
        pause = false;
        OfferWaitingTransporter();
    }

    /// <summary>Starts a transporter at once, or right after the one that is here.</summary>
    public void CallNow()
    {
        pause = false;
        _generator.SkipToNext();
        // On a busy spot this starts nothing; OnExecutionFinished makes the offer again if the
        // generator still has a transporter available.
        OnTransporterReady(_generator.CreateSubject);
    }

    /// <summary>Runs a transporter from elsewhere, cutting short the departure of an empty one.</summary>
    public void StartExpressProcessing(PassengerTransporter transporter)
    {
        if (!canStartExpressProcessing)
            throw new InvalidOperationException("Can't start express processing because the handler is not done yet");

        if (!isIdle && subject != null)
        {
            // Cancel keeps the script from reaching its own last step, so the old transporter is
            // handed to the generator here, as a completed departure would do.
            _generator.TakeSubject(subject);
            Cancel();
        }

        StartProcessing(transporter);
    }

    protected override IEnumerable<Instruction?> GetInstructions(PassengerTransporter transporter)
    {
        // The begin action puts the spot in the street's queue, and the condition then asks
        // whether its turn has come. The queueing has to come first, because the street lets a
        // spot that is not queued begin immediately. Without callbacks there is no wait.
        yield return new CompletionInstruction(() => _callbacks?.CanSpotBegin(this) ?? true).WithBeginAction(_ => _callbacks?.OnSpotReady(this));
        yield return new ObjectMoveInstruction(null, this, transporter, _distanceCallback(this));
        yield return new PassengerExitInstruction(transporter.passengers, transporter, output);
        yield return new ObjectMoveInstruction(this, null, transporter, _distanceCallback(null));
        // Handed over only after the drive out, since the delay to the next transporter counts
        // from the departure of this one.
        _generator.TakeSubject(transporter);
    }

    protected override void OnMoveToNextInstruction(Instruction instruction)
    {
        base.OnMoveToNextInstruction(instruction);
        _instructionAdapter.OnMoveToNextInstruction(instruction);
    }

    protected override void OnInstructionProgress(Instruction instruction, float progress) =>
        _instructionAdapter.OnInstructionProgress(instruction, progress);

    protected override void OnInstructionFinished(Instruction instruction) => _instructionAdapter.OnInstructionFinished(instruction);

    protected override void OnPropertyTransferProgress(PropertyTransferInstruction instruction, Property property, int diff) =>
        _instructionAdapter.OnPropertyTransferProgress(instruction, property, diff);

    protected override void OnExecutionFinished()
    {
        base.OnExecutionFinished();
        _instructionAdapter.OnAllInstructionsCompleted(subject);
        // A transporter that fell due while the spot was busy was turned away then, so it is
        // looked for again here.
        OfferWaitingTransporter();
    }

    private void OfferWaitingTransporter()
    {
        if (_generator.isSubjectAvailable)
            OnTransporterReady(_generator.CreateSubject);
    }

    private void OnTransporterReady(SubjectSource<PassengerTransporter>.SubjectCreator creator)
    {
        // The creator is called only past both checks, so a refused offer does not use up one of
        // the factory's scripted transporters.
        if (!pause && isIdle)
            StartProcessing(creator());
    }
}
