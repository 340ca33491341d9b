/*
 * Builds the surroundings of an airport in two stages. The constructor plans and draws everything
 * into one Land, claiming ground as it goes, and AddTo then puts the result into the scene. Fixed
 * parts come first, followed by the gardens and the landscape's own growth, which have to make do
 * with the ground that is left. The annexes are kept apart from the land in a list, because each
 * one has to be swapped for its building site as stars are earned.
 */
namespace Tarsel.Content;

/// <summary>Everything around an airport: its lawn and fence, car park and hangars, the sites that its stars build on, and the landscape.</summary>
public sealed class Scenery
{
    /// <summary>The land lies just under the paving, which is at height 0.</summary>
    private const float DEPTH = 5 * Land.LAYER;

    private const float MOWN_STRIPE = 9;

    private readonly Land _land;
    /// <summary>
    /// In the order in which stars earn them. ClaimSites fills it and AddTo reads it.
    /// </summary>
    private readonly List<(Vector2 point, Shape finished)> _annexes = [];

    public Scenery(Landscape landscape, AirportOutline airport)
    {
        _land = new Land(landscape, airport);
        DrawAirfield(airport.airfield, landscape);
        DrawCarPark(airport, landscape);
        DrawHangars(airport, landscape);
        ClaimSites(airport, landscape);
        Gardens.Lay(_land);
        landscape.grow?.Invoke(_land);
        // Comes after all the drawing, so that everything drawn above is included.
        _land.Bake();
    }

    /// <returns>For no stars, one star and so on: the annexes that stand by then, and the sites of the rest.</returns>
    public IReadOnlyList<IReadOnlyList<SceneObject>> AddTo(SceneObject parent)
    {
        // The root is sunk by DEPTH, so whatever the land draws at height DEPTH comes out level
        // with the paving. The highway goes on the parent and is not sunk.
        var root = parent.Child(nameof(Scenery), -Vector3.UnitY * DEPTH);
        Highway.Add(parent, _land.airport.street with { x = _land.area.x, width = _land.area.width }, _land.landscape);
        _land.AddTo(root);
        var (sites, annexes) = (new List<SceneObject>(), new List<SceneObject>());
        foreach (var (point, finished) in _annexes)
        {
            var place = Land.Facing(root, "Annex", point);
            sites.Add(Construction.Site(place, Annexes.SIZE, Annexes.SIZE));
            // Stands in the same place as its site but starts inactive; switching between the two
            // is left to the caller.
            annexes.Add(finished.AddTo(place.Child("Finished", active: false)).sceneObject);
        }

        // Five sites give six lists of five objects. For two stars, the list holds annexes 0 and
        // 1, then sites 2, 3 and 4.
        return [.. Enumerable.Range(0, sites.Count + 1).Select(stars => annexes.Take(stars).Concat(sites.Skip(stars)).ToList())];
    }

    private void DrawAirfield(Rect airfield, Landscape landscape)
    {
        // The last stripe is cut to fit: an airfield 20 wide gets stripes of 9, 9 and 2. Even
        // stripes have the lawn's colour, odd ones are halfway to the ground's.
        for (var (x, stripe) = (airfield.x, 0); x < airfield.xMax; x += MOWN_STRIPE, stripe++)
        {
            var color = Color.Lerp(landscape.lawn, landscape.ground, stripe % 2 * 0.5f);
            _land.backdrop.Patch(airfield with { x = x, width = MathF.Min(MOWN_STRIPE, airfield.xMax - x) }, 4.5f * Land.LAYER, color);
        }

        var concourse = _land.airport.concourse;
        // Runs from one end of the concourse round the airfield to the other end, leaving the side
        // along the concourse open. Six points make five sections.
        Vector2[] fence = [new(concourse.x, airfield.y), airfield.min, new(airfield.x, airfield.yMax), airfield.max, new(airfield.xMax, airfield.y), new(concourse.xMax, airfield.y)];
        foreach (var (start, end) in fence.Zip(fence.Skip(1)))
        {
            _land.Draw(start, mesh => mesh.Fence(Vector3.Zero, (end - start).AtHeight(), Paints.WHITE, height: 1.5f, spacing: 7));
        }
    }

    private void DrawCarPark(AirportOutline airport, Landscape landscape)
    {
        // A terminal 50 wide gets a car park of 30; the cap of 46 applies from about 77 upwards.
        var size = new Vector2(MathF.Min(46, airport.terminal.width * 0.6f), 17);
        var plot = _land.ClaimNear(new Vector2(airport.terminal.center.X, airport.street.y - size.Y / 2), size);
        _land.Draw(plot.center, mesh =>
        {
            mesh.Box(Vector3.Zero, new Vector3(size.X + 1.2f, DEPTH - 0.02f, size.Y + 1.2f), Paints.PALE);
            mesh.Patch(Vector3.UnitY * DEPTH, size.X, size.Y, landscape.asphalt);
            // The driveway, measured from the claimed plot, which need not be where it was wished
            // for. It lies a hair below the asphalt above, so that the two surfaces do not flicker
            // where they overlap.
            mesh.Patch(Rect.Between(new Vector2(-3, 0), new Vector2(3, airport.street.y - plot.center.Y)), DEPTH - 0.005f, landscape.asphalt);
            mesh.ParkingRow(new Vector3(0, DEPTH, -5.6f), size.X - 1, _land.dice);
            // The row on the street side is split to let the driveway through. At a width of 46,
            // this half runs from 3.5 to 22.5, so the gap is 7 for a driveway of 6.
            mesh.ParkingRow(new Vector3(size.X / 4 + 1.5f, DEPTH, 5.6f), size.X / 2 - 4, _land.dice);
            mesh.ParkingRow(new Vector3(-size.X / 4 - 1.5f, DEPTH, 5.6f), size.X / 2 - 4, _land.dice);
        });
    }

    private void DrawHangars(AirportOutline airport, Landscape landscape)
    {
        var size = new Vector2(22, 19);
        var plot = _land.ClaimNear(new Vector2(airport.airfield.xMax - size.X, airport.airfield.y - size.Y / 2), size);
        _land.Draw(plot.center, mesh =>
        {
            mesh.Box(Vector3.Zero, new Vector3(size.X, DEPTH, size.Y), landscape.apron);
            mesh.Hangar(landscape.accent, width: 18, depth: 15);
        });
    }

    private void ClaimSites(AirportOutline airport, Landscape landscape)
    {
        var (terminal, across) = (airport.terminal, airport.street.y - Annexes.SIZE);
        // The order matters twice: it pairs each place with an annex, and earlier wishes claim
        // their ground first. Zip stops at the shorter list, so a further annex needs a further
        // wish.
        Vector2[] wishes =
        [
            new(terminal.x, across), new(terminal.xMax + Annexes.SIZE, terminal.yMax), new(terminal.x - 2 * Annexes.SIZE, terminal.yMax),
            new(terminal.xMax, across), new(terminal.xMax + Annexes.SIZE, terminal.y),
        ];
        foreach (var (wish, draw) in wishes.Zip(Annexes.all))
        {
            _annexes.Add((_land.ClaimNear(wish, new Vector2(Annexes.SIZE), height: 12).center, Shape.Of(mesh => draw(mesh, landscape))));
        }
    }
}
