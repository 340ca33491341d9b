/*
 * Joins the cells of a NavigationGrid into a graph and answers questions about the ground. The
 * constructor grows the obstacles, cuts the cells and gives touching ones portals to each other;
 * AddLink later adds portals for links. PathFinder walks those portals, starting and ending at
 * cells from NearestCell, and tests shortcuts with IsClear. Cells stay as they are after
 * construction, while their portals can grow.
 */
namespace Tarsel.Platform;

/// <summary>Where agents can walk: flat floors minus obstacles, and the links between them.</summary>
public sealed class NavigationMesh
{
    // How far past an edge a ray looks for the next cell, in metres.
    private const float PEEK = 0.002f;

    private readonly NavigationGrid _grid;
    private readonly PathFinder _pathFinder;

    /// <param name="clearance">How far the middle of an agent stays from obstacles.</param>
    public NavigationMesh(IReadOnlyList<NavigationFloor> floors, IEnumerable<Rect> obstacles, float clearance)
    {
        _grid = new NavigationGrid(floors, [.. obstacles.Select(obstacle => Footprint.Of(obstacle.Grown(clearance)))]);
        // Each pair comes up in both orders, which gives a portal each way. A cell paired with
        // itself overlaps in full and gets none.
        foreach (var from in _grid.cells)
        {
            foreach (var to in _grid.cells)
                Join(from, to);
        }

        // The finder sizes its buffer by the number of cells, so the grid must be finished first.
        _pathFinder = new PathFinder(this, _grid.cells.Count);
    }

    /// <summary>Finds the point of the mesh nearest to <paramref name="position"/>, if one is within <paramref name="maxDistance"/> along the ground.</summary>
    public bool SamplePosition(Vector3 position, float maxDistance, NavigationAreas mask, out Vector3 nearest) =>
        NearestCell(position, maxDistance, mask, out nearest) != null;

    /// <summary>Fills <paramref name="path"/> with the way between two points.</summary>
    public void CalculatePath(Vector3 from, Vector3 to, NavigationAreas mask, NavigationPath path) => _pathFinder.Find(from, to, mask, path);

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    public bool IsClear(Vector3 from, Vector3 to, NavigationAreas mask)
    {
        var way = (to - from) with { Y = 0 };
        // Progress is a fraction of the line, so the peek is one too: 0.0005 on a line of 4 m. The
        // lower bound avoids dividing by zero when both points coincide.
        var peek = PEEK / MathF.Max(way.Length(), PEEK);
        var travelled = 0f;
        while (CellAt(from + way * travelled) is { } cell && cell.IsIn(mask))
        {
            var bounds = cell.bounds;
            var exit = MathF.Min(Exit(from.X, way.X, bounds.minX, bounds.maxX), Exit(from.Z, way.Z, bounds.minZ, bounds.maxZ));
            // The ray leaves by whichever side it meets first. If that is 1 m along a line of 4 m,
            // the next look is at 0.2505, just inside the neighbour. Taking the larger value keeps
            // the ray moving forward when rounding puts the exit behind it.
            travelled = MathF.Max(exit, travelled) + peek;
            if (travelled >= 1)
                return true;
        }

        return false;

        static float Exit(float start, float delta, float min, float max) =>
            delta == 0 ? float.PositiveInfinity : ((delta > 0 ? max : min) - start) / delta;
    }

    internal NavigationCell? CellAt(Vector3 point) => _grid.CellAt(point);

    internal NavigationCell? NearestCell(Vector3 position, float maxDistance, NavigationAreas mask, out Vector3 nearest)
    {
        if (CellAt(position) is { } under && under.IsIn(mask))
        {
            nearest = position with { Y = under.height };
            return under;
        }

        NavigationCell? best = null;
        var bestDistance = maxDistance * maxDistance;
        nearest = position;
        foreach (var cell in _grid.cells)
        {
            var point = cell.ClosestPoint(position);
            // Height is left out of the distance, so the reach is measured along the ground only.
            var distance = Vector3.DistanceSquared(point with { Y = position.Y }, position);
            if (distance <= bestDistance && cell.IsIn(mask))
                (best, bestDistance, nearest) = (cell, distance, point);
        }

        return best;
    }

    /// <summary>
    /// Only the cell at the start gets a portal, which makes the link one-way. Its ends are fixed
    /// here, but whether it is open is checked in each search.
    /// </summary>
    internal void AddLink(NavigationLink link)
    {
        const float REACH = 1;
        var from = NearestCell(link.transform.ToWorld(link.startPoint), REACH, NavigationAreas.All, out var start);
        var to = NearestCell(link.transform.ToWorld(link.endPoint), REACH, NavigationAreas.All, out var end);
        if (from == null || to == null)
            Log.Error("The navigation link {0} does not start and end on the mesh", link.sceneObject.name);
        else
            from.portals.Add(new NavigationPortal(to, start, end, link));
    }

    private static void Join(NavigationCell from, NavigationCell to)
    {
        var (a, b) = (from.bounds, to.bounds);
        var shared = new Footprint(MathF.Max(a.minX, b.minX), MathF.Max(a.minZ, b.minZ), MathF.Min(a.maxX, b.maxX), MathF.Min(a.maxZ, b.maxZ));
        // Exact comparison works because neighbours take their bounds from the same grid lines.
        // Cells that meet only at a corner have neither width nor depth in common and are not
        // joined.
        var alongX = shared.depth == 0 && shared.width > 0;
        var alongZ = shared.width == 0 && shared.depth > 0;
        if (!alongX && !alongZ)
            return;

        var low = Inside(shared.minX, shared.minZ);
        var high = Inside(shared.maxX, shared.maxZ);
        // Walking towards greater x, the left end is the one with greater z, so high is left;
        // walking towards greater z, it is the one with smaller x.
        var lowIsLeft = alongX ? b.minZ > a.minZ : b.minX < a.minX;
        from.portals.Add(lowIsLeft ? new NavigationPortal(to, low, high) : new NavigationPortal(to, high, low));

        Vector3 Inside(float x, float z) =>
            new(NavigationCell.ClampInside(x, shared.minX, shared.maxX), to.height, NavigationCell.ClampInside(z, shared.minZ, shared.maxZ));
    }
}
