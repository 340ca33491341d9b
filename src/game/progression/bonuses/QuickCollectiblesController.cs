/*
 * Runs a cycle: Deactivate schedules Activate, which places a bag on a clickable holder; a tap
 * leads through OnBagClick to Consume, which pays, clears the bag and calls Deactivate again. The
 * field _bag marks whether a bag is out and keeps a second one from being placed. Payment leaves
 * through onCurrencyCollect, as nothing here credits the bank.
 */
namespace Tarsel.Game;

/// <summary>Leaves a bag somewhere in the airport from time to time, which pays coins or super cash when it is tapped.</summary>
public sealed class QuickCollectiblesController : ControllerConnectorClient<QuickCollectiblesConnector>, IOneTimeBonus<currency, Component>
{
    private const float IN_NEED_DELAY = 5;
    private const float COLLECT_DELAY = 0.05f;
    private const int FEWEST_SUPER_CASH = 2;
    private const int MOST_SUPER_CASH = 4;
    private const float FIRST_STAR_FACTOR = 1.5f;

    private Bag? _bag;

    public required PrestigeController prestige { get; init; }
    public required OneTimeBonusConfig config { get; init; }
    public required CollectibleSpawner spawner { get; init; }
    public required BagSpawner bagSpawner { get; init; }
    public required AdCoinsBonusController coinBonus { get; init; }

    /// <summary>Where a bag may appear.</summary>
    public required IReadOnlyList<Bounds> spawnBounds { get; init; }

    public SceneEvent onCollected { get; } = new();
    public CurrencyCollectEvent onCurrencyCollect { get; } = new();

    public currency reward => CalculateReward();

    /// <summary>A new draw each time.</summary>
    public currency CalculateReward()
    {
        if (config.RandomizeCurrency() == CurrencyType.SuperCash)
        {
            // A draw of 3 at prestige 2 pays 6.
            return new currency(Chance.Range(FEWEST_SUPER_CASH, MOST_SUPER_CASH + 1) * prestige.currentPrestige, CurrencyType.SuperCash);
        }

        // The coin offer has already applied its own random multiplier, so this config's
        // multiplier comes on top. At prestige 1, 1000 coins then become 1500.
        var coins = coinBonus.GetReward() * config.rewardMultiplier;
        return prestige.currentPrestige == 1 ? coins * FIRST_STAR_FACTOR : coins;
    }

    public Vector3 PickPosition() => Utils.RandomPoint(Chance.Pick(spawnBounds));

    public void Activate()
    {
        // The bag is checked first, so no holder is taken from the spawner while one is out.
        if (_bag != null || spawner.GetInstance(PickPosition()) is not { } clickable)
        {
            return;
        }

        clickable.onClickDelegate += OnBagClick;
        _bag = bagSpawner.GetInstance();
        _bag?.PutOn(clickable.sceneObject);
    }

    public void Consume(Component clicked)
    {
        // Draws afresh, so the amount paid can differ from an earlier read of reward.
        onCurrencyCollect.Raise(clicked, CalculateReward());
        onCollected.Raise();
        // Must come before Deactivate, which drops the reference.
        _bag?.Dispose();
        clicked.sceneObject.active = false;
        Deactivate();
    }

    public void Deactivate()
    {
        _bag = null;
        Invoke(Activate, config.activationDelay);
    }

    /// <summary>
    /// Harmless when a bag is already out, since Activate then returns at once.
    /// </summary>
    public void OnEarnRateLow() => Invoke(Activate, IN_NEED_DELAY);

    protected override void OnConnect(QuickCollectiblesConnector module) => module.SetDelegate(this);

    protected override void OnDisconnect(QuickCollectiblesConnector module) => module.SetDelegate(null);

    /// <summary>
    /// Coin rewards are drawn from coinBonus, so it has to be ready first.
    /// </summary>
    protected override bool IsReadyToInitialize() => coinBonus.initialized;

    protected override void Initialize() => Deactivate();

    private void OnBagClick(ClickableComponent clicked)
    {
        // Unsubscribing before the delay keeps a second tap from paying twice, and a reused holder
        // from carrying an old handler.
        clicked.onClickDelegate -= OnBagClick;
        Invoke(() => Consume(clicked), COLLECT_DELAY);
    }
}

/// <summary>Pools the tappable holders of the bonus bag.</summary>
public sealed class CollectibleSpawner : ObjectSpawner<ClickableComponent>;
