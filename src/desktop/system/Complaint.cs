using SDL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>Tells the player why the game cannot go on.</summary>
internal static unsafe class Complaint
{
    /// <summary>A Windows game has no console to write to, so there the sentence comes in a box of its own.</summary>
    public static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (OperatingSystem.IsWindows())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tarsel", sentence, null);
        }
    }
}
