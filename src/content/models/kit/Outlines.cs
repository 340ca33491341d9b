namespace Tarsel.Content;

/// <summary>Closed flat outlines around the origin, and the ways to stand them in space as the rings of a loft.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(float width, float depth) =>
        [new(-width / 2, -depth / 2), new(width / 2, -depth / 2), new(width / 2, depth / 2), new(-width / 2, depth / 2)];

    /// <summary>A rectangle with its corners cut off.</summary>
    public static Vector2[] Chamfered(float width, float depth, float corner) => Rounded(width, depth, corner, steps: 1);

    public static Vector2[] Rounded(float width, float depth, float radius, int steps = 4) =>
    [
        .. Rectangle(width - 2 * radius, depth - 2 * radius).SelectMany((centre, corner) =>
            Enumerable.Range(0, steps + 1).Select(step => centre + radius * Direction(180 + 90 * (corner + (float)step / steps)))),
    ];

    /// <summary>A regular polygon whose first side faces along x.</summary>
    public static Vector2[] Circle(float radius, int sides) => [.. Enumerable.Range(0, sides).Select(i => radius * Direction(360 * (i - 0.5f) / sides))];

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => (i % 2 == 0 ? radius : innerRadius) * Direction(90 + 180f * i / points))];

    /// <summary>The unit vector at an angle in degrees from the first axis towards the second.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * MathEx.TO_RADIANS), MathF.Sin(degrees * MathEx.TO_RADIANS));

    /// <summary>The outline as (x, z) points, lying level around a point.</summary>
    public static Vector3[] At(this Vector2[] outline, Vector3 centre) => Array.ConvertAll(outline, point => centre + point.AtHeight());

    /// <summary>The outline as (z, y) points.</summary>
    public static Vector3[] AsSideView(this Vector2[] outline, float x) => Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));

    /// <summary>The outline as (x, y) points around a point.</summary>
    public static Vector3[] AsFrontView(this Vector2[] outline, Vector3 centre) => Array.ConvertAll(outline, point => centre + new Vector3(point, 0));
}
