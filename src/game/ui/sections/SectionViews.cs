namespace Tarsel.UI;

/// <summary>The street's tab: how often vehicles come.</summary>
public sealed class StreetSectionView : SectionView
{
    protected override ExposedAttribute mainAttribute => config.delay;

    protected override IEnumerable<Booster?> boosters => [config.arrivalTimeBooster, config.transporterSpeedBooster, config.transporterPowerBooster];

    private PassengerProviderConfig config => ((PassengerProviderSectionController)section).streetConfig;
}

/// <summary>The boarding section's tab: the profit for each passenger.</summary>
public sealed class GatewaySectionView : SectionView
{
    protected override ExposedAttribute mainAttribute => config.profit;

    protected override IEnumerable<Booster?> boosters => [config.profitAttributeBooster, config.standPowerAttributeBooster];

    private BoardingSectionConfig config => ((BoardingSectionController)section).boardingConfig;
}

/// <summary>The tab of baggage sorting or of the fuel station: the profit for each unit.</summary>
public sealed class HandlingFacilitySectionView : SectionView
{
    protected override ExposedAttribute mainAttribute => config.profit;

    protected override IEnumerable<Booster?> boosters => [config.profitAttributeBooster, config.handlerSpeedBooster, config.handlerPowerBooster];

    private HandlingFacilityConfig config => ((HandlingFacilityController)section).config;
}
