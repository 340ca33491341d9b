namespace Tarsel.Game;

/// <summary>Catches what the airport earns and does during a short, fast sample, and scales it up to the whole absence.</summary>
/// <param name="simulatedTime">The part of the absence that is paid.</param>
/// <param name="multiplier">How many samples fit into that part.</param>
/// <param name="incomeMultiplier">What research adds to income earned while away.</param>
public sealed class SimulationResult(TimeSpan awayTime, TimeSpan simulatedTime, float multiplier, float incomeMultiplier)
    : IBankInterceptor, IQuestEventInterceptor
{
    private readonly Dictionary<int, SimulatedQuestData> _questData = [];

    public TimeSpan awayTime { get; } = awayTime;
    public TimeSpan simulatedTime { get; } = simulatedTime;
    public float multiplier { get; } = multiplier;

    /// <summary>The player bought the time at once rather than spent it away.</summary>
    public bool isTimeTravel { get; init; }

    public currency coins { get; private set; }
    public currency superCash { get; private set; } = new(0, CurrencyType.SuperCash);

    /// <summary>The player has been paid.</summary>
    public bool isCollected { get; private set; }

    public bool isNonZero => coins.value > 0 || superCash.value > 0;
    public bool questsHandled => _questData.Count > 0;

    /// <summary>The aircraft that the tower saw off.</summary>
    public int handlingCycles => _questData.GetValueOrDefault(QuestDefinition.GetDataKey(QuestActivity.Handled, QuestSubject.Tower))?.value ?? 0;

    /// <summary>True for the one caller who may pay the result out.</summary>
    public bool TryCollect() => !isCollected && (isCollected = true);

    public void OnInterceptCoins(currency amount) => coins += amount;

    public void OnInterceptSuperCash(currency amount) => superCash += amount;

    public void OnInterceptResearchPoints(currency amount) { }

    public void OnIncrementalEvent(QuestSubject subject, QuestActivity activity, double value) =>
        GetOrCreate(subject, activity, isIncremental: true).Increment(value);

    public void OnAbsoluteEvent(QuestSubject subject, QuestActivity activity, double value) =>
        GetOrCreate(subject, activity, isIncremental: false).Set(value);

    /// <summary>A sample in which no aircraft left says too little about the airport, and is paid as it is.</summary>
    public void Extrapolate()
    {
        var cycles = handlingCycles;
        if (cycles < 1)
        {
            return;
        }

        var allCycles = (int)(multiplier * cycles);
        coins = coins * multiplier * incomeMultiplier;
        superCash = (superCash + superCash * (allCycles - cycles) / cycles) * incomeMultiplier;
        foreach (var counter in _questData.Values.Where(counter => counter.activity is QuestActivity.Handled or QuestActivity.CurrencyEarned))
        {
            counter.Set(multiplier * Math.Truncate(counter.amount));
        }
    }

    /// <summary>Passes what was counted on to the real counters, which <paramref name="selector"/> finds.</summary>
    public void FeedQuests(Func<QuestSubject, QuestActivity, QuestData> selector, Action<QuestData>? onChanged)
    {
        foreach (var simulated in _questData.Values)
        {
            var target = selector(simulated.subject, simulated.activity);
            var amount = Math.Truncate(simulated.amount);
            target.Set(simulated.isIncremental ? target.amount + amount : amount);
            onChanged?.Invoke(target);
        }
    }

    private SimulatedQuestData GetOrCreate(QuestSubject subject, QuestActivity activity, bool isIncremental)
    {
        var key = QuestDefinition.GetDataKey(activity, subject);
        if (!_questData.TryGetValue(key, out var counter))
        {
            _questData[key] = counter = new SimulatedQuestData { subject = subject, activity = activity, isIncremental = isIncremental };
        }

        return counter;
    }

    private sealed class SimulatedQuestData : QuestData
    {
        public bool isIncremental { get; init; }
    }
}

/// <summary>Tells what a simulation earned.</summary>
public sealed class SimulationEvent : SceneEvent<SimulationResult>;
