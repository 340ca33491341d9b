/*
 * Fixes one reward per opening in ApplyContext, shows it, and hands that same amount over in
 * CollectMoney, which then dismisses the window. OnDismiss deactivates the controller whether or
 * not anything was collected.
 */
namespace Tarsel.UI;

/// <summary>Offers coins for an advertisement or for research points, and pays at most once an opening.</summary>
public sealed class AdCoinsWindow : Panel
{
    private bool _rewardCollected;
    private currency _reward;

    public required GlobalConfig globalConfig { get; init; }
    public required AdCoinsBonusController controller { get; init; }
    public required CurrencyButton getCoinsForResearchPointsButton { get; init; }
    public required Label coinsAmountText { get; init; }
    public required SceneObject adSupportedView { get; init; }

    public CurrencyCollectEvent onMoneyCollected { get; } = new();

    public void CollectMoney()
    {
        if (_rewardCollected)
        {
            return;
        }

        // Set before paying, so that a further call during payout or closing returns at the guard.
        _rewardCollected = true;
        controller.Consume(coinsAmountText, _reward);
        onMoneyCollected.Raise(coinsAmountText, _reward);
        Dismiss();
    }

    protected override void ApplyContext(object? context)
    {
        // Kept for the payout instead of being asked for again, so label and payment agree.
        _reward = controller.GetReward();
        _rewardCollected = false;
        coinsAmountText.text = _reward.ToString();
        getCoinsForResearchPointsButton.amount = globalConfig.adCoinsBonusPrice;
        adSupportedView.active = true;
    }

    protected override void OnDismiss() => controller.Deactivate();
}
