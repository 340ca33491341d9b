using System.ComponentModel;
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>Hands links to the system's browser or mail program, and finds out whether one took them.</summary>
internal static class LinkOpener
{
    /// <summary>
    /// How long an opener may run before it is taken to have shown the link: one that finds no program fails at once, and
    /// some run the browser in the foreground and end only with it.
    /// </summary>
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(3);

    public static Task<bool> Open(string link) => OperatingSystem.IsLinux() ? Run("xdg-open", link, _patience) : Task.FromResult(OpenBySdl(link));

    /// <summary>Runs the program on the link. SDL would report only whether the program started, not whether it found a browser.</summary>
    public static async Task<bool> Run(string program, string link, TimeSpan patience)
    {
        var start = new ProcessStartInfo(program, [link]) { UseShellExecute = false };

        // A browser started under a game launcher's preloaded library may fail to start.
        start.Environment.Remove("LD_PRELOAD");
        try
        {
            using var opener = Process.Start(start) ?? throw new Win32Exception($"{program} did not start");
            using var waiting = new CancellationTokenSource(patience);
            await opener.WaitForExitAsync(waiting.Token);
            if (opener.ExitCode != 0)
            {
                Log.Warning("{0} cannot be opened: {1} ended with {2}", link, program, opener.ExitCode);
            }

            return opener.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning("{0} cannot be opened: {1}", link, exception.Message);
            return false;
        }
    }

    private static bool OpenBySdl(string link)
    {
        if (SDL_OpenURL(link))
        {
            return true;
        }

        Log.Warning("{0} cannot be opened: {1}", link, SDL_GetError());
        return false;
    }
}
