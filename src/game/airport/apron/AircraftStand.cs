namespace Tarsel.Game;

/// <summary>Runs an aircraft's whole visit, from the approach until it has flown away.</summary>
public sealed class AircraftStand(int index, Apron apron) : SubjectHandler<Aircraft>
{
    private IInstructionAdapter? _instructionAdapter;

    public event Action? onAircraftOnStand;

    /// <summary>The gate index.</summary>
    public int index { get; } = index;

    /// <summary>The class of the aircraft that are sent here.</summary>
    public AirportClass aircraftClass { get; set; }

    public bool isHandingSubject => IsRunning() && subject is { state: AircraftState.Handling };

    /// <summary>The latest possible time when no aircraft has come yet, so that such a stand sorts last.</summary>
    public DateTime aircraftRadarTime => subject?.radarTime ?? DateTime.MaxValue;

    private Tower tower => apron.tower ?? throw new InvalidOperationException($"{nameof(Tower)} not set!");

    /// <summary>The current aircraft, or the last one.</summary>
    public Aircraft? GetAircraft() => subject;

    public void SetInstructionAdapter(IInstructionAdapter adapter) => _instructionAdapter = adapter;

    public override bool CanHandleProperty(Type propertyType)
    {
        if (subject is not { state: AircraftState.Handling } aircraft || !base.CanHandleProperty(propertyType))
            return false;

        // A full cabin may be emptied at once; filling it waits for the fuel and the bags.
        return propertyType != typeof(Passenger) || aircraft.GetProperty(propertyType) is { isFilled: true } || aircraft.IsReadyForBoarding();
    }

    protected override IEnumerable<Instruction?> GetInstructions(Aircraft aircraft)
    {
        yield return tower.GetRunwayPermit(aircraft);
        yield return new AircraftLandInstruction(aircraft, this, tower.GetLandingPathLength(index)).WithBeginAction(MoveToNextSubjectState);
        yield return tower.GetTaxiToStandPermit(aircraft, this);
        yield return new AircraftMoveInstruction(aircraft, this, tower.GetTaxiToStandPathLength(index), toStand: true)
            .WithBeginAction(MoveToNextSubjectState)
            .WithFinishAction(MoveToNextSubjectState);

        onAircraftOnStand?.Invoke();
        yield return new AircraftPropertiesHandleInstruction(this).WithFinishAction(MoveToNextSubjectState);

        yield return WaitToLeave(aircraft, AircraftState.WaitForTaxiToRunway);
        yield return tower.GetTaxiToRunwayPermit(aircraft, this);
        yield return new AircraftMoveInstruction(aircraft, this, tower.GetTaxiToRunwayPathLength(index), toStand: false)
            .WithFinishAction(MoveToNextSubjectState);
        yield return WaitToLeave(aircraft, AircraftState.WaitForTakeOff);
        yield return tower.GetRunwayPermit(aircraft);
        yield return new AircraftTakeoffInstruction(aircraft, this, tower.GetTakeoffPathLength(index));
    }

    protected override void OnMoveToNextInstruction(Instruction instruction)
    {
        base.OnMoveToNextInstruction(instruction);
        _instructionAdapter?.OnMoveToNextInstruction(instruction);
    }

    protected override void OnInstructionProgress(Instruction instruction, float progress) =>
        _instructionAdapter?.OnInstructionProgress(instruction, progress);

    protected override void OnInstructionFinished(Instruction instruction) => _instructionAdapter?.OnInstructionFinished(instruction);

    protected override void OnExecutionFinished()
    {
        base.OnExecutionFinished();
        _instructionAdapter?.OnAllInstructionsCompleted(subject);
    }

    private void MoveToNextSubjectState(Instruction instruction)
    {
        if (subject != null)
            tower.MoveToNextState(subject);
    }

    // A listener may have triggered the aircraft the moment it began to wait; advancing it again would skip a stage.
    private Instruction WaitToLeave(Aircraft aircraft, AircraftState waiting) =>
        new CompletionInstruction(() => aircraft.state > waiting).WithBeginAction(wait =>
        {
            if (aircraft.state == waiting)
                MoveToNextSubjectState(wait);
        });
}
