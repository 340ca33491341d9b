namespace Tarsel.Content;

/// <summary>The kinds of attribute that coins buy, priced as at Meadowfield and multiplied by an airport's scales.</summary>
public sealed class Prices(AirportPlan plan, Multipliers multipliers)
{
    private const int PROFIT_LEVELS = 150;

    /// <summary>The levels at which a profit jumps, and what it is multiplied by from there on.</summary>
    public static LevelBooster Milestones() => new()
    {
        levelThresholds = [1, 10, 25, 50, 75, 100, 125, PROFIT_LEVELS],
        levelMultipliers = [1, 1.5, 2, 3, 4.5, 7, 10, 15],
    };

    public currency Coins(double amount) => amount * plan.priceScale;

    public currency Reward(double amount) => amount * plan.profitScale;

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
        baseValue = coins * plan.profitScale,
        upgradeStep = plan.profitScale,
        maxUpgradeLevel = PROFIT_LEVELS,
        upgradeCost = Coins(8 * coins),
        costIncrease = 12,
        boosters = [milestones, .. boosters],
        upgradeCostBoosters = multipliers.upgradeCost,
    };
}
