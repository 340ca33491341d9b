namespace Tarsel.Game;

/// <summary>
/// The main object of an airport scene. It starts the simulation, keeps it at the normal game speed, and lets the
/// rest of the game reach the configuration, the bank and the settings.
/// </summary>
public sealed class TarselGame : ScheduledInvoker
{
    private const float AVOIDANCE_PREDICTION_FACTOR = 0.5f;

    // The speed is read again a little after the booster's end, when the booster has surely lapsed.
    private const float SPEED_UP_END_MARGIN = 1;

    private static TarselGame? _instance;

    static TarselGame() => App.ResetOnShutdown(() => _instance = null);

    public static TarselGame instance => _instance ?? throw new InvalidOperationException("No airport has been loaded yet.");
    public static bool isStarted => _instance.IsAlive();
    public static Config config => instance.gameConfig;
    public static Bank bank => instance.bankController.bank;
    public static GameSettings settings => instance.gameSettings;

    public required Config gameConfig { get; init; }
    public required GameSettings gameSettings { get; init; }
    public required BankController bankController { get; init; }

    /// <summary>The normal game speed. Its first booster is the timed speed-up booster.</summary>
    public required ScalableAttribute defaultTimeScale { get; init; }

    public Events events { get; } = new();

    public float timeScale => defaultTimeScale.floatValue;

    private TimedBooster speedUpBooster => (TimedBooster)defaultTimeScale.boosters[0];

    public void RefreshTimeScale()
    {
        Engine.timeScale = timeScale;
        events.onSpeedUpActive.Raise(speedUpBooster.active);
    }

    public void OnInitializationFinished() => OnSpeedUpBoosterUpgraded(speedUpBooster);

    /// <summary>Shows the loading screen over this airport and goes to the saved one.</summary>
    public void ShowLoadingScreen() => AirportLoader.Show(additive: true);

    /// <summary>Takes every scene down and builds the saved airport afresh.</summary>
    public void Reload() => AirportLoader.Show(additive: false);

    protected override void OnCreate()
    {
        Log.minimumLevel = Utils.DEBUG_MODE ? LogLevel.Log : gameConfig.globalConfig.releaseLogType;
        if (_instance.IsAlive())
        {
            _instance.Destroy();
        }

        _instance = this;
        Engine.Start(sceneObject);
        Engine.onTimeScaleChanged += OnTimeScaleChanged;
        Engine.timeScale = timeScale;
        RenderSettings.verticalSyncCount = 1;
        NavigationSystem.avoidancePredictionTime *= AVOIDANCE_PREDICTION_FACTOR;
        speedUpBooster.onUpgrade += OnSpeedUpBoosterUpgraded;
    }

    protected override void OnDestroy()
    {
        Engine.onTimeScaleChanged -= OnTimeScaleChanged;

        // Otherwise every reload would shorten it further.
        NavigationSystem.avoidancePredictionTime /= AVOIDANCE_PREDICTION_FACTOR;
        speedUpBooster.onUpgrade -= OnSpeedUpBoosterUpgraded;
    }

    protected override void OnAppPause(bool paused) => (paused ? events.onGamePaused : events.onGameResumed).Raise();

    private void OnTimeScaleChanged()
    {
        gameConfig.globalConfig.DispatchPassengerSpeedChanged();
        Tweens.timeScale = Engine.timeScale;
    }

    private void OnSpeedUpBoosterUpgraded(TimedBooster booster)
    {
        RefreshTimeScale();
        CancelInvoke(RefreshTimeScale);
        var delay = (float)(booster.boosterTimeEnd - Clock.now).TotalSeconds + SPEED_UP_END_MARGIN;
        if (delay > 0)
        {
            // The booster ends by the wall clock, which runs on while the game is minimised.
            Invoke(RefreshTimeScale, delay, unscaled: true);
        }
    }

    /// <summary>The game-wide configuration and the save model.</summary>
    public sealed record Config(GlobalConfig globalConfig, GameData gameData)
    {
        public float landingSpeed => globalConfig.landingSpeed;
        public float simulationSpeed => globalConfig.simulationSpeed;
        public float passengerSpeed => globalConfig.passengerSpeed;
    }

    public sealed class Events
    {
        public SceneEvent onGamePaused { get; } = new();
        public SceneEvent onGameResumed { get; } = new();
        public BoolEvent onSpeedUpActive { get; } = new();
    }
}
