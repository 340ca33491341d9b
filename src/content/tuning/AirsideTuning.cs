namespace Tarsel.Content;

/// <summary>The numbers of the tower, the stands, the facilities and their vehicles. Every price and profit is Meadowfield's times the price scale.</summary>
public sealed class AirsideTuning(double priceScale, GameAssets assets)
{
    private readonly Prices _prices = new(priceScale, assets.multipliers);

    private Multipliers m => assets.multipliers;

    /// <summary>The lengths are in metres, by gate index.</summary>
    public TowerConfig Tower(float[] landing, float[] taxiIn, float[] taxiOut, float[] takeOff) => new()
    {
        name = "Tower",

        // The runway takes an aircraft about every 25 s. A shorter delay adds few flights, but it fills the stands at the far end.
        delayAttribute = _prices.Upgrade(value: 45, stepPercent: -4, levels: 30, price: 60, pricePercent: 15, m.towerInterval),
        aircraftSpeedAttribute = _prices.Upgrade(value: 10, stepPercent: 2.5, levels: 25, price: 45, pricePercent: 15, m.taxiSpeed),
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
        levelAttribute = _prices.Count(first: 1, most: (int)largest + 1, price: 600, pricePercent: 400),
        automationCost = _prices.Coins(50),
    };

    public HandlingFacilityConfig BaggageSorting(int carts) =>
        Facility("Baggage sorting", carts, profit: 3, m.baggageProfit, assets.boosters.baggageProfit, assets.boosters.cartPower, assets.boosters.cartSpeed);

    public HandlingFacilityConfig FuelStation(int tankers) =>
        Facility("Fuel station", tankers, profit: 5, m.fuelProfit, assets.boosters.fuelProfit, assets.boosters.tankerPower, assets.boosters.tankerSpeed);

    public PropertyHandlerConfig Cart() => Vehicle("Cart", m.cartPower, m.cartSpeed);

    public PropertyHandlerConfig Tanker() => Vehicle("Tanker", m.tankerPower, m.tankerSpeed);

    /// <summary>What an aircraft of a class carries, pays and expects.</summary>
    public Flight FlightOf(AirportClass aircraftClass) => aircraftClass switch
    {
        AirportClass.Local => new(passengers: 6, bags: 4, fuel: 4, _prices.Coins(40), targetSeconds: 120),
        AirportClass.Business => new(passengers: 10, bags: 6, fuel: 6, _prices.Coins(110), targetSeconds: 130),
        AirportClass.Domestic => new(passengers: 16, bags: 10, fuel: 10, _prices.Coins(300), targetSeconds: 140),
        AirportClass.International => new(passengers: 26, bags: 16, fuel: 16, _prices.Coins(800), targetSeconds: 150),
        _ => new(passengers: 40, bags: 24, fuel: 24, _prices.Coins(2000), targetSeconds: 160),
    };

    private HandlingFacilityConfig Facility(string name, int vehicles, double profit, Booster[] profitBoosters,
        AttributeBooster profitSlot, AttributeBooster powerSlot, AttributeBooster speedSlot)
    {
        var milestones = new LevelBooster();
        return new HandlingFacilityConfig
        {
            name = name,
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(profit, milestones, profitBoosters),
            handlerCountAttribute = _prices.Count(first: 1, most: vehicles, price: 350, pricePercent: 250),
            profitAttributeBooster = profitSlot,
            handlerPowerBooster = powerSlot,
            handlerSpeedBooster = speedSlot,
        };
    }

    private PropertyHandlerConfig Vehicle(string name, Booster[] power, Booster[] speed) => new()
    {
        name = name,
        powerAttribute = _prices.Upgrade(value: 1, stepPercent: 5, levels: 40, price: 20, pricePercent: 12, power),
        speedAttribute = _prices.Upgrade(value: 8, stepPercent: 2.5, levels: 25, price: 25, pricePercent: 15, speed),
        capacityAttribute = _prices.Count(first: 4, most: 24, price: 60, pricePercent: 15),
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
