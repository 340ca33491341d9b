namespace Tarsel.Platform;

/// <summary>An upright rectangle, from its corner with the least x and y.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2, y + height / 2);

    public static Rect Between(Vector2 corner, Vector2 opposite)
    {
        var (least, size) = (Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
        return new Rect(least.X, least.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= x && point.X <= xMax && point.Y >= y && point.Y <= yMax;

    public bool Overlaps(Rect other) => other.x < xMax && other.xMax > x && other.y < yMax && other.yMax > y;

    /// <summary>Larger by the margin on every side; a negative margin shrinks it.</summary>
    public Rect Grown(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);
}
