using System.Threading;

namespace Tarsel.Platform;

/// <summary>The one running application of a process: its start, its frames, its pauses and its end.</summary>
public static class App
{
    private static readonly Lock _resetLock = new();
    private static readonly List<Action> _resets = [];
    private static readonly List<FrameSystem> _systems = [];
    private static Host? _host;
    private static Services? _services;
    private static PauseCause _pauseCauses;
    private static DateTime _minimisedAt;
    private static TimeSpan _timeMinimised;

    /// <summary>
    /// No frame for this long on the wall clock means that the frames were held: the machine slept, or the process was stopped.
    /// A frame counts for at most a tenth of a second however long it took, so the airport stood still all that time. The
    /// slowest frames there are (a first picture on a software renderer, a save to a disk that hangs, which a quit waits four
    /// seconds for) take seconds; a minute is far beyond them, and short against an absence that pays.
    /// </summary>
    public static readonly TimeSpan longestHitch = TimeSpan.FromMinutes(1);

    // A quit must end the game within seconds, even when a disk holds a thread that reads or writes it: this is how long it
    // waits for work on other threads in all, the last save's included.
    private static readonly TimeSpan _longestWaitForWorkers = TimeSpan.FromSeconds(4);
    private static double _quitBegan = double.NaN;

    public static bool isRunning => _host != null;
    public static Host host => _host ?? throw new InvalidOperationException("No application is running.");
    public static string dataFolder => host.dataFolder;
    public static Services services => _services ??= host.services();
    public static string version { get; } = typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Something holds the application paused: the window is minimised, or a poster covers the game.</summary>
    public static bool isPaused => _pauseCauses != PauseCause.None;

    /// <summary>A poster covers the game, so that nothing under it is seen.</summary>
    public static bool isCovered => (_pauseCauses & PauseCause.Covered) != 0;

    /// <summary>The player has put the window away.</summary>
    public static bool isMinimised => (_pauseCauses & PauseCause.Minimised) != 0;

    /// <summary>Wall-clock time spent minimised since the start, the minimising under way included. A clock set back adds nothing.</summary>
    public static TimeSpan timeMinimised => isMinimised ? _timeMinimised + Since(_minimisedAt) : _timeMinimised;

    /// <summary>The game has asked to end; whoever runs the frames calls <see cref="Shutdown"/>.</summary>
    public static bool isQuitRequested { get; private set; }

    /// <summary>True from the quit hooks on.</summary>
    public static bool isQuitting { get; private set; }

    /// <summary>What is left of the time that a quit waits for work on other threads.</summary>
    internal static TimeSpan quitTimeLeft => double.IsNaN(_quitBegan)
        ? _longestWaitForWorkers
        : _longestWaitForWorkers - TimeSpan.FromSeconds(Math.Clamp(Clock.realTime - _quitBegan, 0, _longestWaitForWorkers.TotalSeconds));

    /// <summary>The application cannot go on: however it ends now, it has not run, and its end must not pass for a good one.</summary>
    public static bool hasFailed { get; private set; }

    public static void Start(Host host)
    {
        if (isRunning)
        {
            throw new InvalidOperationException("An application is already running in this process.");
        }

        // Whatever was touched between two applications must not leak into this one.
        ClearStatics();
        _host = host;
        Clock.Start(host.time);
        Log.Start(host.log);
        Chance.Start(host.seed);
        Preferences.Load(host.dataFolder);
        Localization.Start(host.language);
    }

    /// <summary>Runs everything of one frame except the drawing.</summary>
    public static void RunFrame()
    {
        var hooks = PerApp<ComponentHooks>.instance;
        PayForHeldFrames();
        Clock.BeginFrame();
        Input.BeginFrame();
        RunSystems(FrameStage.Input, FrameStage.Input);
        MainThread.RunPosted();
        Scenes.RunOperations();
        hooks.RunFirstFrames();
        hooks.RunFrames();
        PerApp<RoutineRunner>.instance.Run();
        RunSystems(FrameStage.Tweens, FrameStage.Navigation);
        hooks.RunFirstFrames();
        hooks.RunLateFrames();
        RunSystems(FrameStage.Layout, FrameStage.Audio);
    }

    /// <summary>
    /// Holds the application paused for one cause, or lets it go. The components hear only when the application as a whole
    /// pauses or resumes, so that restoring the window under a poster does not resume the game.
    /// </summary>
    public static void SetPaused(bool paused, PauseCause cause = PauseCause.Minimised)
    {
        var causes = paused ? _pauseCauses | cause : _pauseCauses & ~cause;
        if (causes == _pauseCauses)
        {
            return;
        }

        var (wasPaused, wasMinimised) = (isPaused, isMinimised);
        _pauseCauses = causes;
        if (isMinimised != wasMinimised)
        {
            _timeMinimised += isMinimised ? TimeSpan.Zero : Since(_minimisedAt);
            _minimisedAt = Clock.now;
        }

        Clock.SkipElapsed();
        Input.ReleaseAll();
        if (isPaused != wasPaused)
        {
            Notify(component => component.RunAppPause(isPaused));
        }
    }

    public static void RequestQuit() => isQuitRequested = true;

    /// <summary>
    /// Frames that were held for longer than any hitch are an absence, as a minimise is: the application pauses as of the last
    /// frame, which stamps that time as the exit, and resumes now, which pays for the time between.
    /// </summary>
    private static void PayForHeldFrames()
    {
        var held = Clock.now - Clock.frameBegan;
        if (Clock.frame == 0 || isMinimised || held <= longestHitch)
        {
            return;
        }

        Log.Info("No frame has run for {0}, which counts as time away", held);
        Clock.RunAsOf(Clock.frameBegan, () => SetPaused(true));
        SetPaused(false);
    }

    /// <summary>Marks the application as one that cannot go on, for whoever runs it to tell as it ends.</summary>
    public static void Fail() => hasFailed = true;

    /// <summary>Runs the quit hooks, takes down every scene and asset, and clears every static.</summary>
    public static void Shutdown()
    {
        if (isRunning)
        {
            isQuitting = true;
            _quitBegan = Clock.realTime;
            Notify(component => component.RunAppQuit());
            Abort();
        }
    }

    /// <summary>Ends the application without its quit hooks, as a killed process would.</summary>
    public static void Abort()
    {
        isQuitting = true;
        if (!Workers.WaitUntilIdle(quitTimeLeft))
        {
            Log.Warning("Work on another thread has not ended after {0} seconds, and is left behind", _longestWaitForWorkers.TotalSeconds);
        }

        Scenes.UnloadEverything();
        Assets.UnloadAll();
        _services?.Dispose();
        _services = null;
        ClearStatics();
        _host = null;
    }

    /// <summary>Registers, from a static constructor, how a class forgets an application that has ended.</summary>
    public static void ResetOnShutdown(Action reset)
    {
        lock (_resetLock)
        {
            _resets.Add(reset);
        }
    }

    internal static void AddSystem(FrameSystem system) => _systems.Add(system);

    private static void RunSystems(FrameStage first, FrameStage last)
    {
        for (var stage = first; stage <= last; stage++)
        {
            for (var i = 0; i < _systems.Count; i++)
            {
                if (_systems[i].stage == stage)
                {
                    Guarded.Run(_systems[i], static system => system.Run());
                }
            }
        }
    }

    private static void Notify(Action<Component> hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.isCreated && !component.isDestroyed)
            {
                Guarded.Run(component, hook);
            }
        }
    }

    private static TimeSpan Since(DateTime then) => Clock.now > then ? Clock.now - then : TimeSpan.Zero;

    private static void ClearStatics()
    {
        Action[] resets;
        lock (_resetLock)
        {
            resets = [.. _resets];
        }

        foreach (var reset in resets)
        {
            reset();
        }

        _systems.Clear();
        isQuitRequested = isQuitting = hasFailed = false;
        _quitBegan = double.NaN;
        (_pauseCauses, _timeMinimised) = (PauseCause.None, TimeSpan.Zero);
    }
}
