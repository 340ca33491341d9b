using System.Runtime.InteropServices;
using System.Threading;
using SDL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>Runs an application in a window until the player or the system ends it.</summary>
internal sealed unsafe class MainLoop(GlWindow window, FrameRenderer renderer, LogFile log, bool logsClicks)
{
    public const string FIRST_PICTURE = "The first picture is up";
    public const string COVERED = "The window is covered, so nothing is drawn";
    public const string IN_VIEW = "The window is in view again";

    /// <summary>Frames in a second while the player looks elsewhere. The frame time stays under its cap, so that the airport keeps its pace.</summary>
    private const double UNWATCHED_FRAME_RATE = 20;

    /// <summary>
    /// While another window has the focus, the most pictures in a second, and the most of the time that may go to drawing them,
    /// which holds the cost down where drawing is slow. While the window is covered, nothing is drawn.
    /// </summary>
    private const double UNFOCUSED_PICTURE_RATE = 10;
    private const double UNFOCUSED_DRAWING_SHARE = 1.0 / 3;

    /// <summary>Not every driver waits for the display, and none does for a covered window; a shade less than a refresh costs nothing where it does.</summary>
    private const double SHARE_OF_A_REFRESH = 0.97;

    private static int _frameThread;
    private static volatile bool _isHalted;
    private static volatile bool _isParked;

    private readonly InputTranslator _input = new(clicksMayEcho: X11Touch.isNeeded);
    private bool _isMinimised;
    private bool _isCovered;
    private bool _hasFocus = true;
    private static volatile bool _isSignalled;

    /// <summary>Frames have gone by undrawn.</summary>
    private bool _isPictureOld;

    /// <summary>Frames that a window in the background leaves undrawn before its next picture.</summary>
    private int _framesToLeave;

    /// <summary>The caller runs on the thread of the frames, where the application may be touched.</summary>
    public static bool isFrameThread => _frameThread == Environment.CurrentManagedThreadId;

    /// <summary>The end came from the system, which may be shutting down and will not wait for the player.</summary>
    public bool isEndedBySignal => _isSignalled;

    /// <summary>
    /// Stops the frames for good, so that a crash is told while nothing else touches the window or the libraries, and a signal
    /// ends the game at once. Waits a while for the frames of another thread to stop.
    /// </summary>
    public static void Halt(TimeSpan patience)
    {
        _isHalted = true;
        if (_frameThread != 0 && _frameThread != Environment.CurrentManagedThreadId)
        {
            // Wakes a minimised game.
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
            SpinWait.SpinUntil(() => _isParked, patience);
        }
    }

    /// <summary>
    /// From here on, SIGINT, SIGTERM and SIGHUP end the game in order. It listens before the window opens, so that a signal that
    /// comes while the window is being made and framed is kept for the first frames, and does not end the game on the spot.
    /// </summary>
    public static IDisposable ListenForSignals() => new Signals(
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder),
    ]);

    /// <returns>False when the application could not go on.</returns>
    public bool Run(Host host, Action boot)
    {
        _frameThread = Environment.CurrentManagedThreadId;
        App.Start(host);
        window.ReportSize();
        using var speaker = new Speaker(PerApp<AudioMixer>.instance);
        boot();
        RunFrame();
        log.Write(LogLevel.Log, FIRST_PICTURE);
        window.ShowIcon();
        for (HandleEvents(); !App.isQuitRequested; HandleEvents())
        {
            ParkIfHalted();
            if (_isMinimised)
            {
                speaker.SetPaused(true);
                SleepWhileMinimised();
                speaker.SetPaused(App.isQuitRequested);
                _isPictureOld = true;
            }
            else
            {
                RunFrame();
            }
        }

        var hasRun = !App.hasFailed;
        App.Shutdown();
        return hasRun;
    }

    private static void ParkIfHalted()
    {
        if (_isHalted)
        {
            _isParked = true;
            Thread.Sleep(Timeout.Infinite);
        }
    }

    private void RunFrame()
    {
        var begun = Clock.realTime;
        window.ReportSize();
        Screen.isWatched = _hasFocus && !_isCovered;
        App.RunFrame();
        if (logsClicks && Input.WentDown(MouseButton.Left))
        {
            log.Write(LogLevel.Log, $"Click at {Input.mousePosition.X:0},{Input.mousePosition.Y:0}");
        }

        if (_isCovered || (!_hasFocus && _framesToLeave > 0))
        {
            (_isPictureOld, _framesToLeave) = (_isPictureOld || _isCovered, Math.Max(0, _framesToLeave - 1));
            window.Pace(1 / UNWATCHED_FRAME_RATE);
            return;
        }

        // Nothing was compared while no frame was drawn, so what was kept is not trusted.
        if (_isPictureOld)
        {
            renderer.ForgetLastPicture();
            _isPictureOld = false;
        }

        var computed = Clock.realTime;
        renderer.Draw(framebuffer: 0);
        if (PerApp<FrameTimings>.instance is { isWanted: true } timings)
        {
            window.gl.Finish();
            timings.Record(new FrameTiming(1000 * (computed - begun), 1000 * (Clock.realTime - computed)));
        }

        var syncCount = RenderSettings.verticalSyncCount;
        window.Show(syncCount);
        var idleSeconds = (Clock.realTime - computed) * (1 / UNFOCUSED_DRAWING_SHARE - 1);
        _framesToLeave = (int)Math.Max(UNWATCHED_FRAME_RATE / UNFOCUSED_PICTURE_RATE - 1, Math.Ceiling(idleSeconds * UNWATCHED_FRAME_RATE));
        window.Pace(_hasFocus ? SHARE_OF_A_REFRESH * syncCount / window.refreshRate : 1 / UNWATCHED_FRAME_RATE);
    }

    private void SleepWhileMinimised()
    {
        while (_isMinimised && !App.isQuitRequested)
        {
            SDL_WaitEvent(null);
            ParkIfHalted();
            HandleEvents();
        }
    }

    /// <summary>Runs on another thread. The event also wakes a minimised game.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        // No frame will run to end the game in order, so the system ends it.
        if (_isHalted)
        {
            return;
        }

        signal.Cancel = true;
        _isSignalled = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void SetCovered(bool isCovered)
    {
        if (isCovered != _isCovered)
        {
            _isCovered = isCovered;
            log.Write(LogLevel.Log, isCovered ? COVERED : IN_VIEW);
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        if (isMinimised != _isMinimised)
        {
            _isMinimised = isMinimised;
            App.SetPaused(isMinimised);
            log.Write(LogLevel.Log, App.isMinimised ? "Paused" : "Resumed");
        }
    }

    private void HandleEvents()
    {
        // A signal before the window could take events has no event of its own.
        if (_isSignalled)
        {
            App.RequestQuit();
        }

        if (window.ReadCovered() is { } isCovered)
        {
            SetCovered(isCovered);
        }

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                // A window that watches for covering itself would hear SDL too, out of order with what it hears.
                case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !window.watchesCovering:
                    SetCovered(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    _hasFocus = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                    break;
                default:
                    if (_input.Translate(happened, window.pixelDensity) is { } inputEvent)
                    {
                        Input.Post(inputEvent);
                    }

                    break;
            }
        }
    }

    private sealed class Signals(PosixSignalRegistration[] registrations) : IDisposable
    {
        public void Dispose()
        {
            foreach (var registration in registrations)
            {
                registration.Dispose();
            }
        }
    }
}
