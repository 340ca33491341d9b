namespace Tarsel.Platform;

/// <summary>The surface that the game is drawn on, in pixels.</summary>
public static class Screen
{
    public const int DEFAULT_WIDTH = 1280;
    public const int DEFAULT_HEIGHT = 800;

    private const float DPI_AT_SCALE_ONE = 96;

    static Screen() => App.ResetOnShutdown(() =>
    {
        onResized.Clear();
        Resize(DEFAULT_WIDTH, DEFAULT_HEIGHT, 1);
    });

    public static int width { get; private set; } = DEFAULT_WIDTH;
    public static int height { get; private set; } = DEFAULT_HEIGHT;

    /// <summary>Pixels to one point of the desktop.</summary>
    public static float displayScale { get; private set; } = 1;

    public static SceneEvent onResized { get; } = new();
    public static Vector2 size => new(width, height);
    public static float aspect => (float)width / height;
    public static float dpi => DPI_AT_SCALE_ONE * displayScale;

    /// <summary>The part that nothing covers; in a window, all of it.</summary>
    public static Rect safeArea => new(0, 0, width, height);

    /// <summary>The host reports its window here.</summary>
    public static void Resize(int newWidth, int newHeight, float newDisplayScale)
    {
        var resized = (Math.Max(1, newWidth), Math.Max(1, newHeight), newDisplayScale);
        if (resized != (width, height, displayScale))
        {
            (width, height, displayScale) = resized;
            Guarded.Run(onResized, static listeners => listeners.Raise());
        }
    }
}
