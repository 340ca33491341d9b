namespace Tarsel.Content;

/// <summary>The numbers of an airport's street and terminal. Every price and profit is Meadowfield's times the price scale.</summary>
public sealed class LandsideTuning(AirportPlan plan, GameAssets assets)
{
    /// <summary>The longest that a desk's or a lane's queue can be made.</summary>
    private const int LONGEST_QUEUE = 8;

    private readonly Prices _prices = new(plan.priceScale, assets.multipliers);

    private Multipliers m => assets.multipliers;

    public PassengerProviderConfig Street(float[] incomingLengths)
    {
        var milestones = new LevelBooster();
        return Assets.Load(new PassengerProviderConfig
        {
            name = "Street",
            capacityAttribute = Fixed(4 + 4 * plan.spots.Count),
            standCountAttribute = _prices.Count(first: 1, most: plan.spots.Count, price: 150, pricePercent: 250),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(1, milestones, m.terminalProfit),
            arrivalTimeAttribute = _prices.Upgrade(value: 12, stepPercent: -5, levels: 30, price: 15, pricePercent: 14, m.streetInterval),
            incomingLengths = incomingLengths,
            arrivalTimeBooster = assets.boosters.streetInterval,
            transporterPowerBooster = assets.boosters.transporterPower,
            transporterSpeedBooster = assets.boosters.transporterSpeed,
        });
    }

    public PassengerTransporterConfig Transporter(Transport transport) => transport switch
    {
        Transport.Taxi => Transporter(seats: 2, mostSeats: 7, power: 0.8, price: 10),
        Transport.Bus => Transporter(seats: 8, mostSeats: 24, power: 1.2, price: 60),
        _ => Transporter(seats: 20, mostSeats: 50, power: 2, price: 300),
    };

    /// <summary>The first taxis come fuller than the spot's own, so that the first aircraft is not kept waiting.</summary>
    public PassengerTransporterConfig[] FirstTaxis() => [.. ((int[])[4, 3]).Select(seats => Transporter(seats, seats, power: 1, price: 0))];

    public GatewaySectionConfig CheckIn() => Checkpoint("Check-in", plan.desks, price: 220);

    public GatewaySectionConfig Security() => Checkpoint("Security", plan.lanes, price: 180);

    public BoardingSectionConfig Boarding()
    {
        var milestones = new LevelBooster();
        return Assets.Load(new BoardingSectionConfig
        {
            name = "Boarding",
            capacityAttribute = Fixed(7 * plan.stands),
            standCountAttribute = _prices.Count(first: 1, most: plan.stands, price: 400, pricePercent: 250),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(3, milestones, m.boardingProfit),
            profitAttributeBooster = assets.boosters.boardingProfit,
            standPowerAttributeBooster = assets.boosters.boardingPower,
        });
    }

    public GatewayConfig Desk() => Gateway(perMinute: 15, m.checkInPower, queue: 3, LONGEST_QUEUE);

    public GatewayConfig Lane() => Gateway(perMinute: 13, m.securityPower, queue: 3, LONGEST_QUEUE);

    /// <summary>A gate holds places for those still walking to it, so its queue starts longer where the concourse is.</summary>
    public GatewayConfig Gate() => Gateway(perMinute: 36, m.boardingPower, queue: 2 * plan.stands + 2, longestQueue: 2 * plan.stands + 12);

    public GatewayConfig Counter() => Gateway(perMinute: 20, [], queue: 3, longestQueue: 3);

    public DutyFreeSectionConfig DutyFree() => Assets.Load(new DutyFreeSectionConfig
    {
        name = "Duty free",
        capacityAttribute = Fixed(2 * plan.lanes),
        standCountAttribute = Fixed(plan.stores),
        profitLevelBooster = new LevelBooster(),
        profitAttribute = Fixed(0),
    });

    public DutyFreeStoreConfig Store(string name)
    {
        var milestones = new LevelBooster();
        return Assets.Load(new DutyFreeStoreConfig
        {
            name = name,
            storeName = name,
            capacityAttribute = Fixed(3),
            standCountAttribute = Fixed(1),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(12, milestones, m.terminalProfit),
        });
    }

    /// <summary>A section that arrivals only pass through. At the airport's exit, the capacity is also that of a bus.</summary>
    public TerminalSectionConfig Hall(string name) => Assets.Load(new TerminalSectionConfig
    {
        name = name,
        capacityAttribute = Fixed(8 * plan.stands),
        standCountAttribute = Fixed(0),
        profitLevelBooster = new LevelBooster(),
        profitAttribute = Fixed(0),
    });

    private static ScalableIntegerAttribute Fixed(int value) => new() { baseValue = value, maxUpgradeLevel = 1 };

    private GatewaySectionConfig Checkpoint(string name, int gateways, double price)
    {
        var milestones = new LevelBooster();
        return Assets.Load(new GatewaySectionConfig
        {
            name = name,
            capacityAttribute = Fixed(2 * gateways + 2),
            standCountAttribute = _prices.Count(first: 1, most: gateways, price, pricePercent: 250),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(2, milestones, m.terminalProfit),
        });
    }

    private GatewayConfig Gateway(double perMinute, Booster[] boosters, int queue, int longestQueue) => Assets.Load(new GatewayConfig
    {
        powerAttribute = _prices.Upgrade(value: perMinute / Utils.MINUTE, stepPercent: 5, levels: 40, price: 12, pricePercent: 12, boosters),
        queueSizeAttribute = _prices.Count(first: queue, most: longestQueue, price: 30, pricePercent: 15),
        automationCost = new ScalableAttribute { upgradeCost = _prices.Coins(20), costIncrease = 200 },
    });

    private PassengerTransporterConfig Transporter(int seats, int mostSeats, double power, double price) => Assets.Load(new PassengerTransporterConfig
    {
        powerAttribute = _prices.Upgrade(power, stepPercent: 5, levels: 20, price, pricePercent: 14, m.transporterPower),
        speedAttribute = _prices.Upgrade(value: 10, stepPercent: 2, levels: 15, 1.5 * price, pricePercent: 15, m.transporterSpeed),
        capacityAttribute = _prices.Count(first: seats, most: mostSeats, 5 * price, pricePercent: 15, m.transporterCapacity),
    });
}
