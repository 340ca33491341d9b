namespace Tarsel.Platform;

/// <summary>A colour as a screen shows it (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1)
{
    public static Color white => new(1, 1, 1);
    public static Color black => new(0, 0, 0);
    public static Color clear => new(0, 0, 0, 0);

    /// <summary>From the digits of a style sheet: <c>Hex(0x1F2D3D)</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        MathEx.Lerp(from.r, to.r, fraction), MathEx.Lerp(from.g, to.g, fraction), MathEx.Lerp(from.b, to.b, fraction), MathEx.Lerp(from.a, to.a, fraction));

    public static Color operator *(Color left, Color right) => new(left.r * right.r, left.g * right.g, left.b * right.b, left.a * right.a);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public Color Lighter(float fraction) => Lerp(this, white.WithAlpha(a), fraction);

    public Color Darker(float fraction) => Lerp(this, black.WithAlpha(a), fraction);

    public Vector4 ToVector() => new(r, g, b, a);
}
