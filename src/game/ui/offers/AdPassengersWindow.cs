/*
 * Pauses the controller's handling of the spot on opening and deactivates the controller on
 * dismissal, whether the bonus was taken or not. ApplyBonus hands the bonus over in between.
 */
namespace Tarsel.UI;

/// <summary>Offers an extra transporter of passengers for an advertisement, and keeps its parking spot free meanwhile.</summary>
public sealed class AdPassengersWindow : Panel
{
    private bool _rewardCollected;

    public required AdPassengerBonusController controller { get; init; }
    public required Label passengersAmountText { get; init; }
    public required SceneObject adSupportedView { get; init; }

    public SceneEvent onApplyBonus { get; } = new();

    public void ApplyBonus()
    {
        if (_rewardCollected)
        {
            return;
        }

        // Set before the controller and the listeners are called, so a repeated call ends at the
        // guard until the next ApplyContext clears it.
        _rewardCollected = true;
        controller.ConsumeWhenSpotIsFree();
        onApplyBonus.Raise();
        Dismiss();
    }

    protected override void ApplyContext(object? context)
    {
        passengersAmountText.text = $"+ {controller.reward}";
        _rewardCollected = false;
        controller.PauseHandlingSpot();
        adSupportedView.active = true;
    }

    protected override void OnDismiss() => controller.Deactivate();
}
