/*
 * Builds a second exit behind the terminal door of a real airport and watches its vehicles leave.
 * Passengers flow from the door's container into the new one, vehicles leave along one path and
 * come back along another, and the test records which vehicle completes each departure.
 */
namespace Tarsel.Tests;

public class AirportExitTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Full_vehicles_drive_off_in_turn_and_the_stand_is_always_served_again(int vehicleCount)
    {
        using var player = new Player();
        var airport = player.EnterAirport(AirportPlans.meadowfield);
        var (root, door) = (airport.landside.root.Child("Exit"), airport.landside.terminalExit);
        var vehicles = Enumerable.Range(0, vehicleCount).Select(_ => root.Child("Bus").Add(new VehicleMovementController())).ToList();
        var container = root.Add(new TerminalExitContainer { exitPoint = root.Child("Stop", door.agentContainer.entranceCenter).transform });
        var exit = root.Add(new AirportExitController
        {
            config = new LandsideTuning(airport.plan, player.assets).Hall("Exit"),
            previousSection = door,
            agentContainer = container,
            path = PathManager.Create(root, "Away", [Vector3.Zero, Vector3.UnitX * 10]),
            pathToStand = PathManager.Create(root, "Back", [-Vector3.UnitX * 4, Vector3.Zero]),
            transporters = vehicles,
        }).Mirrored();
        // Without this link the door's passengers would not be sent on to the new container.
        door.agentContainer.nextSection = container;
        var departures = new List<int>();
        foreach (var vehicle in vehicles)
            vehicle.onMoveEnd.Add(_ => departures.AddRange(vehicle.mover.splinePath == exit.path ? [vehicles.IndexOf(vehicle)] : []));
        player.UnlockEverything();
        Engine.timeScale = 300;

        player.RunUntil(() => departures.Count == 4);

        // Three vehicles give 0, 1, 2, 0, so the first has returned for a second turn; a single
        // one gives 0 four times.
        Assert.Equal(Enumerable.Range(0, 4).Select(turn => turn % vehicleCount), departures);
    }
}
