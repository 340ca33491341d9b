namespace Tarsel.Content;

/// <summary>Puts the street and the terminal into an airport scene, ahead of the airside, whose gates it unlocks.</summary>
public sealed class LandsideWiring
{
    public LandsideWiring(GameWiring game, LandsideLayout layout)
    {
        var (assets, plan) = (game.assets, layout.plan);
        var tuning = new LandsideTuning(plan, assets);
        this.layout = layout;
        root = game.root.scene.Child("Landside");
        crowd = new CrowdWiring(root, assets);
        street = new StreetWiring(assets, layout, tuning, crowd).Build(root);

        var departures = new DepartureWiring(root, assets, layout, tuning);
        checkIn = departures.CheckIn(street.controller);
        security = departures.Security(checkIn.controller);
        if (plan.stores > 0)
            (dutyFree, stores) = departures.DutyFree(security.controller);
        boarding = departures.Boarding(dutyFree ?? (TerminalSectionController)security.controller);
        foreach (var store in stores)
            store.controller.agentContainer.nextSection = boarding.controller.agentContainer;

        var arrivals = new ArrivalWiring(root, assets, layout, tuning);
        baggageClaim = arrivals.BaggageClaim(boarding.controller);
        terminalExit = arrivals.TerminalExit(baggageClaim);
        airportExit = layout.street.busLoop is { } yard ? arrivals.AirportExit(terminalExit, yard) : null;

        root.Add(new NavigationSurface { mesh = layout.navigationMesh, links = root.GetAllInChildren<NavigationLink>() });
        street.controller.onInitialized += _ => crowd.bags.enabled = true;

        // Each section waits for the one before it, so the last stands for them all.
        game.WaitFor(airportExit ?? (ControllerBase)terminalExit);
    }

    public SceneObject root { get; }

    public LandsideLayout layout { get; }

    public CrowdWiring crowd { get; }

    public BuiltSection<PassengerProviderSectionController, TransporterHandlingSpotController> street { get; }

    public BuiltSection<CheckInSectionController, BuiltGateway> checkIn { get; }

    public BuiltSection<SecuritySectionController, BuiltGateway> security { get; }

    public DutyFreeSectionController? dutyFree { get; }

    public IReadOnlyList<BuiltSection<DutyFreeStoreController, BuiltGateway>> stores { get; } = [];

    public BuiltSection<BoardingSectionController, BuiltGateway> boarding { get; }

    public BaggageClaimController baggageClaim { get; }

    public TerminalExitController terminalExit { get; }

    public AirportExitController? airportExit { get; }

    /// <summary>Every desk, lane and gate: what may have to be tapped, and what staff can be hired for.</summary>
    public IEnumerable<BuiltGateway> gateways => [.. checkIn.children, .. security.children, .. boarding.children];
}
