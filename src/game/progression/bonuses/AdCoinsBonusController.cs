namespace Tarsel.Game;

/// <summary>The offer of a bundle of coins that grows with the airport. It comes back sooner when the player is short.</summary>
public sealed class AdCoinsBonusController : ControllerConnectorClient<AdCurrencyBonusConnector>, IOneTimeBonus<currency, Component>
{
    private const float FIRST_DELAY_FACTOR = 3;
    private const float IN_NEED_DELAY = 10;
    private const float REWARD_SPREAD = 1.4f;
    private const double SMALL_PROFITS = 1000;
    private const double SMALL_PROFITS_BONUS = 500;

    private bool _bonusActive;

    public required OneTimeBonusConfig config { get; init; }
    public required IReadOnlyList<ProfitConfig> profitConfigs { get; init; }
    public required PrestigeController prestigeController { get; init; }
    public required IReadOnlyList<AircraftGateController> aircraftGates { get; init; }

    public SceneEvent onBonusEnabled { get; } = new();
    public SceneEvent onBonusDisabled { get; } = new();
    public CurrencyCollectEvent onCurrencyCollect { get; } = new();

    public currency reward => GetReward();

    /// <summary>What the sum of an airport's profits counts for in the reward; a small one is topped up.</summary>
    public static double WorthOf(double profits) => profits < SMALL_PROFITS ? profits + SMALL_PROFITS_BONUS : profits;

    /// <summary>A new draw each time.</summary>
    public currency GetReward() => GetRewardBase() * Chance.Range(config.rewardMultiplier, REWARD_SPREAD * config.rewardMultiplier);

    public currency GetRewardBase()
    {
        var profits = profitConfigs.Sum(section => section.profit.value);
        var lowestGateLevel = aircraftGates.Select(gate => gate.level).DefaultIfEmpty(1).Min();
        return WorthOf(profits) * lowestGateLevel * prestigeController.currentPrestige;
    }

    public void Consume(Component source) => Consume(source, GetReward());

    /// <summary>Pays the draw that the player was shown. The offer stays until it is deactivated.</summary>
    public void Consume(Component source, currency shown) => onCurrencyCollect.Raise(source, shown);

    public void Activate()
    {
        if (enabled)
        {
            _bonusActive = true;
            onBonusEnabled.Raise();
        }
    }

    public void Deactivate()
    {
        _bonusActive = false;
        onBonusDisabled.Raise();
        Invoke(Activate, config.activationDelay);
    }

    public void OnEarnRateLow() => ComeSooner();

    public void OnCoinsAmountCritical() => ComeSooner();

    protected override void OnConnect(AdCurrencyBonusConnector module) => module.SetDelegate(this);

    protected override void OnDisconnect(AdCurrencyBonusConnector module) => module.SetDelegate(null);

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize()
    {
        Deactivate();
        Invoke(Activate, FIRST_DELAY_FACTOR * config.activationDelay);
    }

    private void ComeSooner()
    {
        if (!_bonusActive)
        {
            Invoke(Activate, IN_NEED_DELAY);
        }
    }
}
