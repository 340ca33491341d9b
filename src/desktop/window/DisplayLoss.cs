using System.Runtime.InteropServices;
using System.Threading;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>
/// Ends the game in order when the X server goes away. Xlib then calls its handler for a lost connection and ends the process
/// as soon as that returns, with nothing said in the log and the play since the last save lost. This handler saves the
/// game first, where the frames are its own thread, tells the log and the standard error, and ends the game itself.
/// </summary>
internal static unsafe class DisplayLoss
{
    public const string LOST = "The display was lost";
    private const int FAILURE = 1;

    private static LogFile? _log;
    private static Func<bool>? _isSaved;
    private static int _isLost;

    /// <summary>Does nothing where the window is not an X11 one.</summary>
    /// <param name="isSaved">Whether the last save of the game was written.</param>
    public static void Watch(LogFile log, Func<bool> isSaved)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
        {
            return;
        }

        (_log, _isSaved) = (log, isSaved);
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&OnLost);
    }

    [UnmanagedCallersOnly]
    private static int OnLost(nint display)
    {
        // Whatever the game does on its way out may touch the lost connection again, and come back here.
        if (Interlocked.Exchange(ref _isLost, 1) == 0 && _log is { } log)
        {
            try
            {
                log.Write(LogLevel.Error, LOST);
                var mayQuit = MainLoop.isFrameThread && App.isRunning && !App.isQuitting;
                if (mayQuit)
                {
                    // The quit hooks save the game, as closing the window would.
                    App.Shutdown();
                }

                log.Write(LogLevel.Log, "Tarsel has quit, since the display was lost");
                if (!mayQuit || _isSaved?.Invoke() != true)
                {
                    log.Write(LogLevel.Error, "Tarsel has quit without saving the game");
                }

                Console.Error.WriteLine($"Tarsel lost its display and has quit; what happened is in {log.path}.");
            }
            catch (Exception exception)
            {
                log.Write(LogLevel.Exception, $"Ending the game after the display was lost failed: {exception}");
            }
        }

        Environment.Exit(FAILURE);
        return 0;
    }
}
