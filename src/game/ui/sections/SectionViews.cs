namespace Tarsel.UI;

/// <summary>The street's tab: how often vehicles come.</summary>
public sealed class StreetSectionView : SectionView
{
    protected override ExposedAttribute mainAttribute => config.delay;

    protected override IEnumerable<Booster?> boosters => [config.arrivalTimeBooster, config.transporterSpeedBooster, config.transporterPowerBooster];

    private PassengerProviderConfig config => ((PassengerProviderSectionController)section).streetConfig;
}

/// <summary>The tab of check-in, security or boarding: the profit for each passenger. Only boarding has boosters.</summary>
public sealed class GatewaySectionView : SectionView
{
    protected override ExposedAttribute mainAttribute => config.profit;

    protected override IEnumerable<Booster?> boosters =>
        config is BoardingSectionConfig boarding ? [boarding.profitAttributeBooster, boarding.standPowerAttributeBooster] : [];

    private TerminalSectionConfig config => ((GatewaySectionController)section).config;
}

/// <summary>The tab of baggage sorting or of the fuel station: the profit for each unit.</summary>
public sealed class HandlingFacilitySectionView : SectionView
{
    protected override ExposedAttribute mainAttribute => config.profit;

    protected override IEnumerable<Booster?> boosters => [config.profitAttributeBooster, config.handlerSpeedBooster, config.handlerPowerBooster];

    private HandlingFacilityConfig config => ((HandlingFacilityController)section).config;
}
