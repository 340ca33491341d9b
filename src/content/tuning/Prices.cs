namespace Tarsel.Content;

/// <summary>The kinds of attribute that coins buy, priced as at Meadowfield and multiplied by an airport's price scale.</summary>
public sealed class Prices(double priceScale, Multipliers multipliers)
{
    public currency Coins(double amount) => amount * priceScale;

    /// <summary>A rate, a speed or a delay that changes by a percentage with each level.</summary>
    public ScalableAttribute Upgrade(double value, double stepPercent, int levels, double price, double pricePercent, Booster[] boosters) => new()
    {
        baseValue = value,
        upgradeStep = stepPercent,
        maxUpgradeLevel = levels,
        upgradeCost = Coins(price),
        costIncrease = pricePercent,
        boosters = boosters,
        upgradeCostBoosters = multipliers.upgradeCost,
    };

    /// <summary>A number of things that grows by one with each level.</summary>
    public ScalableIntegerAttribute Count(int first, int most, double price, double pricePercent, Booster[]? boosters = null) => new()
    {
        scalingType = ScalingType.Linear,
        baseValue = first,
        upgradeStep = 1,
        maxUpgradeLevel = most - first + 1,
        upgradeCost = Coins(price),
        costIncrease = pricePercent,
        boosters = boosters ?? [],
        upgradeCostBoosters = multipliers.upgradeCost,
    };

    /// <summary>Coins per unit, one more with each level.</summary>
    public ScalableAttribute Profit(double coins, LevelBooster milestones, Booster[] boosters) => new()
    {
        scalingType = ScalingType.Linear,
        baseValue = coins * priceScale,
        upgradeStep = priceScale,
        upgradeCost = Coins(8 * coins),
        costIncrease = 11,
        boosters = [milestones, .. boosters],
        upgradeCostBoosters = multipliers.upgradeCost,
    };
}
