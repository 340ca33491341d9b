namespace Tarsel.Content;

/// <summary>
/// All of an airport that takes no part in play: its ground plan, light and scenery, its paving, and the terminal building with its roof.
/// Making one is slow and touches no scene, so it is done on a worker thread behind the loading screen.
/// </summary>
public sealed class AirportSetting
{
    /// <summary>Metres that the tunnels and the bus depot reach beyond the ground they open onto.</summary>
    private const float ROAD_TUNNEL = 18, RAIL_TUNNEL = 23, DEPOT = 12;

    private readonly Landscape _landscape;
    private readonly Scenery _scenery;
    private readonly Rect _floodlit;
    private readonly Shape _airfield, _fixtures, _concourse, _halls, _roof;

    public AirportSetting(AirportPlan plan)
    {
        airside = new AirsideLayout(plan.stands, plan.carts, plan.tankers, plan.largestClass);
        landside = new LandsideLayout(plan, [.. airside.stands.Select(stand => stand.gateDoor.X)]);
        var outline = Outline(airside, landside);
        _scenery = new Scenery(_landscape = plan.landscape, outline);
        airport = outline.whole;
        _floodlit = Rect.Between(new(airside.baggageYard.area.x, landside.street.road.y), new(airside.fuelYard.area.xMax, airside.airfield.runwayZ));

        _airfield = Bake(mesh => new AirsideGround(_landscape).Draw(mesh, airside));
        _fixtures = Bake(mesh =>
        {
            ApronDressing.Draw(mesh, airside, _landscape);
            StreetModels.DrawGround(mesh, landside.street, _landscape);
            TerminalModels.DrawWalls(mesh, landside.terminal, _landscape);
        });
        var interior = new TerminalInterior(landside.terminal, _landscape);
        (_concourse, _halls) = (Bake(interior.DrawConcourse), Bake(interior.DrawHalls));
        _roof = Bake(mesh => new TerminalRoof(mesh, landside.terminal, _landscape).Draw(plan.name));

        Shape Bake(Action<MeshBuilder> draw) => Shape.Of(draw).SeenAlong(CameraWiring.direction, _landscape.lighting.sunDirection);
    }

    public AirsideLayout airside { get; }

    public LandsideLayout landside { get; }

    /// <summary>The ground from the highway to the far fence.</summary>
    public Rect airport { get; }

    /// <summary>The ground that has scenery.</summary>
    public Rect world => airport.Grown(Land.REACH);

    /// <summary>Puts it into a scene, and gives the view this airport's light and its roof to dissolve.</summary>
    public void AddTo(Scene scene, CameraWiring view, PrestigeController prestige)
    {
        var root = scene.Child("Setting");
        root.Add(new PrestigeObjectActivator { prestigeController = prestige, levels = _scenery.AddTo(root) });
        _airfield.AddTo(root.Child("Airfield"), Material.ground);
        _fixtures.AddTo(root.Child("Fixtures"));
        _concourse.AddTo(root.Child("Concourse"));
        _halls.AddTo(root.Child("Halls"));
        var runway = airside.airfield.runway;
        ApronBuildings.Windsock(root.Child("Windsock site", new Vector3(runway.x + 30, 0, runway.yMax + 9)));

        var roof = _roof.AddTo(root.Child("Roof"));
        foreach (var wing in (Rect[])[landside.terminal.concourse.Grown(0.5f), landside.terminal.halls.Grown(0.5f)])
        {
            root.Add(new Enclosure { cover = roof, inside = new Bounds(wing.min.AtHeight(-1), wing.max.AtHeight(TerminalRoof.EAVES)) });
        }

        (view.camera.lighting, view.camera.background) = (_landscape.lighting with { floodlitArea = _floodlit }, _landscape.ground);
        view.AddRoof(roof);
    }

    private static AirportOutline Outline(AirsideLayout airside, LandsideLayout landside)
    {
        var (terminal, street) = (landside.terminal, landside.street);
        var grounds = airside.grounds;
        var reserved = new List<Rect> { street.pavement, Widened(street.road.Grown(3), ROAD_TUNNEL) };
        if (street.railway is { } railway)
        {
            reserved.Add(Widened(railway.Grown(5), RAIL_TUNNEL));
        }

        if (street.busLoop is { } yard)
        {
            reserved.Add(Widened(yard.Grown(1), DEPOT));
        }

        return new AirportOutline
        {
            airfield = Widened(grounds.Grown(0.3f), 8),
            concourse = terminal.concourse.Grown(0.5f),
            terminal = terminal.halls.Grown(2.5f),
            street = new Rect(0, street.road.y - 4.5f - Highway.WIDTH, 0, Highway.WIDTH),
            runwayZ = airside.airfield.runwayZ,
            reserved = reserved,
        };
    }

    private static Rect Widened(Rect area, float margin) => area with { x = area.x - margin, width = area.width + 2 * margin };
}
