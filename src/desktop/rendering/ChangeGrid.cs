using System.Runtime.InteropServices;

namespace Tarsel.Desktop;

/// <summary>
/// Finds the cells of a picture that differ from the last frame's, so that only those are drawn again. While the camera
/// rests or pans that is a small part of it. Each cell sums up the hashes of all that shows in it, and has changed if the
/// sum has. The cells are fixed to the world rather than to the screen, so that a picture moved by whole pixels keeps them.
/// </summary>
internal sealed class ChangeGrid
{
    /// <summary>Cells along each side: a row of them is the bits of one number.</summary>
    private const int SIDE = 64;

    /// <summary>Allows for rounding, and for the samples of a pixel that lie off its centre.</summary>
    private const float MARGIN_PIXELS = 1;

    /// <summary>Steps of a pixel in which the picture's position within its whole pixels must stay the same.</summary>
    private const float POSITION_STEPS = 16;

    // What is noted goes to the four corners of its rectangle only; summing along the rows and columns spreads it over the rest.
    private readonly int[,] _corners = new int[SIDE + 1, SIDE + 1];
    private readonly int[] _sumsBelow = new int[SIDE];

    // The last sums, by the cell of the world, wrapped around the grid.
    private readonly int[,] _sums = new int[SIDE, SIDE];
    private readonly ulong[] _changedRows = new ulong[SIDE];
    private readonly List<Vector4> _rectangles = [];
    private Matrix4x4 _worldToCells;
    private Vector2 _cellPixels;
    private Vector2 _pixels;

    // In whole pixels, where the world's origin shows; and in cells of the world, the first one in view and how many are.
    private Vector2 _offset;
    private Vector2 _firstCell;
    private Vector2 _cellCount;

    // Of the world's pixels, counted from its origin, those that were in view last frame: only they can be compared.
    private Vector2 _keptStart;
    private Vector2 _keptEnd;

    /// <summary>A hash of all that the whole picture depends on; null when nothing is kept.</summary>
    public int? setting { get; private set; }

    /// <summary>Nothing of the last picture can be kept.</summary>
    public bool isAllNew { get; private set; }

    /// <summary>Whole pixels by which what was kept has moved on the screen since the last frame.</summary>
    public Vector2 shift { get; private set; }

    /// <summary>What has changed, each as left, bottom, right and top in clip space, on the borders of pixels.</summary>
    public ReadOnlySpan<Vector4> rectangles => CollectionsMarshal.AsSpan(_rectangles);

    /// <param name="worldToClip">Without perspective.</param>
    /// <param name="pixels">Whole pixels.</param>
    /// <param name="newSetting">A hash of all else that the whole picture depends on; null to keep nothing.</param>
    public void Begin(in Matrix4x4 worldToClip, Vector2 pixels, int? newSetting)
    {
        var worldToPixels = worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(pixels / 2, 1));

        // Where the world's origin shows moves the picture: by whole pixels it can be kept, and its share of a pixel must stay.
        // The quarter keeps the border between whole pixels away from where a camera that keeps to them puts the origin.
        // Depths matter only within a frame, so that a pan towards the camera keeps the picture too.
        var origin = new Vector2(worldToPixels.M41, worldToPixels.M42);
        var offset = Floor(origin + new Vector2(0.25f));
        var withinPixel = Vector2.Round((origin - offset) * POSITION_STEPS);
        var still = worldToPixels with { M41 = withinPixel.X, M42 = withinPixel.Y, M43 = 0 };
        newSetting = newSetting == null ? null : HashCode.Combine(newSetting, still, pixels);
        (isAllNew, setting) = (newSetting == null || newSetting != setting, newSetting);
        shift = isAllNew ? Vector2.Zero : offset - _offset;
        (_keptStart, _keptEnd) = (-_offset, _pixels - _offset);
        (_pixels, _cellPixels) = (pixels, Ceiling(pixels / (SIDE - 1)));

        // A screen one cell narrower than the grid has room for every cell that it touches, wherever it lies.
        _offset = offset;
        _firstCell = Floor(-offset / _cellPixels);
        _cellCount = Floor((pixels - Vector2.One - offset) / _cellPixels) - _firstCell + Vector2.One;
        var cellsOrigin = offset + _firstCell * _cellPixels;
        _worldToCells = worldToPixels * Matrix4x4.CreateTranslation(-cellsOrigin.X, -cellsOrigin.Y, 0)
            * Matrix4x4.CreateScale(new Vector3(Vector2.One / _cellPixels, 1));
        Array.Clear(_corners);
    }

    /// <summary>Makes the next frame draw the whole picture, whatever it finds.</summary>
    public void Forget() => setting = null;

    /// <summary>Notes something that bears on the picture within a box of the world.</summary>
    public void Note(in Bounds reach, int hash)
    {
        if (TryFindCells(reach, _worldToCells, out var cells))
        {
            _corners[cells.bottom, cells.left] += hash;
            _corners[cells.bottom, cells.right + 1] -= hash;
            _corners[cells.top + 1, cells.left] -= hash;
            _corners[cells.top + 1, cells.right + 1] += hash;
        }
    }

    /// <summary>Compares what has been noted with the last frame.</summary>
    public void End()
    {
        _rectangles.Clear();
        Array.Clear(_changedRows);
        for (var row = 0; row < (int)_cellCount.Y; row++)
        {
            var (changed, alongRow) = (0ul, 0);
            for (var column = 0; column < (int)_cellCount.X; column++)
            {
                alongRow += _corners[row, column];
                var sum = alongRow + (row > 0 ? _sumsBelow[column] : 0);
                var cell = _firstCell + new Vector2(column, row);
                var (wrappedRow, wrappedColumn) = (Wrap(cell.Y), Wrap(cell.X));
                var isKept = !isAllNew && WasInView(cell);
                changed |= !isKept || sum != _sums[wrappedRow, wrappedColumn] ? 1ul << column : 0;
                (_sums[wrappedRow, wrappedColumn], _sumsBelow[column]) = (sum, sum);
            }

            _changedRows[row] = changed;
            AddRectangles(row);
        }
    }

    public bool HasChanged(in Bounds worldBounds) => setting == null || HasChanged(worldBounds, _worldToCells);

    /// <summary>Lists the pieces of a mesh that show where the picture has changed, joining neighbours.</summary>
    public void FindChanged(ReadOnlySpan<MeshPiece> pieces, in Matrix4x4 localToWorld, List<Range> found)
    {
        var localToCells = localToWorld * _worldToCells;
        found.Clear();
        foreach (ref readonly var piece in pieces)
        {
            if (setting != null && !HasChanged(piece.bounds, localToCells))
            {
                continue;
            }

            if (found is [.., var last] && last.End.Equals(piece.indices.Start))
            {
                found[^1] = last.Start..piece.indices.End;
            }
            else
            {
                found.Add(piece.indices);
            }
        }
    }

    /// <summary>Whether all of a cell that shows now showed in the last frame too.</summary>
    private bool WasInView(Vector2 cell)
    {
        var start = Vector2.Max(cell * _cellPixels, -_offset);
        var end = Vector2.Min((cell + Vector2.One) * _cellPixels, _pixels - _offset);
        return start.X >= _keptStart.X && start.Y >= _keptStart.Y && end.X <= _keptEnd.X && end.Y <= _keptEnd.Y;
    }

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    private static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);

    private static int Wrap(float cell) => (int)cell & SIDE - 1;

    private bool HasChanged(in Bounds box, in Matrix4x4 toCells)
    {
        if (TryFindCells(box, toCells, out var cells))
        {
            var columns = ulong.MaxValue << cells.left & ulong.MaxValue >> SIDE - 1 - cells.right;
            for (var row = cells.bottom; row <= cells.top; row++)
            {
                if ((_changedRows[row] & columns) != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The cells, counted from the first in view, that a box touches on the screen.</summary>
    private bool TryFindCells(in Bounds box, in Matrix4x4 toCells, out (int left, int bottom, int right, int top) cells)
    {
        var (half, centre) = (box.size / 2, Vector3.Transform(box.center, toCells).AsVector2());
        var reach = (Vector4.Abs(toCells.X) * half.X + Vector4.Abs(toCells.Y) * half.Y + Vector4.Abs(toCells.Z) * half.Z).AsVector2()
            + new Vector2(MARGIN_PIXELS) / _cellPixels;
        var screenStart = -_offset / _cellPixels - _firstCell;
        var (least, most) = (Vector2.Max(centre - reach, screenStart), Vector2.Min(centre + reach, screenStart + (_pixels - Vector2.One) / _cellPixels));
        cells = ((int)least.X, (int)least.Y, (int)most.X, (int)most.Y);
        return least.X <= most.X && least.Y <= most.Y;
    }

    private void AddRectangles(int row)
    {
        for (var left = _changedRows[row]; left != 0;)
        {
            var start = BitOperations.TrailingZeroCount(left);
            var end = start + BitOperations.TrailingZeroCount(~(left >> start));
            var (least, most) = (ToClip(start, row), ToClip(end, row + 1));
            _rectangles.Add(new Vector4(least, most.X, most.Y));
            left = end < SIDE ? left & ulong.MaxValue << end : 0;
        }
    }

    private Vector2 ToClip(int column, int row) => ((_firstCell + new Vector2(column, row)) * _cellPixels + _offset) / _pixels * 2 - Vector2.One;
}
