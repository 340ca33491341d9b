namespace Tarsel.Content;

/// <summary>The airports of the world map, in the order in which they are bought.</summary>
public static class AirportList
{
    public static AirportSet Create()
    {
        AirportDefinition[] airports = [Airport("Meadowfield"), Airport("Port Coral"), Airport("Dune Gate"), Airport("Frostpeak"), Airport("Meridian")];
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

    private static AirportDefinition Airport(string name) => new()
    {
        name = name,
        shortName = name,
        banner = MapScreen.BannerOf(name),
        scenePath = $"Airports/{name}",
        bankDefaults = new BankData { coins = 100, superCash = 10, researchPoints = 5 },
    };
}
