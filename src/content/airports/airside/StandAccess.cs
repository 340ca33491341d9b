/*
 * Gives a stand up to three ways between the terminal and an aircraft's door, and refits them to
 * the aircraft that is expected. The constructor lays the paths of each way for a sample aircraft
 * of its class, and records the way in _ways with an action that aims it at a door. StandWiring
 * takes the handlers for its gate and only then calls Follow, because the gate cannot be made
 * without them. Fit later moves the waypoints of the one way that takes the aircraft's class.
 */
namespace Tarsel.Content;

/// <summary>A stand's walkway, stair truck and jet bridge, as far as the airport's classes call for them.</summary>
internal sealed class StandAccess
{
    private const float STAIR_TRUCK_SPEED = 2.5f;

    private readonly AirsideSite _site;
    private readonly SceneObject _root;
    private readonly StandLayout _layout;
    private readonly GateContainer _container;
    /// <summary>
    /// The order matters twice: the first entry gets no staffing of its own in Add, and Fit takes
    /// the earliest that accepts a class.
    /// </summary>
    private readonly List<(BoardingHandlerController handler, Action<Vector3> aimAt)> _ways = [];

    public StandAccess(AirsideSite site, SceneObject root, StandLayout layout, GateContainer container)
    {
        (_site, _root, _layout, _container) = (site, root, layout, container);
        AddWalkway();
        if (site.layout.largestClass >= AirportClass.Business)
            AddStairTruck();
        if (site.layout.largestClass >= AirportClass.International)
            AddJetBridge();
    }

    public IReadOnlyList<BoardingHandlerController> handlers => [.. _ways.Select(way => way.handler)];

    /// <summary>From the footbridge down to the apron, and on until the door is abeam.</summary>
    private Vector3[] descent => [_layout.gateDoor + Footbridge.landing, _layout.At(StandLayout.WALKWAY, StandLayout.DOOR_Z)];

    private Vector3[] crossing => [_layout.gateDoor, .. Footbridge.crossing.Select(point => _layout.gateDoor + point)];

    public void Follow(AircraftGateController gate)
    {
        foreach (var bridge in handlers.OfType<JetBridgeController>())
        {
            gate.onAircraftReadyToHandle.Add(bridge.OnAircraftReadyToHandle);
            gate.onAircraftHandlingDone.Add(bridge.OnAircraftHandlingDone);
        }
    }

    /// <summary>
    /// Only the chosen way is moved, and the others keep their last waypoints. First throws if no
    /// handler takes the class, so the design must be of a class that this stand was built for.
    /// </summary>
    public void Fit(AircraftDesign design) => _ways.First(way => way.handler.IsHandlingClass(design.aircraftClass)).aimAt(_layout.Door(design));

    private void AddWalkway()
    {
        var root = _root.Child("Walkway");
        var (boarding, unboarding) = Walks(AirportClass.Local, Walk);
        Add(root.Add(new DirectBoardingController
        {
            boardingPath = boarding,
            unboardingPath = unboarding,
            entryDistance = boarding.GetLength(),
            models = [StandFixtures.AddWalkway(_root, _layout)],
        }), Walk);

        // Keeps to the ground until 1.2 m east of the door, and only then climbs to the sill. With
        // the centre line at x = 0 and a radius of 1, it runs from (8, 0, 22) to (2.2, 0, 22) and
        // ends at x = 1.
        Vector3[] Walk(Vector3 door) => [.. descent, door with { Y = 0 } + Vector3.UnitX * 1.2f, door];
    }

    private void AddStairTruck()
    {
        var root = _root.Child("Stair truck");
        root.transform.Place(_layout.stairParking, Rotations.Yaw(Track.WEST));
        var (boarding, unboarding) = Walks(AirportClass.Business, Walk);
        Vector3[] drive = [_layout.stairParking, Dock(DoorOf(AirportClass.Business))];
        var truck = root.Add(new StairTruckController
        {
            boardingPath = boarding,
            unboardingPath = unboarding,
            entryDistance = boarding.GetLength(),
            models = [ApronVehicles.StairTruck(root).root, StandFixtures.AddWalkway(_root, _layout)],
            pathToAircraft = _site.Path("Stairs in", drive, Ease.InOutSine),
            pathToParking = _site.Path("Stairs out", drive, Ease.InOutSine, reverse: true),
            drivingSpeed = STAIR_TRUCK_SPEED,
        });
        var movement = root.Add(new HandlerSplineController { handler = truck });
        truck.instructionAdapter.onMoveToGate.Add((_, _) => movement.SetPath(truck.pathToAircraft));
        truck.instructionAdapter.onMoveToDepot.Add((_, _, _) => movement.SetPath(truck.pathToParking));
        // Walks was given the plain Walk, as the truck did not exist yet; from here on a new door
        // also moves the drive. Both paths take their points from parking to dock, the order they
        // were made with, although pathToParking was made with reverse: true.
        Add(truck, door =>
        {
            truck.pathToAircraft.MoveWaypoints(_layout.stairParking, Dock(door));
            truck.pathToParking.MoveWaypoints(_layout.stairParking, Dock(door));
            return Walk(door);
        });

        // Where the truck's origin has to stand for its lip to meet the door. With a lip at (0, 2,
        // 3) and a door at (1, 2, 22), that is (4, 0, 22).
        static Vector3 Dock(Vector3 door) => door - FacingWest(ApronVehicles.stairLip);

        // Turns an offset on the truck into the world's axes: its forward Z points to negative X,
        // and its sideways X is dropped. So (0, 2, 3) becomes (-3, 2, 0).
        static Vector3 FacingWest(Vector3 onTruck) => new(-onTruck.Z, onTruck.Y, 0);

        Vector3[] Walk(Vector3 door) => [.. descent, Dock(door) + FacingWest(ApronVehicles.stairFoot), Dock(door) + FacingWest(ApronVehicles.stairHead), door];
    }

    private void AddJetBridge()
    {
        // The root stands at the stand's centre, so the rotunda is given relative to that, and the
        // model's two points relative to the rotunda.
        var root = _root.Child("Jet bridge", _layout.rotunda - _layout.centre);
        var bridge = new JetBridgeModel(root, _layout.bridgeParking - _layout.rotunda, _layout.gateDoor - _layout.rotunda);
        var (boarding, unboarding) = Walks(AirportClass.International, AimAt);
        Add(root.Add(new JetBridgeController
        {
            boardingPath = boarding,
            unboardingPath = unboarding,
            entryDistance = boarding.GetLength(),
            models = [bridge.root],
        }), AimAt);

        // Poses the bridge as well as giving the walk. It is aimed before dockedCab is read, so
        // that the walk leads through the cab as it stands for this door. Walks already calls
        // this, so the model has to exist by then.
        Vector3[] AimAt(Vector3 door)
        {
            bridge.AimAt(door, -Vector3.UnitX);
            return [_layout.rotunda with { Y = Footbridge.DECK }, bridge.dockedCab, door];
        }
    }

    /// <param name="walkTo">Readies the handler for a door, and gives the walk from the end of the footbridge up to it.</param>
    private void Add(BoardingHandlerController handler, Func<Vector3, Vector3[]> walkTo)
    {
        var events = handler.boardingAdapter;
        events.onGoToAircraft.Add(_container.OnGoToAircraft);
        events.onEnteredAircraft.Add(_container.OnEnteredAircraft);
        events.onGoToArrivals.Add(_container.OnGoToArrivals);
        events.onEnteredArrivals.Add(_container.OnEnteredArrivals);

        // The gate automates its first handler only.
        if (_ways.Count > 0)
            Staffing.Given(handler, staff: null);
        _ways.Add((handler, AimAt));

        // Calls walkTo once for both directions, because it may also move the truck's drive or the
        // bridge.
        void AimAt(Vector3 door)
        {
            var walk = walkTo(door);
            handler.boardingPath.MoveWaypoints(Boarding(walk));
            handler.unboardingPath.MoveWaypoints(Unboarding(walk));
        }
    }

    private (PathManager boarding, PathManager unboarding) Walks(AirportClass aircraftClass, Func<Vector3, Vector3[]> walkTo)
    {
        var walk = walkTo(DoorOf(aircraftClass));
        return (_site.Path("Boarding", Boarding(walk), Ease.Linear), _site.Path("Unboarding", Unboarding(walk), Ease.Linear));
    }

    /// <summary>
    /// Throws if the fleet has no design of that class.
    /// </summary>
    private Vector3 DoorOf(AirportClass aircraftClass) => _layout.Door(Fleet.all.First(design => design.aircraftClass == aircraftClass));

    private Vector3[] Boarding(Vector3[] walk) => [_layout.boardingStart, .. crossing, .. walk];

    /// <summary>
    /// The boarding route backwards, except for its end: a walk of a, b, door becomes door, b, a,
    /// then the crossing from its far end to the gate's door, and arrivalsEnd in place of
    /// boardingStart.
    /// </summary>
    private Vector3[] Unboarding(Vector3[] walk) => [.. Enumerable.Reverse(walk), .. Enumerable.Reverse(crossing), _layout.arrivalsEnd];
}
