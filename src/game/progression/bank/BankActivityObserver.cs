namespace Tarsel.Game;

/// <summary>Tells the bonus offers when income has dried up, and when the player has spent almost all their coins.</summary>
public sealed class BankActivityObserver : Component, IBankListener, IFrameHook
{
    private double _lowEarningAt = double.PositiveInfinity;

    public required GlobalConfig config { get; init; }
    public required Bank bank { get; init; }
    public required PrestigeController prestige { get; init; }

    public SceneEvent onEarnRateLow { get; } = new();
    public SceneEvent onCoinsAmountCritical { get; } = new();

    // A deadline, not a scheduled call: credits come many times a second.
    public void OnCurrencyAdded(currency amount) => _lowEarningAt = Clock.time + config.earnRateLowTime;

    public void OnCurrencySpent(currency amount)
    {
        if (amount.type == CurrencyType.Coin && bank.coins <= new currency(config.criticalCoinsAmount * prestige.incomeMultiplier))
        {
            onCoinsAmountCritical.Raise();
        }
    }

    public void OnFrame()
    {
        if (Clock.time >= _lowEarningAt)
        {
            _lowEarningAt = double.PositiveInfinity;
            onEarnRateLow.Raise();
        }
    }

    protected override void OnEnable() => bank.RegisterBankListener(this);

    protected override void OnDisable() => bank.UnregisterBankListener(this);
}
