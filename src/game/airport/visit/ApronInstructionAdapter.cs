/*
 * Translates the progress of a visit script into scene events that carry the aircraft, its stand
 * or both. OnInitialize subscribes the tower and the apron, so events raised before it has run
 * miss those handlers. After that, the start of an instruction goes through
 * OnMoveToNextInstruction and its end through OnInstructionFinished, and both choose the event by
 * the instruction's class and its toStand flag. The end of the whole script is reported
 * separately, by OnAllInstructionsCompleted.
 */
namespace Tarsel.Game;

/// <summary>Turns the steps of every stand's visit script into events, and wires the tower and the apron to them.</summary>
public sealed class ApronInstructionAdapter(ApronController apron) : IInstructionAdapter
{
    public AircraftGateEvent onAircraftLand { get; } = new();
    public AircraftGateEvent onAircraftGoToGate { get; } = new();
    public AircraftGateEvent onAircraftReadyToHandle { get; } = new();
    public AircraftGateEvent onAircraftHandlingDone { get; } = new();
    public AircraftGateEvent onAircraftTaxiToRunway { get; } = new();
    public AircraftStandControllerEvent onAircraftStandDone { get; } = new();
    public AircraftEvent onAircraftRadyToTakeOff { get; } = new();
    public AircraftGateEvent onAircraftTakeOff { get; } = new();
    public AircraftEvent onAircraftOperationsFinished { get; } = new();
    public AircraftStandEvent onAircraftStandAdded { get; } = new();

    public void OnInitialize()
    {
        var tower = apron.tower;
        onAircraftLand.Add(tower.Land);
        onAircraftLand.Add(apron.OnAircraftLanding);
        onAircraftGoToGate.Add(tower.TaxiToStand);
        onAircraftReadyToHandle.Add(apron.OnAircraftReadyToHandle);
        onAircraftReadyToHandle.Add(tower.OnAircraftReadyToHandle);
        onAircraftHandlingDone.Add(apron.OnAircraftHandlingDone);
        onAircraftHandlingDone.Add(tower.OnAircraftHandlingDone);
        onAircraftTaxiToRunway.Add(tower.TaxiToRunway);
        onAircraftRadyToTakeOff.Add(tower.OnReadyToTakeOff);
        onAircraftTakeOff.Add(tower.TakeOff);
        onAircraftOperationsFinished.Add(tower.OnAircraftOperationsFinished);
        onAircraftStandAdded.Add(tower.OnStandAdded);
    }

    public void OnStandAdded(AircraftStand stand) => onAircraftStandAdded.Raise(apron.apron, stand);

    public void OnMoveToNextInstruction(Instruction instruction)
    {
        // Landing and take-off derive from AircraftMoveInstruction and pass toStand: false, so
        // their cases must stay above the general ones. Below them, a landing would match taxiOut
        // and be announced as a taxi to the runway.
        switch (instruction)
        {
            case AircraftLandInstruction landing:
                onAircraftLand.Raise(landing.aircraft, landing.stand);
                break;
            case AircraftTakeoffInstruction takeoff:
                onAircraftTakeOff.Raise(takeoff.aircraft, takeoff.stand);
                break;
            case AircraftMoveInstruction { toStand: true } taxiIn:
                onAircraftGoToGate.Raise(taxiIn.aircraft, taxiIn.stand);
                break;
            case AircraftMoveInstruction taxiOut:
                onAircraftTaxiToRunway.Raise(taxiOut.aircraft, taxiOut.stand);
                // Raised as the aircraft sets off from the stand, not when it reaches the runway.
                onAircraftStandDone.Raise(apron.GetStand(taxiOut.stand.index), taxiOut.aircraft);
                break;
        }
    }

    public void OnInstructionProgress(Instruction instruction, float progress) { }

    public void OnInstructionFinished(Instruction instruction)
    {
        switch (instruction)
        {
            // Finishing these raises nothing, but the case is needed: without it a finished
            // landing, with toStand false, would fall through to taxiOut and report the aircraft
            // ready to take off.
            case AircraftLandInstruction or AircraftTakeoffInstruction:
                break;
            case AircraftMoveInstruction { toStand: true } taxiIn:
                onAircraftReadyToHandle.Raise(taxiIn.aircraft, taxiIn.stand);
                break;
            case AircraftMoveInstruction taxiOut:
                onAircraftRadyToTakeOff.Raise(taxiOut.aircraft);
                break;
            // This instruction holds only a stand, so the aircraft is read from the stand's
            // subject; if that is null, no event is raised.
            case AircraftPropertiesHandleInstruction { stand: { subject: { } aircraft } stand }:
                onAircraftHandlingDone.Raise(aircraft, stand);
                break;
        }
    }

    public void OnAllInstructionsCompleted(Subject? subject = null)
    {
        // A null subject, which is the default, or one that is not an aircraft ends here without
        // an event.
        if (subject is Aircraft aircraft)
            onAircraftOperationsFinished.Raise(aircraft);
    }
}
