/*
 * Forwards spot and boarding events to the express bus offer of the connected scene, beyond what
 * the general offer interface covers.
 */
namespace Tarsel.Game;

/// <summary>Reaches the express bus.</summary>
public sealed class AdPassengerBonusConnector : OneTimeBonusConnector<int, object?>
{
    /// <summary>
    /// Null while disabled or without a delegate, which turns the calls below into no-ops.
    /// </summary>
    private AdPassengerBonusController? controller => offer as AdPassengerBonusController;

    public void OnTransporterLeave(PassengerTransporter transporter) => controller?.OnTransporterLeave(transporter);

    public void OnWaitingForPassengersBoarding() => controller?.OnWaitingForPassengersBoarding();

    public void OnPassengersBoardingInProgress() => controller?.OnPassengersBoardingInProgress();

    public void PauseHandlingSpot() => controller?.PauseHandlingSpot();
}
