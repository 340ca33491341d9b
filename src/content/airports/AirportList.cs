/*
 * Turns the airport plans into the set behind the world map, in the order the plans give.
 */
namespace Tarsel.Content;

/// <summary>The airports of the world map, in the order in which they are bought.</summary>
public static class AirportList
{
    public static AirportSet Create()
    {
        // The array's last index becomes the attribute's highest level, so five plans give a top
        // level of 4.
        AirportDefinition[] airports = [.. AirportPlans.all.Select(Airport)];
        return new AirportSet
        {
            airports = airports,
            currentAirportAttribute = new ScalableAttribute
            {
                scalingType = ScalingType.Linear,
                upgradeStep = 1,
                maxUpgradeLevel = airports.Length - 1,
                upgradeCost = new currency(50, CurrencyType.SuperCash),
                costIncrease = 50,
            },
        };
    }

    /// <summary>
    /// Opening coins follow the price scale: Port Coral, at 15, gets 1,500. The other two balances
    /// are the same everywhere.
    /// </summary>
    private static AirportDefinition Airport(AirportPlan plan) => new()
    {
        name = plan.name,
        shortName = plan.name,
        banner = MapScreen.BannerOf(plan.name),
        sceneReference = new(plan.scenePath),
        bankDefaults = new BankData { coins = 100 * plan.priceScale, superCash = 10, researchPoints = 5 },
    };
}
