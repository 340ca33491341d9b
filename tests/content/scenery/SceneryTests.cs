/*
 * Checks the surroundings of the airports in running scenes: where scenery may stand, how a star
 * changes the building sites, and when the terminal counts as closed. The first test moves scenery
 * vertices into world space and compares them with the paved areas and with a height profile of
 * the flight, which HeightAt interpolates. The others change the game or the camera and wait
 * before they look again.
 */
namespace Tarsel.Tests;

public class SceneryTests
{
    /// <summary>
    /// Scenery up to this height may lie on the paving.
    /// </summary>
    private const float KERB = 0.3f;

    [Fact]
    public void At_every_airport_the_scenery_keeps_off_the_paving_and_the_flight_path()
    {
        using var player = new Player();
        foreach (var plan in AirportPlans.all)
        {
            var airport = player.EnterAirport(plan);
            var (airside, landside) = (airport.airside.layout, airport.landside.layout);
            Rect[] paved = [airside.apron, airside.airfield.runway, landside.terminal.concourse, landside.terminal.halls, landside.street.pavement, landside.street.road];
            Vector3[] flight = [.. airside.airfield.landing, .. airside.airfield.takeOff];
            // The widest aircraft of this airport's fleet sets how far the flight corridor reaches
            // to either side of the runway's centre.
            var halfSpan = airside.fleet.Max(design => design.span) / 2;

            // Finds the scenery root through a mesh directly below it. First throws if there is
            // none, so an airport without scenery cannot pass unnoticed.
            var scenery = Scenes.FindAll<MeshView>().First(view => view.sceneObject.parent?.name == nameof(Scenery)).sceneObject.parent;
            var inTheWay = scenery?.GetAllInChildren<MeshView>(includeInactive: true)
                .SelectMany(view => view.mesh.vertices.Select(vertex => view.transform.ToWorld(vertex.position)))
                .Where(point => point.Y > KERB)
                .Where(point => paved.Any(area => area.Contains(point.OnGround()))
                    || (MathF.Abs(point.Z - airside.airfield.runwayZ) < halfSpan && point.Y > HeightAt(flight, point.X) + 1));

            Assert.True(inTheWay?.Any() == false, $"{plan.name} has scenery at {inTheWay?.FirstOrDefault()}");
        }
    }

    [Fact]
    public void A_star_turns_a_building_site_into_a_building()
    {
        using var player = new Player();
        var airport = player.EnterAirport(AirportPlans.meadowfield);
        Assert.Equal((4, 1), (Shown("Building site"), Shown("Finished")));

        airport.progression.prestige.Upgrade();
        // The star replaces the scene, so the test waits until another one is current and play has
        // begun.
        player.RunUntil(() => player.isPlaying && AirportScene.current != airport);

        Assert.Equal((3, 2), (Shown("Building site"), Shown("Finished")));

        // One building may have several views of that name, so scene objects are counted and not
        // views.
        static int Shown(string name) => Scenes.FindAll<MeshView>().Where(view => view.isLive && view.name == name).DistinctBy(view => view.sceneObject).Count();
    }

    [Fact]
    public void The_terminal_is_drawn_inside_only_while_its_roof_is_open()
    {
        using var player = new Player();
        var airport = player.EnterAirport(AirportPlans.meadowfield);
        var desk = airport.landside.layout.terminal.desks[0].position;
        List<Bounds> closed = [];

        foreach (var (zoom, isHidden) in new[] { (0, true), (1, false) })
        {
            airport.camera.ZoomTo(zoom, smooth: 1);
            player.Run(4);
            // The list is reused for both zoom levels, so the second check relies on this call
            // dropping the bounds of the first.
            Enclosure.CollectClosed(closed);
            Assert.Equal(isHidden, closed.Exists(space => space.Contains(desk)));
        }
    }

    /// <summary>The height of the wheels over a point; the flight's ends are level with its last points.</summary>
    private static float HeightAt(Vector3[] flight, float x)
    {
        // Takes the nearest points on both sides. Between (0, 0) and (10, 5), x = 4 gives 2; at x
        // = 12 there is no point further east, so east falls back to west and the height stays 5.
        // InverseLerp then has to cope with two equal ends.
        var west = flight.Where(point => point.X <= x).DefaultIfEmpty(flight.MinBy(point => point.X)).MaxBy(point => point.X);
        var east = flight.Where(point => point.X >= x).DefaultIfEmpty(west).MinBy(point => point.X);
        return MathEx.Lerp(west.Y, east.Y, MathEx.InverseLerp(west.X, east.X, x));
    }
}
