/*
 * Joins a scene to the shared Bank module. Calls such as Add and Promise go straight to the
 * module, and what the module reports comes back through IBankListener callbacks and two events,
 * each raised again as an event of this controller. No balance is kept here, so reads always ask
 * the module. The relays work between OnConnect and OnDisconnect, and BankPersister relies on two
 * of them to know when to store.
 */
namespace Tarsel.Game;

/// <summary>The bank in an airport's scene: resets it when the scene configures, and relays what happens in it as scene events.</summary>
public sealed class BankController : ControllerConnectorClient<Bank>, IBankListener
{
    public CurrencyEvent onCurrencyAdded { get; } = new();

    /// <summary>With the negated amount.</summary>
    public CurrencyEvent onCurrencySpent { get; } = new();

    public CurrencyEvent onCurrencyNotSpent { get; } = new();
    public CurrencyEvent onCurrencyAmountChanged { get; } = new();
    public CurrencyEvent onCoinsAmountChanged { get; } = new();
    public CurrencyEvent onSuperCashAmountChanged { get; } = new();
    public CurrencyEvent onResearchPointsAmountChanged { get; } = new();
    public CurrencyPromiseEvent onAmountPromise { get; } = new();
    public CurrencyCollectEvent onAmountCollect { get; } = new();

    public Bank bank => module;
    public currency coins => bank.coins;
    public currency superCash => bank.superCash;
    public currency researchPoints => bank.researchPoints;

    public void Add(currency amount) => bank.Add(amount);

    public void Promise(Component source, currency amount) => bank.Promise(source, amount);

    public void FulfillPromise(currency amount) => bank.FulfillPromise(amount);

    public void AddCoins(int amount) => bank.AddCoins(amount);

    /// <summary>Credits the whole amount, not the difference, when the player has less than that.</summary>
    public void AddCoinsIfNeeded(int amount)
    {
        // Compares the present coin balance only. With 30 coins and an amount of 100 it asks for
        // 100 more, not 70; with exactly 100 it asks for nothing.
        if (coins.value < amount)
        {
            AddCoins(amount);
        }
    }

    void IBankListener.OnCurrencyAdded(currency amount) => onCurrencyAdded.Raise(amount);

    void IBankListener.OnCurrencySpent(currency amount) => onCurrencySpent.Raise(amount);

    void IBankListener.OnCurrencyNotSpent(currency amount) => onCurrencyNotSpent.Raise(amount);

    /// <summary>
    /// The balance carries its currency type, which BankPersister reads to choose the slot to
    /// store.
    /// </summary>
    void IBankListener.OnAmountChanged(currency balance) => onCurrencyAmountChanged.Raise(balance);

    void IBankListener.OnCoinsAmountChanged(currency balance) => onCoinsAmountChanged.Raise(balance);

    void IBankListener.OnSuperCashAmountChanged(currency balance) => onSuperCashAmountChanged.Raise(balance);

    void IBankListener.OnResearchPointsAmountChanged(currency balance) => onResearchPointsAmountChanged.Raise(balance);

    protected override void OnConnect(Bank module)
    {
        module.RegisterBankListener(this);
        // Delegates made from the same method and object compare equal, so OnDisconnect can name
        // the method again without a stored reference.
        module.onAmountCollect.Add(onAmountCollect.Raise);
        module.onAmountPromise.Add(onAmountPromise.Raise);
    }

    protected override void OnDisconnect(Bank module)
    {
        module.UnregisterBankListener(this);
        module.onAmountCollect.Remove(onAmountCollect.Raise);
        module.onAmountPromise.Remove(onAmountPromise.Raise);
    }

    /// <summary>
    /// BankPersister restores saved balances only when they are not all zero, so otherwise what
    /// Reset leaves here stands.
    /// </summary>
    protected override void OnConfigure() => bank.Reset();

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() { }
}
