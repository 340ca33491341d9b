/*
 * Reads the simulator's result when it opens, keeps it, and raises the collect events from it.
 * Closing the window pays the basic coins and super cash, guarded by TryCollect so that one result
 * is paid once. The two multiply buttons raise an event for the extra coins only and then dismiss
 * the window, which leaves the basic share to OnDismiss. Whatever was paid, closing ends by
 * telling the lifecycle manager.
 */
namespace Tarsel.UI;

/// <summary>Shows what an absence or a time travel earned, offers to multiply the coins, and pays when it closes.</summary>
public sealed class WelcomeBackWindow : Panel
{
    private SimulationResult? _result;

    public required GlobalConfig globalConfig { get; init; }
    public required LifecycleManager lifecycleManager { get; init; }
    public required CurrencyButton tripleOfflineCoinsButton { get; init; }
    public required RewardedAdButton coinsMultiplyButton { get; init; }
    public required Label offlineCoinsText { get; init; }

    /// <summary>Its parent is hidden when no super cash was earned.</summary>
    public required Label offlineSuperCashText { get; init; }

    public required LocalizedText offlineTimeText { get; init; }
    public required LocalizedText maxTimeText { get; init; }

    /// <summary>Names what was paid for: an absence, or a time travel, after which the player was never away.</summary>
    public LocalizedText? titleText { get; init; }

    public CurrencyCollectEvent onOfflineCoinsCollect { get; } = new();
    public CurrencyCollectEvent onOfflineSuperCashCollect { get; } = new();

    /// <summary>With the extra coins only.</summary>
    public CurrencyCollectEvent onCoinsDoubled { get; } = new();

    /// <inheritdoc cref="onCoinsDoubled"/>
    public CurrencyCollectEvent onCoinsTripled { get; } = new();

    /// <summary>
    /// One extra share plus the basic one paid on closing makes the x2 on the button.
    /// </summary>
    public void OnRewardedAdWatched() => PayExtra(onCoinsDoubled, coinsMultiplyButton, times: 1);

    /// <summary>
    /// Two extra shares make x3: with 500 coins earned, this pays 1000 and closing pays the other
    /// 500.
    /// </summary>
    public void OnTripledOfflineCoins() => PayExtra(onCoinsTripled, tripleOfflineCoinsButton, times: 2);

    protected override void ApplyContext(object? context)
    {
        // The result is stored as part of the test. Without a simulator or a result the widgets
        // are left as they are.
        if (lifecycleManager.simulator is not { } simulator || (_result = simulator.GetSimulationResult()) is not { } result)
        {
            return;
        }

        offlineCoinsText.text = result.coins.ToString();
        offlineSuperCashText.text = result.superCash.ToString();
        offlineSuperCashText.sceneObject.parent?.active = result.superCash.value > 0;
        titleText?.term = result.isTimeTravel ? "Boosts.TimeTravel" : "Panel.Title.WelcomeBack";
        offlineTimeText.term = result.isTimeTravel ? "WelcomeBack.TimeTravel" : "WelcomeBack.Earned";
        offlineTimeText.SetParameters(Utils.FormatShort(result.awayTime));
        maxTimeText.sceneObject.active = !result.isTimeTravel;
        // Rounded to whole hours, so 7.6 hours reads 8h.
        maxTimeText.SetParameters($"{simulator.maxSimulatedTime.TotalHours:0}h");
        coinsMultiplyButton.text = Utils.Translate("Currency.Coins") + " x2";
        tripleOfflineCoinsButton.text = Utils.Translate("Currency.Coins") + " x3";
        // Captures the result being shown, not the field, so the button answers for that result.
        tripleOfflineCoinsButton.canInteract = () => !result.isCollected;
        tripleOfflineCoinsButton.amount = globalConfig.tripleOfflineIncomePrice;
    }

    protected override void OnDismiss()
    {
        // A null result or one already collected pays nothing, but the call at the end still runs,
        // so the lifecycle manager hears of each dismissal.
        if (_result != null && _result.TryCollect())
        {
            Pay(onOfflineCoinsCollect, offlineCoinsText, _result.coins);
            Pay(onOfflineSuperCashCollect, offlineSuperCashText, _result.superCash);
            tripleOfflineCoinsButton.UpdateInteractability();
        }

        lifecycleManager.OnWelcomeScreenDone();
    }

    private static void Pay(CurrencyCollectEvent onCollect, Component source, currency amount)
    {
        // A zero amount raises no event, so listeners do not get an empty payment.
        if (amount.value > 0)
        {
            onCollect.Raise(source, amount);
        }
    }

    private void PayExtra(CurrencyCollectEvent onCollect, Component source, int times)
    {
        if (_result is { isCollected: false })
        {
            // The extra must come before Dismiss, because closing collects the result and the
            // check above would then refuse it.
            Pay(onCollect, source, _result.coins * times);
            Dismiss();
        }
    }
}
