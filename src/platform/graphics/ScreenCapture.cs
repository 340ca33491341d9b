using System.Diagnostics.CodeAnalysis;

namespace Tarsel.Platform;

/// <summary>A PNG file that the renderer is asked to write before its next frame: of the cameras given, or else of the whole screen.</summary>
public sealed record ScreenCapture(string path, int width, int height, IReadOnlyList<Camera>? cameras)
{
    public static void Request(ScreenCapture capture) => PerApp<Queue<ScreenCapture>>.instance.Enqueue(capture);

    /// <summary>For the renderer.</summary>
    public static bool TryTake([NotNullWhen(true)] out ScreenCapture? capture) => PerApp<Queue<ScreenCapture>>.instance.TryDequeue(out capture);
}
