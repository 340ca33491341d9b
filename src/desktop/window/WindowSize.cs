namespace Tarsel.Desktop;

/// <summary>The size of the window's inside.</summary>
internal readonly record struct WindowSize(int width, int height)
{
    private const int LONGEST_SIDE = 8192;

    public static WindowSize usual => new(Screen.DEFAULT_WIDTH, Screen.DEFAULT_HEIGHT);
    public static WindowSize least => new(400, 640);

    /// <summary>Reads <c>1280x800</c>; null for anything else, or for a size that the window cannot have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= least.width && height >= least.height && Math.Max(width, height) <= LONGEST_SIDE
            ? new WindowSize(width, height)
            : null;

    /// <summary>No larger than the room on either side, unless that is less than the least.</summary>
    public WindowSize Within(WindowSize room, WindowSize least) =>
        new(Math.Max(least.width, Math.Min(width, room.width)), Math.Max(least.height, Math.Min(height, room.height)));

    public WindowSize Times(float scale) => new((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));

    public override string ToString() => $"{width}x{height}";
}
