/*
 * Turns an airport's plan into the configs of its street, vehicles, checkpoints, gates, shops and
 * halls. The public methods keep no state: a call builds a new config and passes it through
 * Assets.Load. Room and numbers of places follow from the plan's spots, desks, lanes, stands and
 * stores. Amounts that coins buy go through one Prices object, which applies the airport's scales,
 * while the lists of boosters come from the shared Multipliers. Desks, lanes, gates and the
 * counter are all made by Gateway, and vehicles by the private Transporter.
 */
namespace Tarsel.Content;

/// <summary>The numbers of an airport's street and terminal. Prices and profits are given as at Meadowfield.</summary>
public sealed class LandsideTuning(AirportPlan plan, GameAssets assets)
{
    /// <summary>The longest that a desk's or a lane's queue can be made.</summary>
    private const int LONGEST_QUEUE = 5;

    /// <summary>How many times dearer the upgrades of a desk, lane, gate or spot are than those of the one before it.</summary>
    private const double PRICE_FACTOR_BY_PLACE = 2.5;

    /// <summary>
    /// Applies the plan's price and profit scales, so amounts are handed to it unscaled. Scaling
    /// one here as well would count the scale twice.
    /// </summary>
    private readonly Prices _prices = new(plan, assets.multipliers);

    private Multipliers m => assets.multipliers;

    public PassengerProviderConfig Street(float[] incomingLengths)
    {
        // Milestones() makes a new object on each call. It is kept in a local so that the section
        // and its profit attribute, where Profit puts it first among the boosters, hold the same
        // one.
        var milestones = Prices.Milestones();
        return Assets.Load(new PassengerProviderConfig
        {
            name = "Street",
            capacityAttribute = Fixed(4 + 2 * plan.spots.Count),
            standCountAttribute = _prices.Count(first: 1, most: plan.spots.Count, price: 120, pricePercent: 200),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(1, milestones, m.terminalProfit),
            arrivalTimeAttribute = _prices.Upgrade(value: 12, stepPercent: -5, levels: 25, price: 15, pricePercent: 15, m.streetInterval),
            incomingLengths = incomingLengths,
            arrivalTimeBooster = assets.boosters.streetInterval,
            transporterPowerBooster = assets.boosters.transporterPower,
            transporterSpeedBooster = assets.boosters.transporterSpeed,
        });
    }

    /// <summary>
    /// The place counts from 0 and sets only the price; the transport sets the seats and the power.
    /// Any transport other than a taxi or a bus gets the largest vehicle. A taxi goes from 2 seats
    /// to 6, which Count turns into 5 levels.
    /// </summary>
    public PassengerTransporterConfig Transporter(Transport transport, int place) => transport switch
    {
        Transport.Taxi => Transporter(seats: 2, mostSeats: 6, power: 0.8, PriceAt(place, 15)),
        Transport.Bus => Transporter(seats: 6, mostSeats: 14, power: 1, PriceAt(place, 15)),
        _ => Transporter(seats: 16, mostSeats: 30, power: 2, PriceAt(place, 15)),
    };

    /// <summary>The first taxis come fuller than the spot's own, so that the first aircraft is not kept waiting.</summary>
    public PassengerTransporterConfig[] FirstTaxis() => [.. ((int[])[4, 3]).Select(seats => Transporter(seats, seats, power: 1, price: 0))];

    public GatewaySectionConfig CheckIn() => Checkpoint("Check-in", plan.desks, price: 120);

    public GatewaySectionConfig Security() => Checkpoint("Security", plan.lanes, price: 100);

    /// <summary>
    /// The hall's room grows with the stands that the plan allows, not with those bought so far: 4
    /// stands give 10 + 3 * 4 = 22 places from the start.
    /// </summary>
    public BoardingSectionConfig Boarding()
    {
        var milestones = Prices.Milestones();
        return Assets.Load(new BoardingSectionConfig
        {
            name = "Boarding",
            capacityAttribute = Fixed(10 + 3 * plan.stands),
            standCountAttribute = _prices.Count(first: 1, most: plan.stands, price: 200, pricePercent: 200),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(3, milestones, m.boardingProfit),
            profitAttributeBooster = assets.boosters.boardingProfit,
            standPowerAttributeBooster = assets.boosters.boardingPower,
        });
    }

    /// <summary>
    /// With a queue of 3 that can grow to 5, Count gives 3 levels. Power has 20 levels whatever the
    /// place; only the prices rise from one desk to the next.
    /// </summary>
    public GatewayConfig Desk(int place) => Gateway(place, perMinute: 8, stepPercent: 5, m.checkInPower, queue: 3, LONGEST_QUEUE);

    public GatewayConfig Lane(int place) => Gateway(place, perMinute: 7, stepPercent: 5, m.securityPower, queue: 3, LONGEST_QUEUE);

    /// <summary>A gate holds places for those still walking to it, so its queue starts longer where the concourse is.</summary>
    public GatewayConfig Gate(int place) => Gateway(place, perMinute: 20, stepPercent: 3, m.boardingPower, queue: plan.stands + 2, longestQueue: plan.stands + 7);

    /// <summary>
    /// A step of 0 percent and an empty list of boosters keep the power at its base, and equal
    /// first and longest queues leave the queue a single level.
    /// </summary>
    public GatewayConfig Counter() => Gateway(place: 0, perMinute: 20, stepPercent: 0, [], queue: 3, longestQueue: 3);

    /// <summary>
    /// The section earns nothing itself, so its profit is fixed at 0 and its level booster is left
    /// without milestones. The profit is set on each store, in Store.
    /// </summary>
    public DutyFreeSectionConfig DutyFree() => Assets.Load(new DutyFreeSectionConfig
    {
        name = "Duty free",
        capacityAttribute = Fixed(2 * plan.lanes),
        standCountAttribute = Fixed(plan.stores),
        profitLevelBooster = new LevelBooster(),
        profitAttribute = Fixed(0),
    });

    /// <summary>
    /// The one name serves as both the config's name and the store's. Profit starts at 30 coins
    /// times the profit scale, and its first upgrade costs 8 * 30 = 240 times the price scale.
    /// </summary>
    public DutyFreeStoreConfig Store(string name)
    {
        var milestones = Prices.Milestones();
        return Assets.Load(new DutyFreeStoreConfig
        {
            name = name,
            storeName = name,
            capacityAttribute = Fixed(3),
            standCountAttribute = Fixed(1),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(30, milestones, m.terminalProfit),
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

    /// <summary>
    /// The place counts from 0, so the first pays the plain price: 12 becomes 12, 30 and 75 for the
    /// first three. The airport's price scale is not in the result; Upgrade and Count add it.
    /// </summary>
    private static double PriceAt(int place, double first) => first * Math.Pow(PRICE_FACTOR_BY_PLACE, place);

    /// <summary>
    /// Level 1 is also the last, as it is in Count when first and most are equal, so the value has
    /// no upgrade to sell.
    /// </summary>
    private static ScalableIntegerAttribute Fixed(int value) => new() { baseValue = value, maxUpgradeLevel = 1 };

    /// <summary>
    /// Room is two for each gateway and two more, so 3 desks give 8. The first gateway is there
    /// from the start, and Count sells the others up to the plan's number.
    /// </summary>
    private GatewaySectionConfig Checkpoint(string name, int gateways, double price)
    {
        var milestones = Prices.Milestones();
        return Assets.Load(new GatewaySectionConfig
        {
            name = name,
            capacityAttribute = Fixed(2 * gateways + 2),
            standCountAttribute = _prices.Count(first: 1, most: gateways, price, pricePercent: 200),
            profitLevelBooster = milestones,
            profitAttribute = _prices.Profit(2, milestones, m.terminalProfit),
        });
    }

    /// <summary>
    /// The rate comes in per minute and is divided by Utils.MINUTE before it becomes the base
    /// power. Prices of power and queue rise with the place, but automation costs the same 20
    /// scaled coins at each, and no booster lowers it.
    /// </summary>
    private GatewayConfig Gateway(int place, double perMinute, double stepPercent, Booster[] boosters, int queue, int longestQueue) => Assets.Load(new GatewayConfig
    {
        powerAttribute = _prices.Upgrade(value: perMinute / Utils.MINUTE, stepPercent, levels: 20, PriceAt(place, 12), pricePercent: 15, boosters),
        queueSizeAttribute = _prices.Count(first: queue, most: longestQueue, PriceAt(place, 30), pricePercent: 15),
        automationCost = new ScalableAttribute { upgradeCost = _prices.Coins(20), costIncrease = 200 },
    });

    /// <summary>
    /// One price sets all three upgrades, at 1, 1.5 and 4 times: a first vehicle at 15 asks 15 for
    /// power, 22.5 for speed and 60 for capacity, before the price scale.
    /// </summary>
    private PassengerTransporterConfig Transporter(int seats, int mostSeats, double power, double price) => Assets.Load(new PassengerTransporterConfig
    {
        powerAttribute = _prices.Upgrade(power, stepPercent: 8, levels: 10, price, pricePercent: 15, m.transporterPower),
        speedAttribute = _prices.Upgrade(value: 10, stepPercent: 3, levels: 10, 1.5 * price, pricePercent: 15, m.transporterSpeed),
        capacityAttribute = _prices.Count(first: seats, most: mostSeats, 4 * price, pricePercent: 15, m.transporterCapacity),
    });
}
