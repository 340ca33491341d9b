using SDL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>
/// Says what no window of the game can: on the standard error, and in a box of its own wherever there is a display, since a
/// game started from a menu or a file manager has no terminal to be read, and a Windows game has no console at all.
/// </summary>
internal static unsafe class Complaint
{
    /// <summary>Why the game cannot go on, or what it could not keep. Returns once the player has closed the box.</summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, sentence);
    }

    /// <summary>What the player asked the command line for, which only a Windows game has no console to print.</summary>
    public static void Answer(string text)
    {
        Console.Out.Write(text);
        if (OperatingSystem.IsWindows())
        {
            Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text.Trim());
        }
    }

    /// <summary>Where no display is named, as on a server or in a script, there is nobody to wait for.</summary>
    private static void Show(SDL_MessageBoxFlags kind, string text)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            if (!hasWayland && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            {
                return;
            }

            // As for the window: without Wayland, nothing else is asked, which would only complain aloud.
            if (!hasWayland)
            {
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
            }
        }

        try
        {
            SDL_ShowSimpleMessageBox(kind, "Tarsel", text, null);
        }
        catch (DllNotFoundException)
        {
            // A game whose own libraries are missing has said it on the standard error all the same.
        }
    }
}
