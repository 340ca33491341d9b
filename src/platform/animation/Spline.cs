namespace Tarsel.Platform;

/// <summary>A line through points, measured so that it can be followed at an even speed. Curves are given as close points.</summary>
public sealed class Spline
{
    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    public int count => _points.Count;

    public float length => _distances.Count == 0 ? 0 : _distances[^1];

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _distances.Clear();
        foreach (var point in points)
        {
            _distances.Add(_points.Count == 0 ? 0 : length + Vector3.Distance(_points[^1], point));
            _points.Add(point);
        }
    }

    /// <summary>How far along the line a point lies.</summary>
    public float DistanceOf(int point) => _distances[point];

    public Vector3 PositionAt(float distance)
    {
        if (distance <= 0)
            return _points[0];
        if (distance >= length)
            return _points[^1];

        var found = _distances.BinarySearch(distance);
        if (found >= 0)
            return _points[found];
        var next = ~found;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], share);
    }

    /// <summary>The chord from <paramref name="reach"/> behind to as far ahead, which turns smoothly through corners.</summary>
    public Vector3 DirectionAt(float distance, float reach) => PositionAt(distance + reach) - PositionAt(distance - reach);
}
