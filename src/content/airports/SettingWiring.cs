/*
 * Puts the still parts of an airport into a scene. The constructor works out the outline, from
 * which the scenery and the airport rectangle are taken, and then bakes the ground, fixtures,
 * terminal wings and roof as separate meshes. It keeps the landscape, the roof and the floodlit
 * area in fields for Dress, which passes them to the camera's wiring.
 */
namespace Tarsel.Content;

/// <summary>All of an airport that takes no part in play: its light and scenery, its paving, and the terminal building with its roof.</summary>
public sealed class SettingWiring
{
    /// <summary>Metres that the tunnels and the bus depot reach beyond the ground they open onto.</summary>
    private const float ROAD_TUNNEL = 18, RAIL_TUNNEL = 23, DEPOT = 12;

    private readonly Landscape _landscape;
    private readonly MeshView _roof;
    private readonly Rect _floodlit;

    public SettingWiring(Scene scene, AirportPlan plan, AirsideLayout airside, LandsideLayout landside, PrestigeController prestige)
    {
        var root = scene.Child("Setting");
        var outline = Outline(airside, landside);
        // The landscape field is assigned inside this call, and the baking below reads it, so this
        // line has to stay ahead.
        var scenery = new Scenery(root, _landscape = plan.landscape, outline);
        root.Add(new PrestigeObjectActivator { prestigeController = prestige, levels = scenery.shownByStars });
        airport = outline.whole;
        _floodlit = Rect.Between(new(airside.baggageYard.area.x, landside.street.road.y), new(airside.fuelYard.area.xMax, airside.apron.yMax));

        Bake("Airfield", mesh => new AirsideGround(_landscape).Draw(mesh, airside), Material.ground);
        Bake("Fixtures", mesh =>
        {
            ApronDressing.Draw(mesh, airside, _landscape);
            StreetModels.DrawGround(mesh, landside.street, _landscape);
            TerminalModels.DrawWalls(mesh, landside.terminal, _landscape);
        });
        var runway = airside.airfield.runway;
        ApronBuildings.Windsock(root.Child("Windsock site", new Vector3(runway.x + 30, 0, runway.yMax + 9)));

        var (terminal, interior) = (landside.terminal, new TerminalInterior(landside.terminal, _landscape));
        Bake("Concourse", interior.DrawConcourse);
        Bake("Halls", interior.DrawHalls);
        _roof = Bake("Roof", mesh => new TerminalRoof(mesh, terminal, _landscape).Draw(plan.name));
        // One roof covers both wings, so the two enclosures share it as their cover. Each box
        // reaches from 1 below the ground up to the eaves.
        foreach (var wing in (Rect[])[terminal.concourse.Grown(0.5f), terminal.halls.Grown(0.5f)])
        {
            root.Add(new Enclosure { cover = _roof, inside = new Bounds(wing.min.AtHeight(-1), wing.max.AtHeight(TerminalRoof.EAVES)) });
        }

        // Prepares a shape for the camera's fixed direction and this landscape's sun, then adds it
        // under root. Only the airfield names a material; the others pass null.
        MeshView Bake(string name, Action<MeshBuilder> draw, Material? material = null) =>
            Shape.Of(draw).SeenAlong(CameraWiring.direction, _landscape.lighting.sunDirection).AddTo(root.Child(name), material);
    }

    /// <summary>The ground from the highway to the far fence.</summary>
    public Rect airport { get; }

    /// <summary>The ground that has scenery.</summary>
    public Rect world => airport.Grown(Land.REACH);

    /// <summary>Gives the view this airport's light, and its roof to dissolve.</summary>
    public void Dress(CameraWiring view)
    {
        (view.camera.lighting, view.camera.background) = (_landscape.lighting with { floodlitArea = _floodlit }, _landscape.ground);
        // Each call puts another animator and dissolver on the roof's object, so Dress should run
        // once per setting.
        view.AddRoof(_roof);
    }

    private static AirportOutline Outline(AirsideLayout airside, LandsideLayout landside)
    {
        var (terminal, street) = (landside.terminal, landside.street);
        var grounds = airside.grounds;
        // Pavement and road are always reserved, railway and bus loop only where the street has
        // them. All but the pavement are stretched sideways for their tunnels or depot.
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

    /// <summary>
    /// Moves the left edge out by the margin and adds twice the margin to the width, so the centre
    /// stays: x 10 and width 100 with a margin of 18 become -8 and 136. The other axis is
    /// untouched.
    /// </summary>
    private static Rect Widened(Rect area, float margin) => area with { x = area.x - margin, width = area.width + 2 * margin };
}
