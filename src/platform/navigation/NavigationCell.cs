namespace Tarsel.Platform;

/// <summary>A rectangle of the navigation mesh: free of obstacles, and of one height and kind.</summary>
internal sealed class NavigationCell(int index, Footprint bounds, NavigationFloor floor)
{
    // Points are kept this far inside, so that rounding never puts one on the wrong side of an edge.
    private const float INSET = 0.02f;

    public int index { get; } = index;

    public Footprint bounds { get; } = bounds;

    public float height { get; } = floor.height;

    public NavigationAreas area { get; } = floor.area;

    public List<NavigationPortal> portals { get; } = [];

    public bool IsIn(NavigationAreas mask) => (area & mask) != 0;

    public Vector3 ClosestPoint(Vector3 point) =>
        new(ClampInside(point.X, bounds.minX, bounds.maxX), height, ClampInside(point.Z, bounds.minZ, bounds.maxZ));

    public static float ClampInside(float value, float min, float max) =>
        max - min > 2 * INSET ? Math.Clamp(value, min + INSET, max - INSET) : (min + max) / 2;
}

/// <summary>The way from one cell into another.</summary>
/// <param name="left">The left end of the shared edge as seen walking through, or the start of the link.</param>
/// <param name="right">The right end of the shared edge, or the end of the link.</param>
internal sealed record NavigationPortal(NavigationCell to, Vector3 left, Vector3 right, NavigationLink? link = null);
