/*
 * Sets up prestige as an attribute whose level is the number of stars, priced from the plan.
 */
namespace Tarsel.Content;

/// <summary>The price of an airport's stars. It starts with one.</summary>
public static class PrestigeTuning
{
    /// <summary>
    /// QuestTuning counts its prestige quests from this too, so they ask for stars 2 to 5.
    /// </summary>
    public const int STARS = 5;

    /// <summary>
    /// The plan holds a factor but costIncrease takes a percentage: a factor of 3 becomes 200.
    /// </summary>
    public static PrestigeConfig Create(AirportPlan plan, AirportSet airports, BoosterAssets boosters) => new()
    {
        airportSet = airports,
        prestigeBooster = boosters.prestige,
        prestigeAttribute = new()
        {
            scalingType = ScalingType.Linear,
            baseValue = 1,
            upgradeStep = 1,
            maxUpgradeLevel = STARS,
            upgradeCost = plan.starPrices.first,
            costIncrease = 100 * (plan.starPrices.factor - 1),
        },
    };
}
