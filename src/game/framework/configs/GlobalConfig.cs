namespace Tarsel.Game;

/// <summary>The numbers that hold for the whole game.</summary>
public sealed class GlobalConfig : ConfigBase
{
    /// <summary>How long a free boost takes to come back.</summary>
    public static readonly TimeSpan freeBoostInterval = TimeSpan.FromDays(1);

    public event Action<float>? onPassengerSpeedChanged;

    /// <summary>Metres per second.</summary>
    public ScalableAttribute passengerSpeedAttribute { get; init; } = new();

    /// <summary>Metres per second on the runway.</summary>
    public float landingSpeed { get; init; }

    /// <summary>Hours of absence that earn income.</summary>
    public ScalableAttribute offlineIncomeTimeAttribute { get; init; } = new();

    /// <summary>How many times faster the first second of a new game runs.</summary>
    public float initialSkipTime { get; init; } = 50;

    /// <summary>Seconds of absence below which nothing is simulated.</summary>
    public float minimumSimulatedAbsenceTime { get; init; } = 10;

    /// <summary>The game speed while an absence is simulated.</summary>
    public float simulationSpeed { get; init; } = 10;

    /// <summary>The most seconds for which that simulation is sampled.</summary>
    public float maxSimulationTime { get; init; } = 3;

    /// <summary>Seconds that come on top before a long absence is sampled, in which the airport fills up and nothing counts.</summary>
    public float simulationWarmUpTime { get; init; }

    public float simulationWarmUpSpeed { get; init; } = 10;

    /// <summary>Seconds without income after which the offers come sooner.</summary>
    public float earnRateLowTime { get; init; } = 10;

    /// <summary>The coin balance, before the prestige multiplier, below which the coin offer comes sooner.</summary>
    public int criticalCoinsAmount { get; init; } = 1000;

    /// <summary>Always in research points.</summary>
    public currency tripleOfflineIncomePrice { get => field.OfType(CurrencyType.ResearchPoints); init; }

    /// <summary>Always in research points.</summary>
    public currency adCoinsBonusPrice { get => field.OfType(CurrencyType.ResearchPoints); init; }

    /// <summary>The mildest entries that a release build logs.</summary>
    public LogLevel releaseLogType { get; init; } = LogLevel.Warning;

    public float passengerSpeed => passengerSpeedAttribute.floatValue;

    public TimeSpan offlineIncomeTime => TimeSpan.FromHours(offlineIncomeTimeAttribute.value);

    public void DispatchPassengerSpeedChanged() => onPassengerSpeedChanged?.Invoke(passengerSpeed);

    protected override void OnReset()
    {
        passengerSpeedAttribute.Reset();
        offlineIncomeTimeAttribute.Reset();
    }

    protected override void OnInitialize() { }
}
