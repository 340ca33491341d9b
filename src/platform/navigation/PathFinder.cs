namespace Tarsel.Platform;

/// <summary>Finds paths over a navigation mesh by A* from cell to cell. Its buffers serve every search.</summary>
internal sealed class PathFinder(NavigationMesh mesh, int cellCount)
{
    // How far from the mesh the ends of a path may lie, in metres.
    private const float REACH = 10;

    private readonly Visit[] _visits = new Visit[cellCount];
    private readonly PriorityQueue<NavigationCell, float> _open = new();
    private readonly List<NavigationPortal> _corridor = [];
    private int _search;

    public void Find(Vector3 from, Vector3 to, NavigationAreas mask, NavigationPath path)
    {
        path.Clear();

        // An agent may always walk off the cell that it stands on, whatever its mask.
        var first = mesh.NearestCell(from, REACH, NavigationAreas.All, out var start);
        var goalCell = mesh.NearestCell(to, REACH, mask, out var goal);
        if (first == null || goalCell == null)
            return;

        var last = Search(first, start, goalCell, goal, mask);
        _corridor.Clear();
        for (var visit = _visits[last.index]; visit.through != null; visit = _visits[visit.previous])
            _corridor.Add(visit.through);
        _corridor.Reverse();

        path.status = last == goalCell ? PathStatus.Complete : PathStatus.Partial;
        Funnel.Pull(start, _corridor, last == goalCell ? goal : last.ClosestPoint(goal), path);
        CutCorners(path, mask);
    }

    /// <summary>Returns the goal's cell, or the reachable cell nearest to it.</summary>
    private NavigationCell Search(NavigationCell first, Vector3 start, NavigationCell goalCell, Vector3 goal, NavigationAreas mask)
    {
        _search++;
        _open.Clear();
        _visits[first.index] = new Visit { search = _search, entry = start };
        _open.Enqueue(first, 0);

        var (nearest, nearestDistance) = (first, float.PositiveInfinity);
        while (_open.TryDequeue(out var cell, out _))
        {
            if (cell == goalCell)
                return cell;

            ref var visit = ref _visits[cell.index];
            if (visit.isClosed)
                continue;
            visit.isClosed = true;

            var distance = Vector3.DistanceSquared(cell.ClosestPoint(goal), goal);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (cell, distance);

            foreach (var portal in cell.portals)
            {
                if (portal.to.IsIn(mask) && (portal.link == null || (portal.link.isLive && (portal.link.area & mask) != 0)))
                    Open(cell, portal, goal);
            }
        }

        return nearest;
    }

    private void Open(NavigationCell from, NavigationPortal portal, Vector3 goal)
    {
        ref readonly var visit = ref _visits[from.index];
        var reached = portal.link == null ? Crossing(portal, visit.entry, goal) : portal.left;
        var entry = portal.link == null ? reached : portal.right;
        var cost = visit.cost + Vector3.Distance(visit.entry, reached) + Vector3.Distance(reached, entry);
        var estimate = cost + Vector3.Distance(entry, goal);

        ref var next = ref _visits[portal.to.index];
        if (next.search == _search && (next.isClosed || next.estimate <= estimate))
            return;

        next = new Visit { search = _search, previous = from.index, through = portal, entry = entry, cost = cost, estimate = estimate };
        _open.Enqueue(portal.to, estimate);
    }

    /// <summary>The point of a portal that makes the way from <paramref name="from"/> to <paramref name="goal"/> through it shortest.</summary>
    private static Vector3 Crossing(NavigationPortal portal, Vector3 from, Vector3 goal)
    {
        var before = MathF.Abs(Funnel.Side(portal.left, portal.right, from));
        var after = MathF.Abs(Funnel.Side(portal.left, portal.right, goal));
        var aim = before + after > 0 ? Vector3.Lerp(from, goal, before / (before + after)) : from;
        return Vector3.Clamp(aim, Vector3.Min(portal.left, portal.right), Vector3.Max(portal.left, portal.right));
    }

    // The corridor can bend where two cells meet on open floor; such corners stand round nothing.
    private void CutCorners(NavigationPath path, NavigationAreas mask)
    {
        for (var i = 1; i < path.corners.Count - 1; i++)
        {
            if (path.LinkTo(i) == null && path.LinkTo(i + 1) == null && mesh.IsClear(path.corners[i - 1], path.corners[i + 1], mask))
                path.RemoveAt(i--);
        }
    }

    private struct Visit
    {
        public int search;
        public int previous;
        public NavigationPortal? through;
        public Vector3 entry;
        public float cost;
        public float estimate;
        public bool isClosed;
    }
}
