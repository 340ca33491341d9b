namespace Tarsel.Content;

/// <summary>The price of an airport's stars. It starts with one.</summary>
public static class PrestigeTuning
{
    public const int STARS = 5;

    private const double PRICE_GROWTH_PERCENT = 450;

    public static PrestigeConfig Create(double secondStarPrice, AirportSet airports, BoosterAssets boosters) => new()
    {
        airportSet = airports,
        prestigeBooster = boosters.prestige,
        prestigeAttribute = new()
        {
            scalingType = ScalingType.Linear,
            baseValue = 1,
            upgradeStep = 1,
            maxUpgradeLevel = STARS,
            upgradeCost = secondStarPrice,
            costIncrease = PRICE_GROWTH_PERCENT,
        },
    };
}
