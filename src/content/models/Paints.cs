/*
 * Holds the shared colours as plain numbers, which models turn into a Color or Paint where they
 * use them. The lit and see-through paints need more than a number, so they are properties that
 * make a new value at each reading, while the assorted list is built once.
 */
namespace Tarsel.Content;

/// <summary>The paint pots that the models of every airport share.</summary>
public static class Paints
{
    public const uint WHITE = 0xFAFBFD;
    /// <summary>
    /// Has to remain a constant, because Livery uses it as the default value of a parameter.
    /// </summary>
    public const uint PALE = 0xDDE4EC;
    public const uint STEEL = 0xAAB6C4;
    public const uint SLATE = 0x66788C;
    public const uint CHARCOAL = 0x3B4859;
    public const uint INK = 0x232E3D;
    public const uint CONCRETE = 0xCFCDC6;
    public const uint WINDOW = 0x2F5578;
    public const uint GLASS = 0x8FD3F0;
    public const uint RED = 0xEF5B4C;
    public const uint ORANGE = 0xFF9138;
    public const uint YELLOW = 0xFFC933;
    public const uint GREEN = 0x35B86B;
    public const uint TEAL = 0x19B8B0;
    public const uint BLUE = 0x1E9FD6;
    public const uint NAVY = 0x274A8A;
    public const uint PURPLE = 0x9466EA;
    public const uint PINK = 0xFF7FA9;
    public const uint WOOD = 0xD09A5E;
    public const uint BARK = 0x8A5D3B;
    public const uint LEAF = 0x55B257;

    public static Paint lamp => Paint.Lit(0xFFEDB3, 2);
    public static Paint screen => Paint.Lit(0x7FDBFF);
    /// <summary>
    /// The second argument is the opacity.
    /// </summary>
    public static Paint clearGlass => Color.Hex(0xA9E2F7, 0.35f);

    /// <summary>Cheerful colours for clothes, bags, cars and goods.</summary>
    public static IReadOnlyList<Color> assorted { get; } =
        Array.ConvertAll([RED, ORANGE, YELLOW, GREEN, TEAL, BLUE, 0x4C6FE0u, PURPLE, PINK, WHITE, 0xA5D651u], rgb => Color.Hex(rgb));
}
