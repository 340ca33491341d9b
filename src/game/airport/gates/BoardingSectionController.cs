/*
 * Joins the boarding gates to the apron, which has to be initialised before this section can be.
 * Since a gate in turn waits for its section, the apron is ready when OnGateInitialized hands it
 * the first stand. GetPerformance estimates the passengers per minute from the gates that have
 * initialised.
 */
namespace Tarsel.Game;

/// <summary>Puts the lounge into the scene, and opens each stand to the tower once its boarding gate is ready.</summary>
public sealed class BoardingSectionController : GatewaySectionController
{
    [Resolve] public ApronController apron { get; set; } = null!;

    public BoardingSectionConfig boardingConfig => (BoardingSectionConfig)config;

    public new BoardingSection section => (BoardingSection)base.section;

    public override void OnGateInitialized(GatewayController gate)
    {
        base.OnGateInitialized(gate);
        var boardingGate = (PassengerBoardingGateController)gate;
        apron.apron.AddStand(boardingGate.stand, boardingGate.boardingGate);
    }

    public override float GetPerformance()
    {
        var gates = activeControllers.OfType<PassengerBoardingGateController>().Where(static gate => gate.initialized).ToList();
        // Average throws on an empty list, hence the early zero.
        if (gates.Count == 0)
            return 0;

        // Walking time comes off the minute before power multiplies it: 15 metres of mean entry
        // plus 30 between sections, at 3 metres per second, cost 15 seconds.
        var entryDistance = gates.Average(static gate => gate.aircraftGate.GetBoardingHandler()?.entryDistance ?? 0);
        return (float)((Utils.MINUTE - (entryDistance + distanceBetweenSections) / section.flowSpeed) * gates.Sum(static gate => gate.power));
    }

    protected override bool IsReadyToInitialize() => base.IsReadyToInitialize() && apron.initialized;

    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback) =>
        new BoardingSection(config, eventAdapter, hallCallback);
}
