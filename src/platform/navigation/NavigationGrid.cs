/*
 * Turns the outlines of floors and obstacles into rectangles that do not overlap. The constructor
 * cuts the ground into tiles at the edges of all outlines, paints each tile with its kind of
 * floor, and has CutCell merge like neighbours into cells. CellAt then needs only the two line
 * tables and the array that CutCell filled.
 */
namespace Tarsel.Platform;

/// <summary>Cuts floors minus obstacles into rectangular cells along the lines of their edges, and finds the cell under a point.</summary>
internal sealed class NavigationGrid
{
    private readonly GridLines _xs;
    private readonly GridLines _zs;
    private readonly NavigationCell?[,] _cellOfTile;

    public NavigationGrid(IReadOnlyList<NavigationFloor> floors, IReadOnlyList<Footprint> obstacles)
    {
        var outlines = floors.Select(floor => Footprint.Of(floor.outline)).Concat(obstacles).ToList();
        _xs = new GridLines(outlines.SelectMany(outline => new[] { outline.minX, outline.maxX }));
        _zs = new GridLines(outlines.SelectMany(outline => new[] { outline.minZ, outline.maxZ }));
        // There is one tile fewer than lines along each axis, and none at all without edges.
        _cellOfTile = new NavigationCell?[Math.Max(0, _xs.count - 1), Math.Max(0, _zs.count - 1)];

        var tiles = new NavigationFloor?[_cellOfTile.GetLength(0), _cellOfTile.GetLength(1)];
        // List order lets a later floor overwrite an earlier one. The outline is blanked so that
        // tiles of different floors with equal height and area compare equal and can merge.
        foreach (var floor in floors)
            Fill(tiles, Footprint.Of(floor.outline), floor with { outline = default });
        foreach (var obstacle in obstacles)
            Fill(tiles, obstacle, null);

        for (var z = 0; z < tiles.GetLength(1); z++)
        {
            for (var x = 0; x < tiles.GetLength(0); x++)
            {
                if (tiles[x, z] is { } kind)
                    CutCell(tiles, x, z, kind);
            }
        }
    }

    public List<NavigationCell> cells { get; } = [];

    public NavigationCell? CellAt(Vector3 point)
    {
        // With lines at 0, 4 and 10 there are two tiles, and x = 10 gives index 2, so the far edge
        // is already off the grid.
        var (x, z) = (_xs.LastUpTo(point.X), _zs.LastUpTo(point.Z));
        return x >= 0 && z >= 0 && x < _cellOfTile.GetLength(0) && z < _cellOfTile.GetLength(1) ? _cellOfTile[x, z] : null;
    }

    private void Fill<T>(T[,] tiles, Footprint outline, T value)
    {
        var (firstX, endX) = (_xs.IndexOf(outline.minX), _xs.IndexOf(outline.maxX));
        var (firstZ, endZ) = (_zs.IndexOf(outline.minZ), _zs.IndexOf(outline.maxZ));
        for (var x = firstX; x < endX; x++)
        {
            for (var z = firstZ; z < endZ; z++)
                tiles[x, z] = value;
        }
    }

    /// <summary>Takes the widest run of like tiles from a corner, and as many such runs behind it as there are.</summary>
    private void CutCell(NavigationFloor?[,] tiles, int firstX, int firstZ, NavigationFloor kind)
    {
        var (endX, endZ) = (firstX + 1, firstZ + 1);
        while (endX < tiles.GetLength(0) && tiles[endX, firstZ] == kind)
            endX++;
        while (endZ < tiles.GetLength(1) && IsRun(endZ))
            endZ++;

        // The index must equal the cell's place in the list, since PathFinder addresses its visits
        // by it.
        var cell = new NavigationCell(cells.Count, new Footprint(_xs[firstX], _zs[firstZ], _xs[endX], _zs[endZ]), kind);
        cells.Add(cell);
        Fill(_cellOfTile, cell.bounds, cell);
        // Emptied tiles count as taken, so neither the scan nor a later run uses them again.
        Fill(tiles, cell.bounds, null);

        bool IsRun(int z)
        {
            for (var x = firstX; x < endX; x++)
            {
                if (tiles[x, z] != kind)
                    return false;
            }

            return true;
        }
    }
}
