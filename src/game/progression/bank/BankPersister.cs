namespace Tarsel.Game;

/// <summary>
/// Restores the saved balances and keeps them up to date. What is promised is saved as if it had arrived, so coins in
/// flight are not lost with their scene.
/// </summary>
public sealed class BankPersister : ControllerPersister<BankController, BankData>
{
    protected override void RestoreState(BankController target)
    {
        if (!state.isEmpty)
        {
            target.bank.Restore(state);
        }

        Array.ForEach(Enum.GetValues<CurrencyType>(), Store);
    }

    protected override void RegisterForChanges(BankController target)
    {
        target.onCurrencyAmountChanged.Add(OnBalanceChanged);
        target.onAmountPromise.Add(OnPromised);
    }

    protected override void UnregisterFromChanges(BankController target)
    {
        target.onCurrencyAmountChanged.Remove(OnBalanceChanged);
        target.onAmountPromise.Remove(OnPromised);
    }

    private void OnBalanceChanged(currency balance) => Store(balance.type);

    private void OnPromised(Component source, currency amount, Action<currency> fulfil) => Store(amount.type);

    private void Store(CurrencyType type) => state.SetValue(target.bank.Get(type) + target.bank.GetPromiseValue(type));
}
