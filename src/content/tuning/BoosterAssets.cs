/*
 * Creates the booster definitions once per instance and registers them through Assets.Load. Those
 * for single attributes come from Bought, which gives them the same price, price growth and number
 * of levels and leaves only name, icon and step to choose. Prestige, speed-up and double income
 * are written out, since they depend on levels or minutes. The two arrays at the end gather the
 * bought and the timed boosters.
 */
namespace Tarsel.Content;

/// <summary>The boosters. The player keeps them from airport to airport, so they are priced in super cash.</summary>
public sealed class BoosterAssets
{
    /// <summary>
    /// Shared by all boosters from Bought, like the two price constants below, so a change here
    /// moves each of them.
    /// </summary>
    private const int LEVELS = 20;
    private const double FIRST_PRICE = 5;
    private const double PRICE_GROWTH_PERCENT = 15;

    // What a level adds to the multiplier.
    private const double PROFIT_STEP = 0.1;
    /// <summary>
    /// For speeds and powers, where a larger multiplier is better.
    /// </summary>
    private const double RATE_STEP = 0.03;
    /// <summary>
    /// Negative, because an interval improves by getting shorter.
    /// </summary>
    private const double INTERVAL_STEP = -0.02;

    /// <summary>
    /// The name also forms the localisation terms, here "Booster.StreetInterval.Title" and
    /// "Booster.StreetInterval.Description", so renaming a booster means renaming its texts. A new
    /// booster must be added to the bought array by hand as well.
    /// </summary>
    public AttributeBooster streetInterval { get; } = Bought("StreetInterval", Icons.DELAY, INTERVAL_STEP);
    public AttributeBooster transporterSpeed { get; } = Bought("TransporterSpeed", Icons.SPEED, RATE_STEP);
    public AttributeBooster transporterPower { get; } = Bought("TransporterPower", Icons.POWER, RATE_STEP);
    public AttributeBooster towerInterval { get; } = Bought("TowerInterval", Icons.DELAY, INTERVAL_STEP);
    public AttributeBooster taxiSpeed { get; } = Bought("TaxiSpeed", Icons.SPEED, RATE_STEP);
    public AttributeBooster boardingProfit { get; } = Bought("BoardingProfit", Icons.PROFIT, PROFIT_STEP);
    public AttributeBooster boardingPower { get; } = Bought("BoardingPower", Icons.POWER, RATE_STEP);
    /// <summary>
    /// AirsideTuning puts this booster, cartPower and cartSpeed into the slots of the baggage
    /// sorting; the fuel station gets the three matching ones for fuel and tankers.
    /// </summary>
    public AttributeBooster baggageProfit { get; } = Bought("BaggageProfit", Icons.PROFIT, PROFIT_STEP);
    public AttributeBooster cartSpeed { get; } = Bought("CartSpeed", Icons.SPEED, RATE_STEP);
    public AttributeBooster cartPower { get; } = Bought("CartPower", Icons.POWER, RATE_STEP);
    public AttributeBooster fuelProfit { get; } = Bought("FuelProfit", Icons.PROFIT, PROFIT_STEP);
    public AttributeBooster tankerSpeed { get; } = Bought("TankerSpeed", Icons.SPEED, RATE_STEP);
    public AttributeBooster tankerPower { get; } = Bought("TankerPower", Icons.POWER, RATE_STEP);

    /// <summary>The income multiplier by the stars of the current airport.</summary>
    public LevelBooster prestige { get; } = Assets.Load(new LevelBooster
    {
        name = "Prestige",
        boosterIcon = Icons.STAR,
        titleLocalizationTerm = "Booster.Prestige.Title",
        descLocalizationTerm = "Booster.Prestige.Description",
        levelThresholds = [1, 2, 3, 4, 5],
        levelMultipliers = [1, 2, 3, 5, 8],
    });

    /// <summary>Twice the speed for 10 minutes, three times for 20, or four times for 30.</summary>
    public TimedSpeedUpBooster speedUp { get; } = Assets.Load(new TimedSpeedUpBooster
    {
        name = "SpeedUp",
        boosterIcon = Icons.SPEED_UP,
        titleLocalizationTerm = "Booster.SpeedUp.Title",
        descLocalizationTerm = "Booster.SpeedUp.Description",
        boostAttribute = new() { scalingType = ScalingType.Linear, baseValue = 2, upgradeStep = 1, maxUpgradeLevel = 3 },
        minutesAttribute = new() { scalingType = ScalingType.Linear, baseValue = 10, upgradeStep = 10, maxUpgradeLevel = 3 },
    });

    /// <summary>
    /// Doubles for 30 minutes. It has a single level, so unlike speedUp its attributes need no
    /// scaling type or step.
    /// </summary>
    public TimedAdBooster doubleIncome { get; } = Assets.Load(new TimedAdBooster
    {
        name = "DoubleIncome",
        boosterIcon = Icons.DOUBLE_INCOME,
        titleLocalizationTerm = "Booster.DoubleIncome.Title",
        descLocalizationTerm = "Booster.DoubleIncome.Description",
        boostAttribute = new() { baseValue = 2, maxUpgradeLevel = 1 },
        minutesAttribute = new() { baseValue = 30, maxUpgradeLevel = 1 },
    });

    /// <summary>Those in the slots of the section panels.</summary>
    public AttributeBooster[] bought =>
    [
        streetInterval, transporterSpeed, transporterPower, towerInterval, taxiSpeed, boardingProfit, boardingPower,
        baggageProfit, cartSpeed, cartPower, fuelProfit, tankerSpeed, tankerPower,
    ];

    /// <summary>
    /// Each read builds a new array around the same two boosters, so changing the array does not
    /// affect this object.
    /// </summary>
    public TimedBooster[] timed => [speedUp, doubleIncome];

    /// <param name="name">The save file knows the booster by it.</param>
    private static AttributeBooster Bought(string name, string icon, double step) => Assets.Load(new AttributeBooster
    {
        name = name,
        boosterIcon = icon,
        titleLocalizationTerm = $"Booster.{name}.Title",
        descLocalizationTerm = $"Booster.{name}.Description",
        boostAttribute = new()
        {
            scalingType = ScalingType.Linear,
            upgradeStep = step,
            upgradeCost = new currency(FIRST_PRICE, CurrencyType.SuperCash),
            costIncrease = PRICE_GROWTH_PERCENT,
            maxUpgradeLevel = LEVELS,
        },
    });
}
