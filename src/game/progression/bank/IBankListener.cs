namespace Tarsel.Game;

/// <summary>Hears of everything that happens in the <see cref="Bank"/>; it implements only what it cares about.</summary>
public interface IBankListener
{
    void OnCurrencyAdded(currency amount) { }

    /// <param name="amount">Negative.</param>
    void OnCurrencySpent(currency amount) { }

    void OnCurrencyNotSpent(currency amount) { }

    void OnAmountChanged(currency balance) { }

    void OnCoinsAmountChanged(currency balance) { }

    void OnSuperCashAmountChanged(currency balance) { }

    void OnResearchPointsAmountChanged(currency balance) { }
}

/// <summary>Takes the credits in place of the balances while an absence is simulated.</summary>
public interface IBankInterceptor
{
    void OnInterceptCoins(currency amount);

    void OnInterceptSuperCash(currency amount);

    void OnInterceptResearchPoints(currency amount);
}
