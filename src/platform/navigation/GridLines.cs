namespace Tarsel.Platform;

/// <summary>The lines that cut a navigation grid along one axis. Every walker asks between which two it is, many times a frame.</summary>
internal sealed class GridLines
{
    // Edges are snapped to this many a metre, so that two that nearly meet leave no sliver between them.
    private const float LINES_PER_METRE = 20;

    // The length of ground for which the table has one entry.
    private const float STRETCH = 0.25f;

    private readonly float[] _lines;
    private readonly int[] _lastBeforeStretch;

    public GridLines(IEnumerable<float> edges)
    {
        _lines = [.. edges.Select(Snap).Distinct().Order()];
        _lastBeforeStretch = new int[count == 0 ? 0 : StretchOf(_lines[^1]) + 1];
        for (int stretch = 0, last = -1; stretch < _lastBeforeStretch.Length; stretch++)
        {
            while (StretchOf(_lines[last + 1]) < stretch)
                last++;
            _lastBeforeStretch[stretch] = last;
        }
    }

    public int count => _lines.Length;

    public float this[int index] => _lines[index];

    /// <summary>The line that one of the edges became.</summary>
    public int IndexOf(float edge) => LastUpTo(Snap(edge));

    /// <summary>The last line at or before a place, or -1.</summary>
    public int LastUpTo(float place)
    {
        if (count == 0 || !(place >= _lines[0]))
            return -1;

        var last = _lastBeforeStretch[Math.Min(StretchOf(place), _lastBeforeStretch.Length - 1)];
        while (last + 1 < count && _lines[last + 1] <= place)
            last++;
        return last;
    }

    private static float Snap(float value) => MathF.Round(value * LINES_PER_METRE) / LINES_PER_METRE;

    private int StretchOf(float place) => (int)((place - _lines[0]) / STRETCH);
}
