namespace TarselEngine.Core;

/// <summary>Keeps the simulated objects and updates each of them once per step.</summary>
public sealed class Engine
{
    private static Engine? _instance;
    private static EngineRunner? _runner;
    private static float _timeScale = 1;

    private readonly EngineRegistry _registry = new();
    private readonly Queue<IEngineObject> _registerQueue = new();
    private readonly Queue<IEngineObject> _unregisterQueue = new();
    private readonly EngineTime _time = new();
    private bool _isUpdating;

    static Engine() => App.ResetOnShutdown(() =>
    {
        OnRunnerDestroy();
        onTimeScaleChanged = null;
        (_timeScale, deltaTime) = (1, 0);
    });

    private Engine() { }

    /// <summary>Raised by every assignment of <see cref="timeScale"/>, also of the value it already has.</summary>
    public static event Action? onTimeScaleChanged;

    public static Engine instance
    {
        get
        {
            if (_instance is { } current)
                return current;

            // Stored before the announcement, because its listeners may ask for the engine.
            var fresh = _instance = new Engine();
            timeScale = 1;
            return fresh;
        }
    }

    /// <summary>Seconds of game time in the current step.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Seconds of game time per second of frame time.</summary>
    public static float timeScale
    {
        get => _timeScale;
        set
        {
            _timeScale = value;
            onTimeScaleChanged?.Invoke();
        }
    }

    public static EngineTime time => instance._time;

    /// <summary>An id that nothing else in this application has, and never 0. Later ids are larger.</summary>
    public static long NextId() => Chance.NextId();

    /// <summary>Drives the engine from that object's frames, unless it is driven already.</summary>
    public static bool Start(SceneObject objectToRunOn)
    {
        if (_runner.IsAlive())
            return false;

        _runner = objectToRunOn.Get<EngineRunner>() ?? objectToRunOn.Add(new EngineRunner());
        return true;
    }

    internal static void OnRunnerDestroy() => (_runner, _instance) = (null, null);

    public void RegisterInstance(IEngineObject obj)
    {
        if (_isUpdating)
            _registerQueue.Enqueue(obj);
        else
            _registry.Add(obj);
    }

    public void UnregisterInstance(IEngineObject obj)
    {
        if (_isUpdating)
            _unregisterQueue.Enqueue(obj);
        else
            _registry.Remove(obj);
    }

    /// <summary>Runs one step. Objects that come or go during it do so when it is over.</summary>
    public void DispatchUpdate(float step)
    {
        deltaTime = step;
        _isUpdating = true;
        foreach (var obj in _registry.slots)
        {
            try
            {
                obj?.EngineUpdate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _time.Advance(step);
        _isUpdating = false;

        while (_registerQueue.TryDequeue(out var newcomer))
            _registry.Add(newcomer);
        while (_unregisterQueue.TryDequeue(out var leaver))
            _registry.Remove(leaver);
    }
}

/// <summary>The calendar time inside the simulation. It starts at the wall clock and then follows the steps.</summary>
public sealed class EngineTime
{
    public DateTime now { get; private set; } = Clock.now;

    internal void Advance(float seconds) => now = now.AddSeconds(seconds);
}
