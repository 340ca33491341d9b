namespace Tarsel.Game;

/// <summary>
/// The state machine of an airport scene: from loading the save through initialisation, the away-time simulation
/// and the graphics optimisation into play, and in and out of pauses.
/// </summary>
public sealed class LifecycleManager : Component, IAdsListener
{
    private const float FIRST_RUN_SECONDS = 1;

    private bool _runOptimization = true;

    // The pause under way began then, with this much time minimised before it.
    private DateTime _pausedAt;
    private TimeSpan _minimisedBeforePause;

    // An advertisement of a listened placement covers the pause under way, which then counts only for its minimising.
    private bool _isAdPause;

    // Time away that has not been simulated yet, because it fell outside play.
    private TimeSpan _unpaidAway;

    /// <summary>The order matters: <see cref="WaitForState"/> waits for a state or any later one.</summary>
    public enum State
    {
        StateLoad = 0,
        Initialization = 1,
        Simulation = 2,
        Optimization = 3,
        FirstRun = 4,
        WelcomeBack = 5,
        Pause = 6,
        NoSimPause = 7,
        Play = 8,
    }

    public required GlobalConfig config { get; init; }
    public required GameStatePersister persister { get; init; }

    /// <summary>The placements whose advertisements pause the game without counting as an absence, but for any minimising meanwhile.</summary>
    public IReadOnlyList<AdManager> adManagers { get; init; } = [];

    /// <summary>Without one, an absence earns nothing.</summary>
    public GameSimulator? simulator { get; set; }

    public bool simulateAfterPause { get; set; } = true;

    public State state { get; private set; }

    public SceneEvent onAwake { get; } = new();
    public SceneEvent onStateLoadBegin { get; } = new();
    public SceneEvent onStateLoadFinished { get; } = new();
    public SceneEvent onStateSaveBegin { get; } = new();
    public SceneEvent onInitializationBegin { get; } = new();
    public SceneEvent onInitializationFinished { get; } = new();
    public SceneEvent onSimulationBegin { get; } = new();
    public SceneEvent onSimulationFinished { get; } = new();
    public SceneEvent onOptimizationBegin { get; } = new();
    public SceneEvent onOptimizationFinished { get; } = new();
    public SceneEvent onFirstRunBegin { get; } = new();
    public SceneEvent onWelcomeBack { get; } = new();
    public SceneEvent onPlayBegin { get; } = new();

    private State stateAfterSimulation =>
        _runOptimization ? State.Optimization : simulator is { hasUnpaidResult: true } ? State.WelcomeBack : State.Play;

    /// <summary>What the pause under way has been an absence for: all of it, or only its minimising under an advertisement.</summary>
    private TimeSpan awayInPause
    {
        get
        {
            if (_isAdPause)
            {
                return App.timeMinimised - _minimisedBeforePause;
            }

            return Clock.now > _pausedAt ? Clock.now - _pausedAt : TimeSpan.Zero;
        }
    }

    public WaitForStateYield WaitForState(State wanted) => new(this, wanted);

    public void OnStateLoadBegin() => onStateLoadBegin.Raise();

    public void OnGameLogicInitializationBegin() => onInitializationBegin.Raise();

    public void OnSimulationBegin() => onSimulationBegin.Raise();

    public void OnOptimizationBegin() => onOptimizationBegin.Raise();

    public void OnWelcomeScreenBegin() => onWelcomeBack.Raise();

    public void OnPlayBegin() => onPlayBegin.Raise();

    public void OnStateLoaded() => Finish(State.StateLoad, onStateLoadFinished);

    public void OnGameLogicInitialized() => Finish(State.Initialization, onInitializationFinished);

    public void OnSimulationFinished() => Finish(State.Simulation, onSimulationFinished);

    public void OnOptimizationFinished() => Finish(State.Optimization, onOptimizationFinished);

    public void OnWelcomeScreenDone()
    {
        if (state == State.WelcomeBack)
        {
            MoveOutOfState(State.WelcomeBack);
        }
    }

    /// <summary>A time travel has begun; it ends as any simulation does.</summary>
    public void OnFastForwardBegin() => state = State.Simulation;

    public void OnAdShown()
    {
        // A poster that has closed again before this news came leaves nothing to count.
        _isAdPause |= App.isPaused;
        if (state is (State.Play or State.Pause) && App.isPaused)
        {
            state = State.NoSimPause;
        }
    }

    protected override void OnCreate()
    {
        onAwake.Raise();
        foreach (var placement in adManagers)
        {
            placement.RegisterForChanges(this);
        }

        OnStateLoadBegin();
    }

    protected override void OnDestroy()
    {
        foreach (var placement in adManagers)
        {
            placement.UnregisterFromChanges(this);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info("LifecycleManager: application pause {0} in state {1}", paused, state);
        if (paused)
        {
            BeginPause();
        }
        else if (simulateAfterPause)
        {
            _unpaidAway += awayInPause;
        }

        if (state == State.Play && paused)
        {
            OnPause();
        }
        else if (state is State.Pause or State.NoSimPause)
        {
            MoveOutOfState(state);
        }
    }

    protected override void OnAppQuit()
    {
        // The next start pays what this run has not, and an earlier saved exit time still stands for an unpaid absence.
        if (persister.IsStateLoaded())
        {
            var unpaidSince = Clock.now - _unpaidAway - (App.isPaused && simulateAfterPause ? awayInPause : TimeSpan.Zero);
            var exitTime = persister.state.exitTime;
            var keeps = state is not (State.Play or State.NoSimPause) && persister.hasSessionToResume && exitTime < unpaidSince;
            persister.state.exitTime = keeps ? exitTime : unpaidSince;
            persister.keepsExitTime = true;
        }

        OnPause();
    }

    /// <summary>Lets the simulation that begins pay for every absence until now.</summary>
    private void HandOverUnpaidAbsence(bool resumesSave)
    {
        // The exit time of a save that is resumed lies before anything that this run has seen.
        if (!resumesSave)
        {
            persister.state.exitTime = Clock.now - _unpaidAway;
        }

        _unpaidAway = TimeSpan.Zero;
        (_pausedAt, _minimisedBeforePause) = (Clock.now, App.timeMinimised);
    }

    private void BeginPause() => (_pausedAt, _minimisedBeforePause, _isAdPause) = (Clock.now, App.timeMinimised, false);

    private void OnPause()
    {
        state = simulateAfterPause ? State.Pause : State.NoSimPause;
        onStateSaveBegin.Raise();
    }

    private void Finish(State finished, SceneEvent onFinished)
    {
        onFinished.Raise();
        MoveOutOfState(finished);
    }

    private void MoveOutOfState(State from)
    {
        if (from != state)
        {
            Log.Warning("Unable to move out from state {0}, when in {1} state", from, state);
            return;
        }

        _runOptimization &= from != State.Optimization;
        var next = MoveToNextState(from);
        var resumesSave = from == State.Initialization && next == State.Simulation;
        if (from == State.WelcomeBack || next == State.Play)
        {
            // Its travel has been paid out now, or earned nothing.
            persister.state.unpaidTimeTravel = TimeSpan.Zero;
        }

        if (next == State.Play && _unpaidAway > TimeSpan.Zero)
        {
            next = State.Simulation;
        }

        if (next == State.Simulation)
        {
            HandOverUnpaidAbsence(resumesSave);
        }

        state = next;
        Log.Info("LifecycleManager: changing state from {0} to {1}", from, state);
        Action begin = state switch
        {
            State.Initialization => OnGameLogicInitializationBegin,
            State.Simulation => OnSimulationBegin,
            State.Optimization => OnOptimizationBegin,
            State.FirstRun => () => StartRoutine(FirstRun(config.initialSkipTime)),
            State.WelcomeBack => OnWelcomeScreenBegin,
            _ => OnPlayBegin,
        };
        begin();
    }

    private State MoveToNextState(State current) => current switch
    {
        State.Initialization when !persister.stateFileExists => State.Optimization,
        State.Initialization => persister.hasSessionToResume ? State.Simulation : State.Play,
        State.Optimization when !persister.stateFileExists => State.FirstRun,
        State.Simulation or State.Optimization => stateAfterSimulation,
        State.FirstRun or State.WelcomeBack or State.NoSimPause => State.Play,
        State.Pause => State.Simulation,
        _ => State.Initialization,
    };

    // Runs the airport fast for a moment, so that a new player never sees it empty.
    private IEnumerator<Wait> FirstRun(float skipFactor)
    {
        onFirstRunBegin.Raise();
        var normalSpeed = Engine.timeScale;
        Engine.timeScale = normalSpeed * skipFactor;
        yield return Wait.Seconds(FIRST_RUN_SECONDS);
        Engine.timeScale = normalSpeed;
        MoveOutOfState(State.FirstRun);
    }

    /// <summary>Holds a routine until the lifecycle is in <paramref name="state"/> or a later one.</summary>
    public sealed record WaitForStateYield(LifecycleManager lm, State state) : IWaitable
    {
        public bool isDone => lm.state >= state;
    }
}
