namespace Tarsel.Content;

/// <summary>One aircraft gate with its stand, and the plot that lies there until it is bought.</summary>
public sealed class StandWiring
{
    private readonly StandAccess _access;
    private readonly StandFixtures _fixtures;

    internal StandWiring(AirsideSite site, SceneObject gates, AircraftGateConfig config, TerminalAgentSpawnerConnector passengers)
    {
        var index = gates.children.Count;
        layout = site.layout.stands[index];
        root = gates.Child($"Gate {index + 1}", layout.centre, active: false);
        plot = site.root.Child($"Plot {index + 1}", layout.centre);
        Construction.Plot(22, 22).AddTo(plot);

        var stand = root.Child("Stand");
        StandFixtures.AddSelectionMarker(stand, layout);
        _fixtures = new StandFixtures(root, layout);
        var container = root.Add(new GateContainer { passengerSpawner = passengers });
        _access = new StandAccess(site, root, layout, container);

        // The aircraft that stops nearest to the terminal has the longest way, which the tower's timers have to allow for.
        var leadIn = layout.LeadIn(site.layout.fleet.OrderBy(design => design.door.Z).First());
        gate = root.Add(new AircraftGateController
        {
            config = config,
            index = index,
            stand = stand.Add(new AircraftStandController()),
            agentContainer = container,
            boardingHandlers = _access.handlers,
            paths = new(
                site.Path("Lead-in", leadIn), site.Path("Pushback", leadIn, reverse: true),
                site.Path("Tanker in", layout.tankerEntry.points), site.Path("Tanker out", layout.tankerExit.points),
                site.Path("Cart in", layout.cartEntry.points), site.Path("Cart out", layout.cartExit.points)),
        });
        automation = Staffing.Given(gate, staff: null);
        root.Add(new AircraftStandPersister { target = gate, state = site.assets.gameData.towerState });

        var puff = site.Puff(root);
        root.Add(new PlotCover { plot = plot, onBuilt = puff });
        gate.onLevelAttributeUpgrade.Add((_, _) => puff());
        gate.onAircraftReadyToHandle.Add(_fixtures.ExtendLoader);
        gate.onAircraftHandlingDone.Add(_fixtures.RetractLoader);
        _access.Follow(gate);
    }

    public StandLayout layout { get; }

    /// <summary>In the middle of the stand; inactive until its boarding gate is unlocked.</summary>
    public SceneObject root { get; }

    /// <summary>Shown instead while it is locked.</summary>
    public SceneObject plot { get; }

    public AircraftGateController gate { get; }
    public ControllerAutomation automation { get; }

    internal SceneObject fuelHose => _fixtures.fuelHose;

    internal PushbackTug tug => _fixtures.tug;

    internal Vector3 loaderReach => _fixtures.loaderReach;

    /// <summary>Opens and closes the aircraft's door for the passengers of the terminal's gate.</summary>
    public void Connect(AircraftBoardingEventAdapter boarding)
    {
        boarding.onUnboardingStarted.Add(gate.OnBoardingOperationsStarted);
        boarding.onBoardingFinished.Add(gate.OnBoardingOperationsFinished);
    }

    /// <summary>Fits the stopping point and the ways to the door to the aircraft that is on its way.</summary>
    internal void Expect(AircraftDesign design)
    {
        gate.entryPath.MoveWaypoints(layout.LeadIn(design));
        gate.exitPath.MoveWaypoints(layout.LeadIn(design));
        _access.Fit(design);
        _fixtures.AimLoaderAt(design);
    }

    private sealed class PlotCover : Component
    {
        public required SceneObject plot { get; init; }
        public required Action onBuilt { get; init; }

        protected override void OnFirstFrame()
        {
            plot.active = false;
            onBuilt();
        }
    }
}
