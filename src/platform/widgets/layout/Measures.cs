namespace Tarsel.Platform;

/// <summary>A direction on a canvas. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    X,
    Y,
}

/// <summary>Where something lies in the room it is given. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>The least room that something can do with along one axis, and the room it would like.</summary>
public readonly record struct Extent(float least, float wanted)
{
    public static Extent operator +(Extent a, Extent b) => new(a.least + b.least, a.wanted + b.wanted);

    public static Extent operator +(Extent a, float length) => new(a.least + length, a.wanted + length);

    public static Extent Max(Extent a, Extent b) => new(Math.Max(a.least, b.least), Math.Max(a.wanted, b.wanted));
}

/// <summary>Room kept free along the four edges of a rectangle.</summary>
public readonly record struct Insets(float left, float top, float right, float bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 low => new(left, bottom);

    public Vector2 high => new(right, top);

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.left * factor, insets.top * factor, insets.right * factor, insets.bottom * factor);
}

/// <summary>A component that decides how large its widget would like to be. Heights are asked for once widths are settled.</summary>
public interface IContentSize
{
    Extent Measure(Axis axis);
}
