namespace Tarsel.Content;

/// <summary>Draws a route on the ground as a driver would describe it: straight on, turn left, straight on.</summary>
public sealed class Track(Vector3 start, float heading)
{
    public const float NORTH = 0, EAST = 90, SOUTH = 180, WEST = 270;

    /// <summary>Metres between the points of a straight. Routes on this grid share their waypoints, and so their reservations.</summary>
    public const float GRID = 3;

    private const float DEGREES_PER_POINT = 15;

    private readonly List<Vector3> _points = [start];
    private float _heading = heading;

    public Vector3[] points => [.. _points];
    public Vector3 end => _points[^1];

    public Track Straight(float metres)
    {
        var (from, forward) = (end, Direction(_heading));
        for (var driven = GRID; driven < metres - 0.5f; driven += GRID)
            Add(from + forward * driven);
        if (metres > 0.01f)
            Add(from + forward * metres);
        return this;
    }

    public Track ToX(float x) => Straight(MathF.Abs(x - end.X));

    public Track ToZ(float z) => Straight(MathF.Abs(z - end.Z));

    public Track Left(float radius, float degrees = 90) => Turn(radius, -degrees);

    public Track Right(float radius, float degrees = 90) => Turn(radius, degrees);

    /// <summary>A new route that goes on from the end of this one.</summary>
    public Track Onwards() => new(end, _heading);

    private static Vector3 Direction(float degrees) => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(degrees));

    private Track Turn(float radius, float degrees)
    {
        var inwards = MathF.CopySign(90, degrees);
        var centre = end + Direction(_heading + inwards) * radius;
        var steps = MathF.Ceiling(MathF.Abs(degrees) / DEGREES_PER_POINT);
        for (var i = 1; i <= steps; i++)
            Add(centre - Direction(_heading + inwards + degrees * i / steps) * radius);
        _heading += degrees;
        return this;
    }

    // Rounded to millimetres, so that two routes which meet do so exactly.
    private void Add(Vector3 point) => _points.Add(Vector3.Round(point * 1000) / 1000 + Vector3.Zero);
}
