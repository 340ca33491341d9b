namespace Tarsel.Platform;

/// <summary>The renderer's switches that belong to no camera.</summary>
public static class RenderSettings
{
    static RenderSettings() => App.ResetOnShutdown(() => (renderScale, verticalSyncCount) = (1, 1));

    /// <summary>The size at which the world is drawn, as a fraction of the screen's. The interface is always sharp.</summary>
    public static float renderScale { get; set; } = 1;

    /// <summary>Refreshes of the display that each frame stays for.</summary>
    public static int verticalSyncCount { get; set; } = 1;
}
