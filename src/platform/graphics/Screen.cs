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
        isWatched = true;
    });

    public static int width { get; private set; } = DEFAULT_WIDTH;
    public static int height { get; private set; } = DEFAULT_HEIGHT;

    /// <summary>Pixels to one point of the desktop.</summary>
    public static float displayScale { get; private set; } = 1;

    /// <summary>
    /// Whether the window is in view and has the player's attention. The host draws less often when it has not, and nothing
    /// while the window is covered, so the frame rate then says nothing of the machine.
    /// </summary>
    public static bool isWatched { get; set; } = true;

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
