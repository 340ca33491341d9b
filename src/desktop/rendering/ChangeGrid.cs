using System.Runtime.InteropServices;

namespace Tarsel.Desktop;

/// <summary>
/// Finds the cells of a picture that differ from the last frame's, so that only those are drawn again. While the camera
/// rests that is a small part of it. Each cell sums up the hashes of all that shows in it, and has changed if the sum has.
/// </summary>
internal sealed class ChangeGrid
{
    /// <summary>Cells along each side: a row of them is the bits of one number.</summary>
    private const int SIDE = 64;

    /// <summary>Allows for rounding, and for the samples of a pixel that lie off its centre.</summary>
    private const float MARGIN_PIXELS = 1;

    // What is noted goes to the four corners of its rectangle only; summing along the rows and columns spreads it over the rest.
    private readonly int[,] _corners = new int[SIDE + 1, SIDE + 1];
    private readonly int[,] _sums = new int[SIDE, SIDE];
    private readonly ulong[] _changedRows = new ulong[SIDE];
    private readonly List<Vector4> _rectangles = [];
    private Matrix4x4 _worldToCells;
    private Vector2 _cellPixels;
    private Vector2 _pixels;
    private int? _setting;

    /// <summary>Nothing of the last picture can be kept.</summary>
    public bool isAllNew { get; private set; }

    /// <summary>What has changed, each as left, bottom, right and top in clip space, on the borders of pixels.</summary>
    public ReadOnlySpan<Vector4> rectangles => CollectionsMarshal.AsSpan(_rectangles);

    /// <param name="worldToClip">Without perspective.</param>
    /// <param name="setting">A hash of all else that the whole picture depends on; null to keep nothing.</param>
    public void Begin(in Matrix4x4 worldToClip, Vector2 pixels, int? setting)
    {
        setting = setting == null ? null : HashCode.Combine(setting, worldToClip, pixels);
        (isAllNew, _setting) = (setting == null || setting != _setting, setting);
        (_pixels, _cellPixels) = (pixels, Vector2.Round(pixels / SIDE, MidpointRounding.ToPositiveInfinity));
        _worldToCells = worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(pixels / _cellPixels / 2, 1));
        Array.Clear(_corners);
    }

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
        for (var row = 0; row < SIDE; row++)
        {
            var (changed, alongRow) = (0ul, 0);
            for (var column = 0; column < SIDE; column++)
            {
                alongRow += _corners[row, column];
                var sum = alongRow + (row > 0 ? _sums[row - 1, column] : 0);
                changed |= sum != _sums[row, column] ? 1ul << column : 0;
                _sums[row, column] = sum;
            }

            _changedRows[row] = isAllNew ? ulong.MaxValue : changed;
            AddRectangles(row);
        }
    }

    public bool HasChanged(in Bounds worldBounds) => _setting == null || HasChanged(worldBounds, _worldToCells);

    /// <summary>Lists the pieces of a mesh that show where the picture has changed, joining neighbours.</summary>
    public void FindChanged(ReadOnlySpan<MeshPiece> pieces, in Matrix4x4 localToWorld, List<Range> found)
    {
        var localToCells = localToWorld * _worldToCells;
        found.Clear();
        foreach (ref readonly var piece in pieces)
        {
            if (_setting != null && !HasChanged(piece.bounds, localToCells))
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

    private bool TryFindCells(in Bounds box, in Matrix4x4 toCells, out (int left, int bottom, int right, int top) cells)
    {
        var (half, centre) = (box.size / 2, Vector3.Transform(box.center, toCells).AsVector2());
        var reach = (Vector4.Abs(toCells.X) * half.X + Vector4.Abs(toCells.Y) * half.Y + Vector4.Abs(toCells.Z) * half.Z).AsVector2()
            + new Vector2(MARGIN_PIXELS) / _cellPixels;
        var (least, most) = (Vector2.Max(centre - reach, Vector2.Zero), Vector2.Min(centre + reach, (_pixels - Vector2.One) / _cellPixels));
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

    private Vector2 ToClip(int column, int row) => new Vector2(column, row) * _cellPixels / _pixels * 2 - Vector2.One;
}
