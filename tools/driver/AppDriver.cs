using System.IO;
using System.Runtime.CompilerServices;

namespace Tarsel.Driver;

/// <summary>How a driven application starts.</summary>
public sealed record DriverOptions
{
    public int seed { get; init; } = 1;
    public float framesPerSecond { get; init; } = 60;
    public int width { get; init; } = Screen.DEFAULT_WIDTH;
    public int height { get; init; } = Screen.DEFAULT_HEIGHT;
    public float displayScale { get; init; } = 1;

    /// <summary>Without one the driver makes a temporary folder, and deletes it when it is disposed.</summary>
    public string? dataFolder { get; init; }

    /// <summary>Changes what the application is lent, at every start.</summary>
    public Func<Host, Host> host { get; init; } = host => host;

    /// <summary>The same start, with the local services set up like this.</summary>
    public DriverOptions With(ServiceOptions services) => this with { host = lent => host(lent) with { services = () => Services.Local(services) } };
}

/// <summary>Runs an application without a window, frame by frame, on a clock of its own.</summary>
public class AppDriver : IDisposable
{
    private static readonly DateTimeOffset _firstMorning = new(2030, 6, 3, 9, 0, 0, TimeSpan.Zero);

    private readonly DriverOptions _options;
    private readonly Action? _boot;

    /// <param name="boot">Loads the assets and the first scene, at every start.</param>
    public AppDriver(Action? boot = null, DriverOptions? options = null)
    {
        (_boot, _options) = (boot, options ?? new DriverOptions());
        framesPerSecond = _options.framesPerSecond;
        dataFolder = _options.dataFolder ?? Directory.CreateTempSubdirectory("tarsel-").FullName;
        mouse = new DrivenMouse(this);
        Start();
    }

    public string dataFolder { get; }
    public float framesPerSecond { get; set; }
    public DrivenClock clock { get; } = new(_firstMorning);
    public DrivenMouse mouse { get; }

    /// <summary>What every start of the application has logged.</summary>
    public RecordedLog log { get; } = new();

    /// <summary>Raised after every frame, for whoever draws or watches.</summary>
    public event Action? onFrame;

    public void Start()
    {
        App.Start(_options.host(new Host { time = clock, dataFolder = dataFolder, seed = _options.seed, log = log.Add }));
        Screen.Resize(_options.width, _options.height, _options.displayScale);
        _boot?.Invoke();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            App.RunFrame();

            // Work on other threads takes exactly one frame, so that every run is the same.
            Workers.WaitUntilIdle();
            onFrame?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * framesPerSecond - 1e-3));

    /// <summary>Runs frames until the condition holds, and fails when that takes too long.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.realTime + maxSeconds; !condition(); Step())
        {
            if (Clock.realTime > deadline)
            {
                throw new TimeoutException($"Not within {maxSeconds} s: {what}\n{string.Join('\n', log.errors.Take(3))}");
            }
        }
    }

    public void Press(Key key)
    {
        Send(InputEvent.KeyPress(key, isDown: true));
        Send(InputEvent.KeyPress(key, isDown: false));
    }

    public void Tap(Vector2 position, int fingerId = 0)
    {
        Send(InputEvent.Finger(fingerId, TouchPhase.Began, position));
        Send(InputEvent.Finger(fingerId, TouchPhase.Ended, position));
    }

    /// <summary>Posts the events and runs frames until the application has seen them all.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
        {
            Input.Post(inputEvent);
        }

        while (Input.hasPendingEvents)
        {
            Step();
        }
    }

    /// <summary>Pauses the application for a while, as minimising its window does.</summary>
    public void Minimise(TimeSpan duration)
    {
        App.SetPaused(true);
        clock.Advance(duration);
        App.SetPaused(false);
    }

    /// <summary>Lets time pass before the next frame, as it does for a machine that sleeps or a process that is stopped.</summary>
    public void HoldFrames(TimeSpan duration) => clock.Advance(duration);

    /// <summary>
    /// Lets the wall clock run on in play, which research and boosters go by, with a frame now and then so that no frame is
    /// held. Each frame counts for a tenth of a second at most, so the airport hardly moves meanwhile.
    /// </summary>
    public void PassWallTime(TimeSpan duration)
    {
        var hop = App.longestHitch / 2;
        for (var left = duration; left > TimeSpan.Zero; left -= hop)
        {
            clock.Advance(left < hop ? left : hop);
            Step();
        }
    }

    /// <summary>Quits as closing the window does, lets time pass, and starts again on the same data folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        App.Shutdown();
        clock.Advance(after);
        Start();
    }

    /// <summary>Like <see cref="Restart"/>, but the application gets no chance to save.</summary>
    public void KillAndRestart(TimeSpan after = default)
    {
        App.Abort();
        Restart(after);
    }

    /// <summary>Quits, and throws if the log holds an error that nobody has expected.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Shutdown();
        if (_options.dataFolder == null && Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }

        log.ThrowOnErrors();
    }
}
