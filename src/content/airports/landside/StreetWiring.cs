/*
 * Builds the street section and, for each spot in the layout, a handling spot with its paths,
 * plot, saved state and vehicles. Build makes the section and its profit collector first, because
 * AddSpot registers with both. AddSpot then chooses between road vehicles, which come from the
 * shared pools, and a train, which is built once and stays with its platform. From then on the
 * spot's instruction events drive everything: they move the vehicles, let passengers out and book
 * the profit.
 */
namespace Tarsel.Content;

/// <summary>Builds the street: its parking spots and platform, and the vehicles that come to them.</summary>
public sealed class StreetWiring(GameAssets assets, LandsideLayout layout, LandsideTuning tuning, CrowdWiring crowd)
{
    // A vehicle pulls out of its bay when the road is free for this many metres behind it.
    private const float PULL_OUT_GAP = 26;

    /// <summary>
    /// Metres along X between neighbouring places at the kerb.
    /// </summary>
    private const float KERB_SPACING = 0.7f;

    public BuiltSection<PassengerProviderSectionController, TransporterHandlingSpotController> Build(SceneObject parent)
    {
        var root = parent.Child("Street");
        var spots = layout.street.spots;
        var container = root.Add(new StreetSectionContainer
        {
            spawner = assets.crowd.passengers,
            bagSpawner = assets.crowd.bags,
            entranceBounds = layout.forecourt.AsEntrance(),
        });
        // The config needs the arrival distances of all spots together, so it is made before any
        // spot is.
        var config = tuning.Street([.. spots.Select(spot => spot.arrivalDistance)]);
        var street = root.Add(new PassengerProviderSectionController { config = config, agentContainer = container }).Mirrored();
        street.MakeBuildable(assets.gameData.streetState);

        var profit = street.AddProfit(assets);
        // ToList matters here: a bare Select would build nothing until it was read, and would
        // build every spot again on each further reading.
        var built = spots.Select((spot, index) => AddSpot(street, container, spot, index, profit)).ToList();
        // The area runs from the near corner of the road to the far corner of the pavement, but
        // begins at the pavement's X, which cuts off the road before it.
        return new(street, profit, Rect.Between(layout.street.road.min with { X = layout.street.pavement.x }, layout.street.pavement.max), built);
    }

    private TransporterHandlingSpotController AddSpot(
        PassengerProviderSectionController street, StreetSectionContainer container, SpotLayout place, int index, ProfitCollector profit)
    {
        // The ways hang under the street and not under the spot, whose object stands at the stop.
        // Layout points can so be used as they are.
        var ways = street.sceneObject.Child("Ways");
        var exitPoint = ways.Child("Exit point", place.exitPoint).transform;
        var root = street.sceneObject.Child($"{place.transport} {index + 1}", place.stop);
        StreetModels.Stop(place.transport).AddTo(root);
        var spot = root.Add(new TransporterHandlingSpotController
        {
            config = tuning.Transporter(place.transport, index),
            section = street,
            transporterFactory = root.Add(new TransporterFactory { initialConfigs = index == 0 ? tuning.FirstTaxis() : [] }),
            streetPath = PathManager.Create(ways, "Street", place.approach, ease: Ease.Linear),
            pathIn = PathManager.Create(ways, "Way in", place.wayIn, ease: Ease.OutSine),
            pathOut = PathManager.Create(ways, "Way out", place.wayOut, ease: Ease.InSine),
            exitPoint = exitPoint,
            arrivalDistance = place.arrivalDistance,
            departureDistance = place.departureDistance,
        });
        root.Add(new TransporterPersister { target = spot, state = assets.gameData.streetState });
        street.AddPlot(spot, place.plot, assets);
        // Profit follows the count that the event carries, not the number of events.
        spot.instructionAdapter.onPassengerExitEvent.Add((_, count) => profit.OnResourceProcessed(spot, count));

        // A spot that has just been built does not leave the player waiting for its first vehicle.
        spot.onInitialized += _ => spot.CallNow();

        if (place.transport == Transport.Train)
            AddTrain(spot, container, place);
        else
            AddRoadVehicles(spot, place);
        return spot;
    }

    private void AddRoadVehicles(TransporterHandlingSpotController spot, SpotLayout place)
    {
        // Vehicles give way at the approach points from the end of the way out up to 26 metres
        // beyond the stop, both limits included. With a stop at X = 10 and a way out that ends at
        // X = -8, these are the points from -8 to 36.
        var vehicles = spot.sceneObject.Add(new VehicleControllerDelegate
        {
            spawner = place.transport == Transport.Bus ? assets.crowd.buses : assets.crowd.taxis,
            handlingSpot = spot,
            giveWayAt = [.. place.approach.Where(point => point.X >= place.wayOut[^1].X && point.X <= place.stop.X + PULL_OUT_GAP)],
        });
        var events = spot.instructionAdapter;
        events.onTransportArrive.Add(vehicles.OnArrive);
        events.onTransportArrived.Add(vehicles.OnArrived);
        events.onTransportLeave.Add(vehicles.OnLeave);
        events.onTransportLeft.Add(vehicles.OnLeft);

        // While the forecourt is full, those who have stepped out wait at the kerb, side by side.
        var alighted = 0;
        events.onPassengerExitEvent.Add((_, _) =>
        {
            // The remainder minus 1 runs through -1, 0, 1, so passengers step out at -0.7, 0 and
            // 0.7 metres from the exit point in turn. The point has to be moved before
            // OnPassengerExit is called, or the passenger would get the place of the one before.
            spot.exitPoint.position = place.exitPoint + Vector3.UnitX * KERB_SPACING * (alighted++ % 3 - 1);
            spot.OnPassengerExit();
        });
    }

    private void AddTrain(TransporterHandlingSpotController platform, StreetSectionContainer container, SpotLayout place)
    {
        // The platform's object stands at the stop, so subtracting the stop puts the train at the
        // start of its approach.
        var root = platform.sceneObject.Child("Train", place.approach[0] - place.stop);
        root.transform.localRotation = Rotations.Look(place.stop - place.approach[0]);

        // The track is straight, so the cars can run as one wagon. Its right side is the platform's.
        var wagon = root.Child("Wagon");
        var doors = new List<Transform>();
        for (var i = 0; i < StreetLayout.TRAIN_CARS; i++)
        {
            var car = StreetVehicles.TrainCar(wagon);
            // Centres the cars on the wagon: three cars lie at -1, 0 and 1 car lengths, four at
            // -1.5, -0.5, 0.5 and 1.5. Dividing by 2f keeps the halves that an even number needs.
            car.transform.localPosition = Vector3.UnitZ * (i - (StreetLayout.TRAIN_CARS - 1) / 2f) * StreetVehicles.TRAIN_CAR_LENGTH;
            doors.AddRange(StreetVehicles.trainDoors.Select(z => car.Child("Door", new Vector3(1.9f, 0, z)).transform));
        }

        var train = root.Add(new TrainController
        {
            platform = platform,
            passengerSpawner = crowd.passengers,
            container = container,
            wagons = [wagon.Add(new TrainWagon { doorPoints = doors })],
        });
        var events = platform.instructionAdapter;
        events.onTransportArrive.Add(train.Arrive);
        events.onTransportLeave.Add(train.Departure);
        // The train spawns the passenger itself and passes it straight to the street's container,
        // where road vehicles go through the spot's OnPassengerExit.
        events.onPassengerExitEvent.Add((_, _) => container.Receive(train.SpawnPassenger()));
    }
}
