namespace Tarsel.Content;

/// <summary>What a surface is coloured with; a colour or its hex digits will do. With an alpha below 1 it is see-through.</summary>
/// <param name="tintWeight">1 lets each view's tint choose the colour.</param>
/// <param name="glow">1 shines by itself, and more than that blooms.</param>
public readonly record struct Paint(Color color, float tintWeight = 0, float glow = 0)
{
    /// <summary>Takes the colour of the view's tint.</summary>
    public static Paint tinted => new(Color.white, tintWeight: 1);

    public static implicit operator Paint(Color color) => new(color);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static Paint Lit(uint rgb, float glow = 1) => new(Color.Hex(rgb), glow: glow);

    public Paint Lighter(float fraction) => this with { color = color.Lighter(fraction) };

    public Paint Darker(float fraction) => this with { color = color.Darker(fraction) };
}
