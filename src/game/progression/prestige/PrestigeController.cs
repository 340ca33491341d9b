/*
 * Watches the coin balance against the price of the next star, tells the scene what can be bought,
 * and clears the old run when an attribute is upgraded. Upgrade and SwitchToNextAirport only raise
 * an attribute; the resets sit in OnAttributeUpgrade, which ends in StartAfresh. Balance changes
 * lead to ReportProgress for stars and to CheckAirportPurchaseAvailable for the next airport. Both
 * wait for initialization, and OnInitialized then runs them once so that listeners get a first
 * answer.
 */
namespace Tarsel.Game;

/// <summary>
/// The two fresh starts: the same airport with one more star, and the next airport. The caller pays the price first,
/// and the scene rebuilds the airport afterwards.
/// </summary>
public sealed class PrestigeController : AttributesHolder
{
    private currency _coins;

    public required PrestigeConfig config { get; init; }
    public required GameData gameData { get; init; }
    public required Bank bank { get; init; }

    public Events events { get; } = new();

    /// <summary>The coins are enough for the next star.</summary>
    public bool upgradeAvailable { get; private set; }

    public int currentPrestige => config.prestige.intValue;
    public bool isMaxPrestige => !config.prestige.canUpgrade;
    public currency upgradePrice => config.prestige.upgradeCost;
    public LevelBooster booster => config.prestigeBooster;
    public double incomeMultiplier => booster.boost;
    public double nextMultiplier => booster.nextLevelBoost;

    public int currentAirportIndex => config.airportSet.currentAirportIndex;
    public currency nextAirportPrice => config.airportSet.nextAirportPrice;
    public bool isLastAirport => !config.airportSet.currentAirport.canUpgrade;

    public void Upgrade() => config.prestige.Upgrade();

    public void SwitchToNextAirport() => config.airportSet.currentAirport.Upgrade();

    /// <param name="amount">The coin balance.</param>
    public void OnCurrencyAmountChanged(currency amount)
    {
        // Stored even before initialization, so that OnInitialized can report progress from a
        // balance that came early.
        _coins = amount;
        if (initialized)
        {
            ReportProgress();
        }
    }

    public void OnSuperCashAmountChanged(currency amount)
    {
        if (initialized)
        {
            CheckAirportPurchaseAvailable();
        }
    }

    /// <summary>
    /// The next airport is on offer only with all stars earned and an airport left to move to;
    /// otherwise neither event is raised. Each call raises the answer again, changed or not.
    /// </summary>
    public void CheckAirportPurchaseAvailable()
    {
        if (isMaxPrestige && !isLastAirport)
        {
            (bank.CanSpend(nextAirportPrice) ? events.onAirportUpgradeAvailable : events.onAirportUpgradeUnavailable).Raise();
        }
    }

    protected override IAttributesExposer GetAttributesExposer() => config;

    protected override void OnConfigure()
    {
        config.Reset();
        base.OnConfigure();
    }

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() { }

    protected override void OnInitialized()
    {
        events.onPrestigeLevelChanged.Raise(currentPrestige);
        if (isMaxPrestige)
        {
            events.onLastPrestige.Raise();
        }

        ReportProgress();
        CheckAirportPurchaseAvailable();
    }

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        // Any attribute other than Prestige is taken for a change of airport, so a new kind of
        // attribute in the config would need its own branch here.
        if (attribute is Prestige)
        {
            gameData.PrestigeReset();
            StartAfresh(attribute, events.onPrestigeUpgraded);
        }
        else
        {
            gameData.AirportChangeReset();
            config.PrestigeReset();
            StartAfresh(attribute, events.onAirportSwitched);
        }
    }

    private void StartAfresh(ExposedAttribute attribute, HolderAttributeEvent onDone)
    {
        // The listeners save the game, and the persister hears of the new level only after them.
        gameData.prestigeState.OnAttributeModified(attribute);
        bank.SetInitialValues(config.airportSet.currentBankDefaults);
        bank.ResetCoins();
        // Raised last, so that listeners find the prestige state and the bank already reset.
        onDone.Raise(this, attribute);
    }

    private void ReportProgress()
    {
        events.onNextPrestigeProgress.Raise(isMaxPrestige ? 1 : currency.GetProgress(_coins, upgradePrice));
        var isAffordable = _coins >= upgradePrice;
        // Raises only when the answer flips. With a price of 100, balances of 90, 100, 150 and 80
        // raise available at 100 and unavailable at 80, and nothing in between. With all stars
        // earned, neither is raised.
        if (!isMaxPrestige && isAffordable != upgradeAvailable)
        {
            upgradeAvailable = isAffordable;
            (isAffordable ? events.onPrestigeUpgradeAvailable : events.onPrestigeUpgradeUnavailable).Raise();
        }
    }

    public sealed class Events
    {
        public SceneEvent onPrestigeUpgradeAvailable { get; } = new();
        public SceneEvent onPrestigeUpgradeUnavailable { get; } = new();

        /// <summary>The coins as a share of the next star's price.</summary>
        public ProgressEvent onNextPrestigeProgress { get; } = new();

        /// <summary>The stars that the scene starts with.</summary>
        public NumberEvent onPrestigeLevelChanged { get; } = new();

        public HolderAttributeEvent onPrestigeUpgraded { get; } = new();
        public SceneEvent onAirportUpgradeAvailable { get; } = new();
        public SceneEvent onAirportUpgradeUnavailable { get; } = new();
        public HolderAttributeEvent onAirportSwitched { get; } = new();

        /// <summary>The scene starts with all its stars.</summary>
        public SceneEvent onLastPrestige { get; } = new();
    }
}
