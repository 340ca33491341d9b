namespace Tarsel.Content;

/// <summary>Sets an airport in its landscape: the light, the scenery with its building sites, and the roof that makes way for the camera.</summary>
public sealed class SettingWiring
{
    /// <summary>Metres that the tunnels and the bus depot reach beyond the ground they open onto.</summary>
    private const float ROAD_TUNNEL = 16, RAIL_TUNNEL = 21, DEPOT = 12;

    private readonly Landscape _landscape;
    private readonly MeshView _roof;

    public SettingWiring(Scene scene, AirportPlan plan, AirsideLayout airside, LandsideLayout landside, PrestigeController prestige)
    {
        var root = scene.Child("Setting");
        var outline = Outline(airside, landside);
        var scenery = new Scenery(root, _landscape = plan.landscape, outline);
        root.Add(new PrestigeObjectActivator { prestigeController = prestige, levels = scenery.shownByStars });
        _roof = Shape.Of(mesh => new TerminalRoof(mesh, landside.terminal, _landscape).Draw(plan.name)).AddTo(root.Child("Roof"));
        airport = outline.whole;
    }

    /// <summary>The ground from the highway to the far fence.</summary>
    public Rect airport { get; }

    /// <summary>The ground that has scenery.</summary>
    public Rect world => airport.Grown(Land.REACH);

    /// <summary>Gives the view this airport's light, and its roof to dissolve.</summary>
    public void Dress(CameraWiring view)
    {
        (view.camera.lighting, view.camera.background) = (_landscape.lighting, _landscape.ground);
        view.AddRoof(_roof);
    }

    private static AirportOutline Outline(AirsideLayout airside, LandsideLayout landside)
    {
        var (terminal, street) = (landside.terminal, landside.street);
        var grounds = airside.grounds;
        var reserved = new List<Rect> { terminal.concourse.Grown(1), street.pavement, Widened(street.road.Grown(3), ROAD_TUNNEL) };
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
            airfield = Widened(grounds, 8),
            terminal = Rect.Between(terminal.mainHall.min, new Vector2(terminal.arrivals.xMax, 0)).Grown(1) with { height = -terminal.mainHall.y },
            street = new Rect(0, street.road.y - 4.5f - Highway.WIDTH, 0, Highway.WIDTH),
            runwayZ = airside.airfield.runwayZ,
            reserved = reserved,
        };
    }

    private static Rect Widened(Rect area, float margin) => area with { x = area.x - margin, width = area.width + 2 * margin };
}
