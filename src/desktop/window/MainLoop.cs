using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>Runs an application in a window until the player or the system ends it.</summary>
internal sealed unsafe class MainLoop(GlWindow window, FrameRenderer renderer, LogFile log, bool logsClicks)
{
    public const string FIRST_PICTURE = "The first picture is up";

    private readonly InputTranslator _input = new(clicksMayEcho: X11Touch.isNeeded);
    private bool _isMinimised;

    public void Run(Host host, Action boot)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

        App.Start(host);
        window.ReportSize();
        using var speaker = new Speaker(PerApp<AudioMixer>.instance);
        boot();
        RunFrame();
        log.Write(LogLevel.Log, FIRST_PICTURE);
        window.ShowIcon();
        for (HandleEvents(); !App.isQuitRequested; HandleEvents())
        {
            if (_isMinimised)
            {
                speaker.SetPaused(true);
                SleepWhileMinimised();
                speaker.SetPaused(App.isQuitRequested);
            }
            else
            {
                RunFrame();
            }
        }

        App.Shutdown();
    }

    private void RunFrame()
    {
        var begun = Clock.realTime;
        window.ReportSize();
        App.RunFrame();
        if (logsClicks && Input.WentDown(MouseButton.Left))
        {
            log.Write(LogLevel.Log, $"Click at {Input.mousePosition.X:0},{Input.mousePosition.Y:0}");
        }

        var computed = Clock.realTime;
        renderer.Draw(framebuffer: 0);
        if (PerApp<FrameTimings>.instance is { isWanted: true } timings)
        {
            window.gl.Finish();
            timings.Record(new FrameTiming(1000 * (computed - begun), 1000 * (Clock.realTime - computed)));
        }

        window.Show(RenderSettings.verticalSyncCount);
    }

    private void SleepWhileMinimised()
    {
        while (_isMinimised && !App.isQuitRequested)
        {
            SDL_WaitEvent(null);
            HandleEvents();
        }
    }

    /// <summary>Runs on another thread. The event also wakes a minimised game.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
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
                default:
                    if (_input.Translate(happened, window.pixelDensity) is { } inputEvent)
                    {
                        Input.Post(inputEvent);
                    }

                    break;
            }
        }
    }
}
