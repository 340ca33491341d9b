/*
 * Hands out permits, which are instructions that complete once the runway or a taxi route is free,
 * and records in one field which aircraft holds the runway. The landing and take-off callbacks set
 * and clear that field, so they have to come in pairs for each aircraft. Aircraft advance through
 * MoveToNextState or, where the player must tap, through the trigger methods. The command provider
 * pairs due aircraft with stands and is told to search again when a stand may have become idle.
 */
namespace Tarsel.Game;

/// <summary>Sends each due aircraft to a stand and decides who may use the runway and the taxiway.</summary>
public sealed class Tower : SubjectCommander<Apron, Aircraft>, ISpeedAttribute, PerformanceMetrics
{
    public const bool MANUAL_TAKEOFF = false;

    private readonly TowerConfig _config;
    private readonly PathClearanceDelegate _apronRoadCheckDelegate;
    private readonly DepartureQueue _departures = new();
    private Apron? _apron;
    private Aircraft? _aircraftOnRunway;

    public Tower(TowerConfig config, Radar radar, PathClearanceDelegate pathClearance) : base(radar)
    {
        (_config, this.radar, _apronRoadCheckDelegate) = (config, radar, pathClearance);
        radar.SkipToNext();
    }

    /// <summary>Knows the scene's traffic, and so whether a stand's taxi routes are clear.</summary>
    public interface PathClearanceDelegate
    {
        ICompletable GetTaxiToStandCheck(AircraftStand stand);

        ICompletable GetTaxiToRunwayCheck(AircraftStand stand);
    }

    public Radar radar { get; }
    public AircraftCommandProvider? commandProvider => subjectCommandProvider as AircraftCommandProvider;
    public bool isAutomated => commandProvider is { isAutomated: true };
    public bool taxiRequiresClearRunway { get; set; }

    /// <summary>How fast aircraft taxi.</summary>
    public float speed => _config.aircraftSpeed.speed;

    public void SetApron(Apron apron) => _apron = apron;

    public float GetLandingPathLength(int gateIndex) => _config.GetLandingPathLength(gateIndex);

    public float GetTaxiToStandPathLength(int gateIndex) => _config.GetTaxiToStandPathLength(gateIndex);

    public float GetTaxiToRunwayPathLength(int gateIndex) => _config.GetTaxiToRunwayPathLength(gateIndex);

    public float GetTakeoffPathLength(int gateIndex) => _config.GetTakeoffPathLength(gateIndex);

    /// <summary>Advances the aircraft, unless it has to wait for the player's tap.</summary>
    public bool MoveToNextState(Aircraft aircraft)
    {
        // Without automation only WaitForTaxiToRunway stops here; MANUAL_TAKEOFF is false, so the
        // wait for take-off passes.
        if (IsInManuallyTriggeredState(aircraft.state) && !isAutomated)
            return false;

        aircraft.OnMoveToNextState();
        return true;
    }

    public bool IsInManuallyTriggeredState(AircraftState state) =>
        state == AircraftState.WaitForTaxiToRunway || (MANUAL_TAKEOFF && state == AircraftState.WaitForTakeOff);

    /// <summary>
    /// The aircraft that holds the runway counts it as clear for itself.
    /// </summary>
    public bool IsRunwayClear(Aircraft aircraft) => _aircraftOnRunway == null || _aircraftOnRunway == aircraft;

    /// <summary>
    /// Tested anew at each check and reserves nothing; the runway is taken only in
    /// OnAircraftLanding or OnAircraftTakeOff.
    /// </summary>
    public Instruction GetRunwayPermit(Aircraft aircraft) => new CompletionInstruction(() => IsRunwayClear(aircraft));

    public Instruction GetTaxiToStandPermit(Aircraft aircraft, AircraftStand stand) =>
        GetTaxiPermit(aircraft, _apronRoadCheckDelegate.GetTaxiToStandCheck(stand));

    /// <summary>
    /// The aircraft joins the queue at this call, not when the permit is awaited, so ask once per
    /// departure: a second call would add a second place.
    /// </summary>
    public Instruction GetTaxiToRunwayPermit(Aircraft aircraft, AircraftStand stand) =>
        GetTaxiPermit(aircraft, _departures.Join(_apronRoadCheckDelegate.GetTaxiToRunwayCheck(stand)));

    public void OnAircraftLanding(Aircraft aircraft) => _aircraftOnRunway = aircraft;

    public void OnAircraftLanded(Aircraft aircraft) => ReleaseRunway(aircraft);

    public void OnAircraftTakeOff(Aircraft aircraft) => _aircraftOnRunway = aircraft;

    public void OnAircraftTakeOffComplete(Aircraft aircraft)
    {
        // The departure may have left a stand idle; the search replaces whatever stand the
        // provider had reserved.
        commandProvider?.LookupIdleStands();
        ReleaseRunway(aircraft);
    }

    public void OnTaxiToRunwayTrigger(Aircraft aircraft) =>
        Trigger(aircraft, AircraftState.WaitForTaxiToRunway, "Can't trigger taxi to runway, because aircraft is in {0} state");

    public void OnTakeOffTrigger(Aircraft aircraft) =>
        Trigger(aircraft, AircraftState.WaitForTakeOff, "Can't trigger takeoff, because aircraft is in {0} state");

    public void OnNumberOfStandsChanged() => commandProvider?.LookupIdleStands();

    /// <summary>Aircraft per minute.</summary>
    public float GetPerformance()
    {
        // Also keeps the division by count below away from zero.
        if (_apron is not { stands.Count: > 0 and var count })
            return 0;

        var taxiLength = 0f;
        for (var gate = 0; gate < count; gate++)
            taxiLength += GetTaxiToStandPathLength(gate) + GetTaxiToRunwayPathLength(gate);
        // With a mean of 240 m of taxiing in and out, a speed of 12 and a delay of 20, this gives
        // (60 - 20) / 20 = 2.
        return (60 - taxiLength / count / speed) / _config.delay.delay;
    }

    public string GetPerformanceDisplay() => Figures.PerMinute(GetPerformance());

    /// <summary>
    /// Advances without the automation test of MoveToNextState. The state check keeps a second tap
    /// from skipping a stage.
    /// </summary>
    private static void Trigger(Aircraft aircraft, AircraftState expected, string refusal)
    {
        if (aircraft.state == expected)
            aircraft.OnMoveToNextState();
        else
            Log.Error(refusal, aircraft.state);
    }

    /// <summary>
    /// The flag is read when the permit is made, so a later change leaves permits already given as
    /// they were.
    /// </summary>
    private Instruction GetTaxiPermit(Aircraft aircraft, ICompletable pathIsClear) => taxiRequiresClearRunway
        ? new InstructionWrapper(GetRunwayPermit(aircraft), new CompletionInstruction(pathIsClear))
        : new CompletionInstruction(pathIsClear);

    private void ReleaseRunway(Aircraft aircraft)
    {
        // An aircraft that does not hold the runway must not free it for the one that does.
        if (_aircraftOnRunway == aircraft)
            _aircraftOnRunway = null;
    }
}
