namespace Tarsel.Game;

/// <summary>Works out what an absence or a time travel earns, by running the airport very fast for a few seconds.</summary>
public sealed class GameSimulator : ControllerBase
{
    private SimulationResult? _latestResult;

    public required GlobalConfig config { get; init; }
    public required GameData gameData { get; init; }
    public required Bank bank { get; init; }
    public required QuestController quests { get; init; }

    /// <summary>The research that raises what is earned while away.</summary>
    public required Technology incomeMultiplierTechnology { get; init; }

    /// <summary>They pay for an absence only if they were in force for the whole of it.</summary>
    public IReadOnlyList<TimedBooster> timedBoosters { get; init; } = [];

    public SceneEvent onFastForwardStarted { get; } = new();
    public SceneEvent onSimulationStarted { get; } = new();
    public SimulationEvent onSimulationFinished { get; } = new();

    public TimeSpan maxSimulatedTime => config.offlineIncomeTime;

    /// <summary>How much of the running sample has been played, from 0 to 1.</summary>
    public float progress { get; private set; }

    /// <summary>The last simulation earned something that the player has not been paid yet.</summary>
    public bool hasUnpaidResult => _latestResult is { isNonZero: true, isCollected: false };

    public SimulationResult? GetSimulationResult() => _latestResult;

    /// <summary>Simulates the time since the game was last saved, and a time travel that ended the game before it was paid.</summary>
    public void Simulate()
    {
        var away = Clock.now - gameData.exitTime;
        var travel = gameData.unpaidTimeTravel;
        Log.Info("The game was paused for {0}", away);
        if (travel > TimeSpan.Zero)
        {
            Log.Info("A time travel of {0} is still to be paid", travel);
        }

        // A clock set back must not take anything from the travel.
        away = away > TimeSpan.Zero ? away : TimeSpan.Zero;
        StartRoutine(Run(travel + away, travel + Capped(away), absentSince: Clock.now - away));
    }

    /// <summary>Simulates an absence that has just ended.</summary>
    public void Simulate(TimeSpan away) => StartRoutine(Run(away, Capped(away), absentSince: Clock.now - away));

    /// <summary>Simulates the whole span, however long it is.</summary>
    public void FastForward(TimeSpan span)
    {
        // Should the game end before the travel is paid, the next start pays it, and the absence from now on apart.
        gameData.exitTime = Clock.now;
        gameData.unpaidTimeTravel = span;
        onFastForwardStarted.Raise();
        StartRoutine(Run(span, span, isTimeTravel: true));
    }

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() { }

    // The bank and the boosters outlive a scene that is taken down in mid-simulation.
    protected override void OnDestroy()
    {
        bank.SetInterceptor(null);
        HoldBoosters(absentSince: null);
    }

    private TimeSpan Capped(TimeSpan away) => away < maxSimulatedTime ? away : maxSimulatedTime;

    /// <param name="simulated">The part of <paramref name="away"/> that is paid.</param>
    /// <param name="absentSince">When the absence began; none for a time travel, which goes on from now at the rates of now.</param>
    private IEnumerator<Wait> Run(TimeSpan away, TimeSpan simulated, DateTime? absentSince = null, bool isTimeTravel = false)
    {
        if (away.TotalSeconds < config.minimumSimulatedAbsenceTime)
        {
            Log.Info("Not doing simulation, absence time too short: {0}", away);
            OnSimulationFinished(new SimulationResult(away, TimeSpan.Zero, multiplier: 1, incomeMultiplier: 1) { isTimeTravel = isTimeTravel });
            yield break;
        }

        var secondsForAll = (float)simulated.TotalSeconds / config.simulationSpeed;
        var play = Math.Min(secondsForAll, config.maxSimulationTime);
        var result = new SimulationResult(away, simulated, secondsForAll / play, (float)incomeMultiplierTechnology.boost) { isTimeTravel = isTimeTravel };
        Log.Info("Simulation of {0} started, will play for {1}s", simulated, play);

        // An airport that has just opened fills its empty halls faster than it can go on, and that must not be multiplied.
        var warmUp = Math.Min((secondsForAll - play) * config.simulationSpeed / config.simulationWarmUpSpeed, config.simulationWarmUpTime);
        HoldBoosters(absentSince);
        Intercept(new SimulationResult(away, TimeSpan.Zero, multiplier: 1, incomeMultiplier: 1));
        progress = 0;
        onSimulationStarted.Raise();
        for (var done = 0f; done < warmUp; done += Clock.frameTime * Engine.timeScale / config.simulationWarmUpSpeed)
        {
            yield return PlayFrame(WarmUpSpeed(), done / (warmUp + play));
        }

        Intercept(result);
        for (var start = Clock.time; Clock.time < start + play;)
        {
            yield return PlayFrame(config.simulationSpeed, (warmUp + (float)(Clock.time - start)) / (warmUp + play));
        }

        progress = 1;
        var cycles = result.handlingCycles;
        result.Extrapolate();
        bank.SetInterceptor(null);
        HoldBoosters(absentSince: null);
        quests.OnSimulationResult(result);
        Engine.timeScale = TarselGame.instance.timeScale;
        Log.Info(
            "Simulation finished with {0} of coins and {1} of super cash. Cycles: {2} Multiplier was {3}",
            result.coins.ToString(), result.superCash.ToString(), cycles, result.multiplier);
        OnSimulationFinished(result);
    }

    private void HoldBoosters(DateTime? absentSince)
    {
        foreach (var booster in timedBoosters)
        {
            booster.payingAbsenceFrom = absentSince;
        }
    }

    private void Intercept(SimulationResult result)
    {
        bank.SetInterceptor(result);
        quests.OnSimulationBegin(result);
    }

    /// <summary>
    /// The taxiway changes hands only between frames, so a frame of the warm-up spans no more game time than the longest
    /// of the sample. A slow machine takes longer over it instead.
    /// </summary>
    private float WarmUpSpeed() => Math.Min(config.simulationWarmUpSpeed, config.simulationSpeed * Clock.MAX_FRAME_TIME / Clock.frameTime);

    private Wait PlayFrame(float speed, float share)
    {
        progress = share;

        // Checked every frame, because a speed-up that ran out during the absence puts the normal speed back.
        if (Engine.timeScale != speed)
        {
            Engine.timeScale = speed;
        }

        return Wait.Frame;
    }

    private void OnSimulationFinished(SimulationResult result)
    {
        _latestResult = result;
        onSimulationFinished.Raise(result);
    }
}
