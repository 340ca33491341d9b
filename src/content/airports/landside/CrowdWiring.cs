namespace Tarsel.Content;

/// <summary>The connectors through which anything in an airport gets a passenger, a bag, a vehicle or a puff of dust.</summary>
public sealed class CrowdAssets
{
    public TerminalAgentSpawnerConnector passengers { get; } = Assets.Load(new TerminalAgentSpawnerConnector());

    public BagSpawnerConnector bags { get; } = Assets.Load(new BagSpawnerConnector());

    public VehicleSpawnerConnector taxis { get; } = Assets.Load(new VehicleSpawnerConnector());

    public VehicleSpawnerConnector buses { get; } = Assets.Load(new VehicleSpawnerConnector());

    public ParticleEffectSpawnerConnector puffs { get; } = Assets.Load(new ParticleEffectSpawnerConnector());
}

/// <summary>Puts the pools behind the <see cref="CrowdAssets"/> into an airport scene.</summary>
public sealed class CrowdWiring
{
    private const float HAND_LUGGAGE_SHARE = 0.6f;

    public CrowdWiring(SceneObject parent, GameAssets assets)
    {
        var crowd = assets.crowd;
        var root = parent.Child("Crowd");
        passengers = root.Add(new TerminalAgentSpawner { module = crowd.passengers, template = Passenger(assets.globalConfig), parent = root });
        bags = root.Add(new BagSpawner { module = crowd.bags, template = Luggage(Bags.Suitcase), parent = root });
        root.Add(new VehicleSpawner { module = crowd.taxis, template = new("Taxi", taxi => Drive(taxi, StreetVehicles.Taxi(taxi))), parent = root });
        root.Add(new VehicleSpawner { module = crowd.buses, template = new("Bus", bus => Drive(bus, StreetVehicles.Bus(bus))), parent = root });
        root.Add(new ParticleEffectSpawner { module = crowd.puffs, template = Effects.buildPuff, parent = root });
    }

    public TerminalAgentSpawner passengers { get; }

    public BagSpawner bags { get; }

    /// <summary>Makes a model a road vehicle that keeps its distance and shows its brake lights while it stands.</summary>
    public static VehicleMovementController Drive(SceneObject root, VehicleModel model)
    {
        // Holding no more than its own stretch of road, a vehicle is slowed by the one ahead and never by the one behind.
        var vehicle = root.Add(new PassengerVehicleController
        {
            lockAhead = 2,
            animator = model.animator,
            rearLights = model.rearLights,
            leftIndicatorLights = model.leftIndicatorLights,
            rightIndicatorLights = model.rightIndicatorLights,
        });
        vehicle.mover.onWaypointChange.Add(vehicle.Check);
        vehicle.mover.onMoveStart.Add(vehicle.TurnLightsOff);
        vehicle.onMoveEnd.Add(_ => vehicle.AnimateStop(true));
        return vehicle;
    }

    private static Template<Bag> Luggage(Func<SceneObject, SceneObject> model) => new("Bag", root =>
    {
        model(root);
        return root.Add(new Bag());
    });

    private static Template<TerminalAgent> Passenger(GlobalConfig config) => new("Passenger", root =>
    {
        var person = People.Passenger(root);
        root.Add(new NavigationAgent { radius = 0.5f });

        // Between the gate and the aircraft a passenger follows a path, upright even on the stairs.
        var walk = root.Add(new SplineMovementController { lockAhead = 0 });
        walk.mover.pathMode = SplineMover.PathMode.Level;
        root.Add(new Stooping { figure = person.root.transform, walk = walk.mover });

        var handLuggage = Chance.Value() < HAND_LUGGAGE_SHARE
            ? root.Add(new BagSpawner { template = Luggage(Bags.HandLuggage), parent = person.handLuggage })
            : null;
        return root.Add(new TerminalAgent { config = config, movingRange = 1.5f, bagWrapper = person.bag, handLuggageSpawner = handLuggage });
    });
}
