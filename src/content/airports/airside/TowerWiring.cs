/*
 * Sets up the tower's controller with its aircraft types, its paths and the timings drawn from
 * them, and assembles the aircraft themselves. The constructor first turns each design of the
 * fleet into a config and keeps the pairs in _designs, which feeds the factory and later answers
 * DesignOf. Landing, taxiway and take-off are shared by all stands, while the last stretch belongs
 * to each stand's gate. The controller's events then drive the presentation, the pushback tugs and
 * the profit. BuildAircraft puts an aircraft together and announces it through onAircraftBuilt.
 */
namespace Tarsel.Content;

/// <summary>The tower, with the aircraft that it calls and the paths that they fly and taxi.</summary>
public sealed class TowerWiring
{
    private readonly AirsideSite _site;
    private readonly Dictionary<AircraftConfig, AircraftDesign> _designs;

    internal TowerWiring(AirsideSite site, IReadOnlyList<StandWiring> stands)
    {
        _site = site;
        // Config reads _site, which therefore has to be set first. The keys are the configs that
        // Load returns, the same ones that the factory receives.
        _designs = site.layout.fleet.ToDictionary(design => site.Load(Config(design)));
        root = site.root.Child("Tower", site.layout.towerSite);
        ApronBuildings.Tower(root, Paints.RED);

        var airfield = site.layout.airfield;
        var landing = site.Path("Landing", airfield.landing, Ease.OutQuad);
        var taxiway = site.Path("Taxiway", airfield.taxiway);
        var takeOff = site.Path("Take-off", airfield.takeOff, Ease.InQuad);
        // The four lists hold one length per stand, in the order of stands. They are measured
        // once, here, while the gates' paths still have the longest lead-in; Expect moves those
        // paths later, so the tower has to be built before the first call to it.
        controller = root.Add(new TowerController
        {
            config = site.Load(site.tuning.Tower(
                [.. stands.Select(_ => landing.GetLength())],
                [.. stands.Select(stand => PathUtils.CalculatePathLength([taxiway, stand.gate.entryPath]))],
                [.. stands.Select(stand => PathUtils.CalculatePathLength([stand.gate.exitPath, taxiway]))],
                [.. stands.Select(_ => takeOff.GetLength())])),
            factory = root.Add(new AircraftFactory
            {
                aircraftConfigs = [.. _designs.Keys],
                initialConfigs = [.. _designs.Keys.Where(config => config.aircraftClass == AirportClass.Local)],
            }),
            paths = root.Add(new TerminalPaths
            {
                gateIncomingPaths = [.. stands.Select(_ => new PathConnector { paths = [landing, taxiway] })],
                gateOutgoingPaths = [.. stands.Select(_ => new PathConnector { paths = [taxiway, takeOff] })],
            }),
            destinations = Destinations.terms,
            destinationFlags = Destinations.flags,
        });
        // The lambda looks up isFilled afresh at each call, whereas onFilled is bound now. The
        // vacancy already exists, since property initializers run before the constructor's body.
        automation = Staffing.ForHire(controller, staff: null, () => vacancy.isFilled(), vacancy.onFilled.Raise);
        root.Add(new TowerPersister { target = controller, state = site.assets.gameData.towerState });
        profit = root.Add(new ProfitCollector { controller = controller, bank = site.assets.bank });
        presentation = root.Add(new TowerControllerInterface { tower = controller });

        var events = controller.eventAdapter;
        events.onAircraftLanding.Add(presentation.OnAircraftLanding);
        events.onAircraftReadyToHandle.Add(presentation.OnAircraftReadyToHandle);
        events.onAircraftHandlingDone.Add(presentation.OnAircraftHandlingDone);
        events.onTaxiToRunway.Add(presentation.OnTaxiToRunway);
        // Finds the stand by the aircraft's position, so the event must come while it is still
        // parked there. The tug takes that same position as its start, and measures from it how
        // far it has pushed and when to let go.
        events.onTaxiToRunway.Add((aircraft, _) => stands[site.layout.StandNearest(aircraft.transform.position)].tug.Push(aircraft.transform));
        events.onReadyToTakeOff.Add(presentation.OnReadyToTakeOff);
        events.onTakeOff.Add(presentation.OnTakeOff);
        events.onAircraftGone.Add(profit.OnSubjectProcessed);
    }

    /// <summary>At the foot of the tower.</summary>
    public SceneObject root { get; }

    public TowerController controller { get; }
    public ControllerAutomation automation { get; }
    public Vacancy vacancy { get; } = new();
    public ProfitCollector profit { get; }
    public TowerControllerInterface presentation { get; }

    /// <summary>Raised for each new aircraft while it is still asleep, for whoever has something to add to it.</summary>
    public SceneEvent<AircraftController, AircraftDesign> onAircraftBuilt { get; } = new();

    /// <summary>
    /// Throws for an aircraft whose config is not among those made in the constructor.
    /// </summary>
    public AircraftDesign DesignOf(Aircraft aircraft) => _designs[aircraft.config];

    private AircraftConfig Config(AircraftDesign design)
    {
        var (flight, sounds) = (_site.tuning.FlightOf(design.aircraftClass), _site.assets.sounds);
        return new AircraftConfig
        {
            name = design.name,
            modelName = design.name,
            aircraftClass = design.aircraftClass,
            template = new Template<SceneObject>(design.name, aircraft => BuildAircraft(aircraft, design)),
            icon = PictureOf(design).RegisterAs($"aircraft/{design.name}"),
            properties = flight.loads,
            reward = flight.reward,
            targetHandlingTime = flight.targetSeconds,
            landingSound = sounds.landing,
            engineSound = design.hasPropellers ? sounds.propellerEngine : sounds.jetEngine,
            takeoffSound = design.hasPropellers ? sounds.propellerTakeOff : sounds.jetTakeOff,
        };
    }

    // Static, because a registered picture outlives the scene and must not hold on to it.
    private static ModelPicture PictureOf(AircraftDesign design) => ModelPicture.Of(stage => AircraftModel.Build(stage, design));

    private SceneObject BuildAircraft(SceneObject aircraft, AircraftDesign design)
    {
        // The body's origin is put 70 % of the root chord behind the wing's front, and the model
        // is shifted back by as much. With a front at 2 and a chord of 4 the body sits at -0.8 and
        // the model at +0.8 within it, so nothing is displaced, but a rotation of the body turns
        // about the main wheels.
        var mainWheels = Vector3.UnitZ * (design.wing.front - design.wing.rootChord * 0.7f);
        var body = aircraft.Child("Body", mainWheels, active: false);
        var model = AircraftModel.Build(body, design);
        model.root.transform.localPosition = -mainWheels;

        // It reserves its whole route, so that the tower clears nobody else to cross it.
        var movement = aircraft.Add(new AircraftController { door = model.openDoor, mergeMultiplePaths = true, lockAhead = int.MaxValue });
        movement.mover.pathMode = SplineMover.PathMode.Level;
        var attitude = aircraft.Add(new AircraftAttitude { controller = movement, airfield = _site.layout.airfield, body = body });
        aircraft.Add(new HoldDoor { controller = movement, model = model });
        SoundWiring.AddAircraft(attitude, _site.assets);
        // Comes last, so that listeners find the door, the attitude and the sounds in place. The
        // body is still inactive at this point.
        onAircraftBuilt.Raise(movement, design);
        return aircraft;
    }
}
