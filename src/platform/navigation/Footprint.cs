namespace Tarsel.Platform;

/// <summary>A rectangle on the ground, kept by its edges so that those of two neighbours compare exactly equal.</summary>
internal readonly record struct Footprint(float minX, float minZ, float maxX, float maxZ)
{
    public float width => maxX - minX;

    public float depth => maxZ - minZ;

    public static Footprint Of(Rect rect) => new(rect.x, rect.y, rect.xMax, rect.yMax);
}
