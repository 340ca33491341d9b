/*
 * Watches the bank from StartObserving until the balance is reached or the component is destroyed;
 * the event can come during StartObserving itself, because the bank calls back at once.
 */
namespace Tarsel.Game;

/// <summary>Reports once when a balance has reached a wanted amount.</summary>
public sealed class BalanceNotify : Component
{
    public currency desiredBalance { get; init; }
    public required Bank bank { get; init; }

    public CurrencyEvent onBalanceEarned { get; } = new();

    public void StartObserving()
    {
        StopObserving();
        bank.RegisterForChanges(OnBalanceChanged);
    }

    protected override void OnDestroy() => StopObserving();

    private void StopObserving() => bank.UnregisterFromChanges(OnBalanceChanged);

    private void OnBalanceChanged(currency balance)
    {
        if (balance.type == desiredBalance.type && balance >= desiredBalance)
        {
            // Stops first, so that a handler which changes the balance cannot set it off again.
            StopObserving();
            onBalanceEarned.Raise(balance);
        }
    }
}
