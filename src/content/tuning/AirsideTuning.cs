namespace Tarsel.Content;

/// <summary>The numbers of the tower, the stands, the facilities and their vehicles. Prices and profits are given as at Meadowfield.</summary>
public sealed class AirsideTuning(AirportPlan plan, GameAssets assets)
{
    /// <summary>About the time for which an aircraft holds a stand in a well-run airport.</summary>
    private const double VISIT_SECONDS = 150;

    private readonly Prices _prices = new(plan, assets.multipliers);

    private Multipliers m => assets.multipliers;

    /// <summary>The lengths are in metres, by gate index.</summary>
    public TowerConfig Tower(float[] landing, float[] taxiIn, float[] taxiOut, float[] takeOff) => new()
    {
        name = "Tower",

        // No page sells this. The tower takes the first idle stand, so only a short delay fills the far ones.
        delayAttribute = new() { baseValue = VISIT_SECONDS / plan.stands, maxUpgradeLevel = 1, boosters = m.towerInterval },
        aircraftSpeedAttribute = _prices.Upgrade(value: 10, stepPercent: 2.5, levels: 20, price: 60, pricePercent: 15, m.taxiSpeed),
        automationCost = _prices.Coins(40),
        landingLengths = landing,
        incomingLengths = taxiIn,
        outgoingLengths = taxiOut,
        takeOffLengths = takeOff,
    };

    /// <summary>A stand's level is its class, counted from 1.</summary>
    public AircraftGateConfig Gate(AirportClass largest) => new()
    {
        name = "Stand",
        levelAttribute = _prices.Count(first: 1, most: (int)largest + 1, price: 400, pricePercent: 500),
        automationCost = _prices.Coins(50),
    };

    public HandlingFacilityConfig BaggageSorting(int carts) =>
        Facility("Baggage sorting", carts, profit: 3, m.baggageProfit, assets.boosters.baggageProfit, assets.boosters.cartPower, assets.boosters.cartSpeed);

    public HandlingFacilityConfig FuelStation(int tankers) =>
        Facility("Fuel station", tankers, profit: 4, m.fuelProfit, assets.boosters.fuelProfit, assets.boosters.tankerPower, assets.boosters.tankerSpeed);

    public PropertyHandlerConfig Cart() => Vehicle("Cart", m.cartPower, m.cartSpeed);

    public PropertyHandlerConfig Tanker() => Vehicle("Tanker", m.tankerPower, m.tankerSpeed);

    /// <summary>What an aircraft of a class carries, pays and expects.</summary>
    public Flight FlightOf(AirportClass aircraftClass) => aircraftClass switch
    {
        AirportClass.Local => new(passengers: 6, bags: 4, fuel: 4, _prices.Reward(70), targetSeconds: 120),
        AirportClass.Business => new(passengers: 12, bags: 8, fuel: 8, _prices.Reward(280), targetSeconds: 150),
        AirportClass.Domestic => new(passengers: 20, bags: 12, fuel: 12, _prices.Reward(1_100), targetSeconds: 180),
        AirportClass.International => new(passengers: 28, bags: 18, fuel: 18, _prices.Reward(5_000), targetSeconds: 210),
        _ => new(passengers: 36, bags: 24, fuel: 24, _prices.Reward(25_000), targetSeconds: 240),
    };

    private HandlingFacilityConfig Facility(string name, int vehicles, double profit, Booster[] profitBoosters,
        AttributeBooster profitSlot, AttributeBooster powerSlot, AttributeBooster speedSlot)
    {
        var milestones = Prices.Milestones();
        return new HandlingFacilityConfig
        {
            name = name,
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(profit, milestones, profitBoosters),
            handlerCountAttribute = _prices.Count(first: 1, most: vehicles, price: 350, pricePercent: 300),
            profitAttributeBooster = profitSlot,
            handlerPowerBooster = powerSlot,
            handlerSpeedBooster = speedSlot,
        };
    }

    private PropertyHandlerConfig Vehicle(string name, Booster[] power, Booster[] speed) => new()
    {
        name = name,
        powerAttribute = _prices.Upgrade(value: 1, stepPercent: 5, levels: 20, price: 30, pricePercent: 15, power),
        speedAttribute = _prices.Upgrade(value: 8, stepPercent: 3, levels: 15, price: 45, pricePercent: 15, speed),
        capacityAttribute = _prices.Count(first: 4, most: Math.Max(FlightOf(plan.largestClass).bags, FlightOf(plan.largestClass).fuel), price: 60, pricePercent: 15),
        automationCost = new ScalableAttribute { upgradeCost = _prices.Coins(30), costIncrease = 200 },
    };

    /// <summary>An aircraft lands with a full cabin, a full hold and empty tanks, and leaves with all three full.</summary>
    public readonly record struct Flight(int passengers, int bags, int fuel, currency reward, int targetSeconds)
    {
        public PropertyDefinition[] loads =>
        [
            new(AircraftResource.Passenger, passengers, passengers),
            new(AircraftResource.Baggage, bags, bags),
            new(AircraftResource.Fuel, 0, fuel, pullable: false),
        ];
    }
}
