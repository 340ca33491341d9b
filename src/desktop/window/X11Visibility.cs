using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>
/// Tells when other windows cover a window wholly. SDL says so on some systems, but not under X11, whose server tells only
/// a client that asks. This asks over a connection of its own, which leaves what SDL hears as it was.
/// </summary>
internal sealed unsafe class X11Visibility : IDisposable
{
    private const int VISIBILITY_NOTIFY = 15;
    private const nint VISIBILITY_CHANGE_MASK = 1 << 16;
    private const int FULLY_OBSCURED = 2;

    /// <summary>Any event fits into 24 of the system's longs; a visibility event has its state after five fields, each a long wide.</summary>
    private const int EVENT_BYTES = 24 * sizeof(long);
    private const int STATE_OFFSET = 5 * sizeof(long);

    private readonly nint _display;
    private readonly delegate* unmanaged<nint, int> _pending;
    private readonly delegate* unmanaged<nint, byte*, int> _nextEvent;
    private readonly delegate* unmanaged<nint, int> _close;

    private X11Visibility(nint library, nint display, ulong window)
    {
        _display = display;
        _pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XPending");
        _nextEvent = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(library, "XNextEvent");
        _close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
        var selectInput = (delegate* unmanaged<nint, ulong, nint, int>)NativeLibrary.GetExport(library, "XSelectInput");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFlush");
        selectInput(display, window, VISIBILITY_CHANGE_MASK);
        flush(display);
    }

    /// <summary>Null where the window is not an X11 one, or the server cannot be reached a second time.</summary>
    public static X11Visibility? Watch(SDL_Window* window)
    {
        var window11 = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (SDL_GetCurrentVideoDriver() != "x11" || window11 == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var openDisplay))
        {
            return null;
        }

        var display = ((delegate* unmanaged<byte*, nint>)openDisplay)(null);
        return display != 0 ? new X11Visibility(library, display, window11) : null;
    }

    /// <summary>Whether the window is wholly covered, by the latest that the server has said; null if it has said nothing since.</summary>
    public bool? ReadCovered()
    {
        bool? covered = null;
        var happened = stackalloc byte[EVENT_BYTES];
        while (_pending(_display) > 0)
        {
            _nextEvent(_display, happened);
            if (*(int*)happened == VISIBILITY_NOTIFY)
            {
                covered = *(int*)(happened + STATE_OFFSET) == FULLY_OBSCURED;
            }
        }

        return covered;
    }

    public void Dispose() => _close(_display);
}
