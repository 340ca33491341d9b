using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>A window with an OpenGL 3.3 context. A process has one at a time.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const string NO_DISPLAY = "Tarsel needs a display to open its window on, and found none.";
    public const string NO_OPENGL = "Tarsel needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private const float USUAL_REFRESH_RATE = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private X11Visibility? _visibility;
    private int _syncCount;
    private ulong _lastPaced;

    private GlWindow(WindowSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        _window = SDL_CreateWindow("Tarsel", size.width, size.height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window != null ? SDL_GL_CreateContext(_window) : null;
        if (_context == null)
        {
            var failure = new StartException(NO_OPENGL, SDL_GetError());
            SDL_Quit();
            throw failure;
        }

        gl = GL.GetApi(FindFunction);
        NativeHeap.KeepFreedMemory();
    }

    public GL gl { get; }

    /// <summary>Pictures shown since the process started.</summary>
    public static long picturesShown { get; private set; }

    /// <summary>Pixels to one of the units that the desktop places windows and the mouse in.</summary>
    public float pixelDensity => SDL_GetWindowPixelDensity(_window);

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <param name="size">In points, which the display's scale turns into pixels. A size larger than the display is made to fit.</param>
    public static GlWindow Open(WindowSize size, LogFile log)
    {
        if (!StartVideo(onLinux: "x11"))
        {
            throw new StartException(NO_DISPLAY, SDL_GetError());
        }

        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        var (wanted, least) = (size.Times(scale), WindowSize.least.Times(scale));
        SDL_Rect room;
        var hasRoom = SDL_GetDisplayUsableBounds(display, &room);
        var opened = hasRoom ? wanted.Within(new WindowSize(room.w, room.h), least) : wanted;
        var window = new GlWindow(opened);
        SDL_SetWindowMinimumSize(window._window, least.width, least.height);
        SDL_ShowWindow(window._window);
        SDL_SyncWindow(window._window);

        // A window manager that resized the window as it framed it has fitted it already, and knows its frame better.
        if (hasRoom && window.size == opened && !isUnderWine)
        {
            window.FitFrame(room, least);
        }

        if (window.size != wanted)
        {
            log.Write(LogLevel.Log, $"A window of {wanted} would not fit on the display, so it opens at {window.size}");
        }

        window._visibility = X11Visibility.Watch(window._window);
        return window;
    }

    /// <summary>
    /// Wine hands the window to the X window manager, which frames it and fits it to the display, later than Wine can wait for;
    /// what Wine tells of the frame meanwhile is a guess that differs from the real frame by a few pixels.
    /// </summary>
    private static bool isUnderWine =>
        OperatingSystem.IsWindows() && NativeLibrary.TryLoad("ntdll.dll", out var system) && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    /// <summary>The inside of the window, in the units that the desktop places windows in.</summary>
    private WindowSize size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>
    /// Makes the whole window fit in the room, its title bar and frame included. The window manager frames a window only once it
    /// is shown, so this comes after that, and before the first picture.
    /// </summary>
    private void FitFrame(SDL_Rect room, WindowSize least)
    {
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right))
        {
            return;
        }

        var fitted = size.Within(new WindowSize(room.w - left - right, room.h - top - bottom), least);
        if (fitted != size)
        {
            SDL_SetWindowSize(_window, fitted.width, fitted.height);
        }

        // Where the system placed it, the larger window may stand over an edge of the room.
        int x, y;
        SDL_GetWindowPosition(_window, &x, &y);
        var placed = (x: Within(x, room.x + left, room.x + room.w - right - fitted.width), y: Within(y, room.y + top, room.y + room.h - bottom - fitted.height));
        if (placed != (x, y))
        {
            SDL_SetWindowPosition(_window, placed.x, placed.y);
        }

        SDL_SyncWindow(_window);

        // A window larger than the room keeps its top left in it, where its title is.
        static int Within(int place, int first, int last) => Math.Max(first, Math.Min(place, last));
    }

    /// <summary>A context to draw pictures with: on the display if there is one, else without.</summary>
    public static GlWindow OpenHidden() =>
        StartVideo(onLinux: "x11,offscreen") ? new GlWindow(WindowSize.least) : throw new StartException(NO_OPENGL, SDL_GetError());

    /// <summary>Waits for the icons to be read, so it is best left until the start has done its other work.</summary>
    public void ShowIcon() => WindowIcon.SetOn(_window);

    /// <summary>Tells the application how large the window is now.</summary>
    public void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height, SDL_GetWindowDisplayScale(_window));
    }

    /// <summary>Refreshes of the display in a second.</summary>
    public float refreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : USUAL_REFRESH_RATE;
        }
    }

    /// <summary>Shows what has been drawn, for so many refreshes of the display where the driver waits for them.</summary>
    public void Show(int syncCount)
    {
        if (syncCount != _syncCount)
        {
            _syncCount = syncCount;
            SDL_GL_SetSwapInterval(syncCount);
        }

        SDL_GL_SwapWindow(_window);
        picturesShown++;
    }

    /// <summary>Waits until so many seconds have passed since the last wait ended, or returns at once if they have.</summary>
    public void Pace(double seconds)
    {
        var (due, now) = (_lastPaced + (ulong)(1e9 * seconds), SDL_GetTicksNS());
        if (now < due)
        {
            SDL_DelayNS(due - now);
        }

        _lastPaced = Math.Max(now, due);
    }

    /// <summary>Whether it tells of other windows covering it by itself; else SDL's events do.</summary>
    public bool watchesCovering => _visibility != null;

    /// <summary>Whether other windows cover this one wholly, if the system has said so since it was last asked.</summary>
    public bool? ReadCovered() => _visibility?.ReadCovered();

    public void Dispose()
    {
        _visibility?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <param name="onLinux">The drivers to try where there is no Wayland, whose library complains aloud when it is asked in vain.</param>
    private static bool StartVideo(string onLinux)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, onLinux);
        }

        SDL_SetAppMetadata("Tarsel", App.version, "org.example.tarsel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", X11Touch.isNeeded ? "1" : "0");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
