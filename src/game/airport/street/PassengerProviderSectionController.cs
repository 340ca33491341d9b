/*
 * Connects the street's section to its scene controller: CreateSection builds the section from the
 * street's config, and the typed properties cast the base members back to what was built. Spots
 * join it through OnHandlingSpotAdded, which hands their model to the section.
 */
namespace Tarsel.Game;

/// <summary>Puts the street into the scene. It is the first section, and its children are the parking spots.</summary>
public sealed class PassengerProviderSectionController : UnlockableControllerSection
{
    public PassengerProviderConfig streetConfig => (PassengerProviderConfig)config;

    public new PassengerProviderSection section => (PassengerProviderSection)base.section;

    public override currency GetControllerUnlockCost(int index) => config.standCount.upgradeCost;

    public void OnHandlingSpotAdded(TransporterHandlingSpotController spot) => section.AddTransporterSpot(spot.handlingSpot);

    public void Pause() => section.Pause();

    public void Resume() => section.Resume();

    /// <summary>What an average spot brings in a minute.</summary>
    public override float GetPerformance()
    {
        // Average throws on an empty sequence, so a street without spots answers 0 before any is
        // taken.
        if (!initialized || section.transporterSpots is not { Count: > 0 } spots)
            return 0;

        var unloading = spots.Average(static spot => spot.capacity / spot.power);
        var distance = activeControllers.Average(static child => ((TransporterHandlingSpotController)child).arrivalDistance);
        var driving = distance / spots.Average(static spot => spot.speed);
        // With capacity 10, power 2, distance 40, speed 10 and delay 1, a round takes 5 + 4 + 1 =
        // 10 seconds and brings 10 passengers.
        return (float)(Utils.MINUTE / (unloading + driving + section.delay) * spots.Average(static spot => spot.capacity));
    }

    protected override bool IsReadyToInitialize() => true;

    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback) =>
        new PassengerProviderSection(streetConfig, eventAdapter, hallCallback);
}
