/*
 * Moves amounts along a few paths: Add credits at once, Promise announces an amount whose shares
 * come back through FulfillPromise, and Spend takes away. Each path stores the new balance before
 * AnnounceBalance tells the listeners. While an interceptor is set, Add and Promise hand the
 * amount to it and leave the balance alone. Amounts pass through BankData.InSlot on the way in,
 * before their type picks a balance or an array index. Starting values have to be set before Reset
 * can do anything.
 */
namespace Tarsel.Game;

/// <summary>The one place where the player's three balances live and change.</summary>
public sealed class Bank : Module
{
    private readonly CurrencyEvent _onCurrencyAmountChanged = new();
    private readonly CurrencyEvent _onCurrencyAdded = new();
    private readonly CurrencyEvent _onCurrencySpent = new();
    private readonly CurrencyEvent _onCurrencyNotSpent = new();
    private readonly CurrencyEvent _onCoinsAmountChanged = new();
    private readonly CurrencyEvent _onSuperCashAmountChanged = new();
    private readonly CurrencyEvent _onResearchPointsAmountChanged = new();
    /// <summary>
    /// Holds, by currency, the sum of what was promised and not yet paid out. It is kept apart from
    /// the balance, so it cannot be spent.
    /// </summary>
    private readonly BankData _promise = new();

    // By currency: how often its promises have been forgotten, so that a share still flying from before is not paid.
    private readonly int[] _promiseRounds = new int[3];
    private BankData? _initialValues;
    private BankData _values = new();
    private IBankInterceptor? _interceptor;

    /// <summary>The starting balances.</summary>
    public BankData? initialValues { get => _initialValues; init => _initialValues = value; }

    public CurrencyPromiseEvent onAmountPromise { get; } = new();

    /// <summary>An amount with a source was credited, intercepted or promised.</summary>
    public CurrencyCollectEvent onAmountCollect { get; } = new();

    public currency coins => _values.coins;
    public currency superCash => _values.superCash;
    public currency researchPoints => _values.researchPoints;

    public currency Get(CurrencyType type) => _values.GetValue(type);

    public currency Get(int type) => Get((CurrencyType)type);

    /// <summary>What has been promised and has not arrived yet.</summary>
    public currency GetPromiseValue(CurrencyType type) => _promise.GetValue(type);

    /// <summary>
    /// The exact balance may be spent, which leaves 0.
    /// </summary>
    public bool CanSpend(currency amount) => amount <= Get(amount.type);

    public void Add(currency amount)
    {
        amount = BankData.InSlot(amount);
        if (!Intercept(amount))
        {
            Credit(amount);
        }
    }

    public void Add(Component from, currency amount)
    {
        Add(amount);
        onAmountCollect.Raise(from, amount);
    }

    public void AddCoins(double amount) => Add(new currency(amount));

    public void AddSuperCash(double amount) => Add(new currency(amount, CurrencyType.SuperCash));

    public void AddResearchPoints(double amount) => Add(new currency(amount, CurrencyType.ResearchPoints));

    /// <summary>Announces a credit that reaches the balance share by share, as its coins land on the counter.</summary>
    public void Promise(Component source, currency amount)
    {
        amount = BankData.InSlot(amount);
        if (Intercept(amount))
        {
            return;
        }

        // Booked before the event, because a listener may pay a share during it, and
        // FulfillPromise would then find nothing promised.
        _promise.SetValue(GetPromiseValue(amount.type) + amount);
        // Remembered by the callback below: if the round is 4 here and ForgetPromise makes it 5,
        // shares still on their way are ignored.
        var round = _promiseRounds[(int)amount.type];
        onAmountPromise.Raise(source, amount, share =>
        {
            if (_promiseRounds[(int)amount.type] == round)
            {
                FulfillPromise(share);
            }
        });
        onAmountCollect.Raise(source, amount);
    }

    /// <summary>Credits a share of a promise. It was earned before any simulation began, so it is never intercepted.</summary>
    public void FulfillPromise(currency amount)
    {
        amount = BankData.InSlot(amount);
        var promised = GetPromiseValue(amount.type);

        // Beyond 2^53 the shares of an amount no longer add up to it exactly.
        if (amount.value > promised.value * (1 + 1e-12))
        {
            throw new InvalidOperationException(
                FormattableString.Invariant($"Unable to fulfill the promise of {amount.type}. Promised {promised}, but attempted to add {amount}."));
        }

        // Capped at what was promised, so that a rounding excess cannot push the remainder below
        // zero. A promise of 10 paid as 4 and 6 goes to 6 and then to 0.
        _promise.SetValue(promised - currency.Min(amount, promised));
        Credit(amount);
    }

    public bool Spend(currency amount)
    {
        amount = BankData.InSlot(amount);
        // A refusal leaves the balance as it is, and listeners hear the wanted amount without a
        // change of sign.
        if (!CanSpend(amount))
        {
            _onCurrencyNotSpent.Raise(amount);
            return false;
        }

        _values.SetValue(Get(amount.type) - amount);
        // Listeners get the change with its sign: spending 30 of 100 raises -30 here, and then the
        // balance of 70.
        _onCurrencySpent.Raise(-amount);
        AnnounceBalance(amount.type);
        return true;
    }

    /// <summary>
    /// Spend has finished before either action runs, so the action sees the resulting balance; a
    /// null one is skipped.
    /// </summary>
    public void SpendAndCall(currency amount, Action? onSuccess, Action? onFail = null) => (Spend(amount) ? onSuccess : onFail)?.Invoke();

    public void SpendAndCall(currency amount, SceneEvent onSuccess) => SpendAndCall(amount, onSuccess.Raise);

    /// <summary>Takes one balance back to its starting value, if there is one. What was still flying to it is forgotten.</summary>
    public void Reset(CurrencyType type)
    {
        if (_initialValues != null)
        {
            // Comes before the new balance, so that no old share is added on top of the starting
            // value. Without starting values the promise is kept as well.
            ForgetPromise(type);
            _values.SetValue(_initialValues.GetValue(type));
            AnnounceBalance(type);
        }
    }

    public void ResetCoins() => Reset(CurrencyType.Coin);

    public void Restore(BankData state)
    {
        // Works on a copy, so that later credits and spending do not write into the caller's
        // state.
        _values = state.Copy();
        Array.ForEach(Enum.GetValues<CurrencyType>(), AnnounceBalance);
    }

    /// <summary>
    /// Changes no balance by itself; the values take effect at the next Reset.
    /// </summary>
    public void SetInitialValues(BankData values) => _initialValues = values;

    /// <summary>
    /// Null ends the interception, and Add and Promise reach the balance again.
    /// </summary>
    public void SetInterceptor(IBankInterceptor? interceptor) => _interceptor = interceptor;

    /// <summary>The callback gets each of the three balances at once, and every new balance from then on.</summary>
    public void RegisterForChanges(Action<currency> callback)
    {
        // Added before the first calls, so that a callback can unregister itself during them, as
        // BalanceNotify does.
        _onCurrencyAmountChanged.Add(callback);
        callback(coins);
        callback(superCash);
        callback(researchPoints);
    }

    public void UnregisterFromChanges(Action<currency> callback) => _onCurrencyAmountChanged.Remove(callback);

    /// <summary>The listener hears of the three balances at once.</summary>
    public void RegisterBankListener(IBankListener listener)
    {
        // Balances reach the listener twice, through OnAmountChanged and through the method for
        // their currency. The added, spent and not-spent events are not replayed; they start with
        // the next transaction.
        RegisterForChanges(listener.OnAmountChanged);
        _onCurrencyAdded.Add(listener.OnCurrencyAdded);
        _onCurrencySpent.Add(listener.OnCurrencySpent);
        _onCurrencyNotSpent.Add(listener.OnCurrencyNotSpent);
        _onCoinsAmountChanged.Add(listener.OnCoinsAmountChanged);
        listener.OnCoinsAmountChanged(coins);
        _onSuperCashAmountChanged.Add(listener.OnSuperCashAmountChanged);
        listener.OnSuperCashAmountChanged(superCash);
        _onResearchPointsAmountChanged.Add(listener.OnResearchPointsAmountChanged);
        listener.OnResearchPointsAmountChanged(researchPoints);
    }

    public void UnregisterBankListener(IBankListener listener)
    {
        // The delegates here are new objects, but delegates for the same listener and method are
        // equal, so they match those that were added.
        UnregisterFromChanges(listener.OnAmountChanged);
        _onCurrencyAdded.Remove(listener.OnCurrencyAdded);
        _onCurrencySpent.Remove(listener.OnCurrencySpent);
        _onCurrencyNotSpent.Remove(listener.OnCurrencyNotSpent);
        _onCoinsAmountChanged.Remove(listener.OnCoinsAmountChanged);
        _onSuperCashAmountChanged.Remove(listener.OnSuperCashAmountChanged);
        _onResearchPointsAmountChanged.Remove(listener.OnResearchPointsAmountChanged);
    }

    protected override void OnReset()
    {
        _values.Reset();
        // Needed besides the loop below, since Reset does nothing without starting values. With
        // them the round goes up twice, which does no harm, as rounds are compared for equality
        // alone.
        Array.ForEach(Enum.GetValues<CurrencyType>(), ForgetPromise);
        Array.ForEach(Enum.GetValues<CurrencyType>(), Reset);
    }

    protected override void OnInitialize() { }

    private void ForgetPromise(CurrencyType type)
    {
        var slot = BankData.SlotOf(type);
        _promise.SetValue(new currency(0, slot));
        // Makes the share callbacks of earlier promises stale, since they compare the round they
        // remembered with this one.
        _promiseRounds[(int)slot]++;
    }

    private bool Intercept(currency amount)
    {
        switch (amount.type)
        {
            case CurrencyType.SuperCash:
                _interceptor?.OnInterceptSuperCash(amount);
                break;
            case CurrencyType.ResearchPoints:
                _interceptor?.OnInterceptResearchPoints(amount);
                break;
            default:
                _interceptor?.OnInterceptCoins(amount);
                break;
        }

        // True tells the caller not to credit the amount. It depends on an interceptor being set,
        // not on what that did with the amount.
        return _interceptor != null;
    }

    private void Credit(currency amount)
    {
        // Stored before the events, so that listeners who read the bank see the new balance. They
        // hear the added amount first, then the total.
        _values.SetValue(Get(amount.type) + amount);
        _onCurrencyAdded.Raise(amount);
        AnnounceBalance(amount.type);
    }

    private void AnnounceBalance(CurrencyType type)
    {
        _onCurrencyAmountChanged.Raise(Get(type));
        var ofType = type switch
        {
            CurrencyType.SuperCash => _onSuperCashAmountChanged,
            CurrencyType.ResearchPoints => _onResearchPointsAmountChanged,
            _ => _onCoinsAmountChanged,
        };
        // Read again, because a listener of the first event may have changed the balance.
        ofType.Raise(Get(type));
    }
}
