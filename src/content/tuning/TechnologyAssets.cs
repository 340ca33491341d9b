/*
 * Defines the technologies and links them into three chains of five. The property initializers
 * call Define, which sets prices and times by a technology's place in its chain; the constructor
 * then joins each to the next through Chain. The place given to Define and the position in the
 * constructor's call are written separately and must agree. Multipliers hands these same objects
 * to the attributes that they boost, so one instance of this class has to serve both research and
 * tuning.
 */
namespace Tarsel.Content;

/// <summary>The three research chains. A technology opens once the one before it has a level.</summary>
public sealed class TechnologyAssets
{
    /// <summary>
    /// Must match the number of entries in _minutesByLevel, which gives one research time for each
    /// level.
    /// </summary>
    private const int LEVELS = 10;
    /// <summary>
    /// Per level: a first price of 10 points is followed by 13.5.
    /// </summary>
    private const double PRICE_GROWTH_PERCENT = 35;

    // By a technology's place in its chain: the research points for its first level, and how much longer it takes.
    private static readonly double[] _firstPrices = [10, 15, 25, 40, 60];
    /// <summary>
    /// Indexed by place, like the prices, so both arrays need an entry for each place in a chain.
    /// </summary>
    private static readonly long[] _timeFactors = [1, 1, 1, 2, 2];
    /// <summary>
    /// Minutes before the place's factor: at place 3 the first level takes 2 * 1 = 2 minutes and
    /// the tenth 2 * 60 = 120.
    /// </summary>
    private static readonly long[] _minutesByLevel = [1, 2, 4, 6, 10, 15, 20, 30, 45, 60];

    /// <summary>
    /// Property initializers run before this body, so all the technologies exist by now, laboratory
    /// among them, which each chain refers to.
    /// </summary>
    public TechnologyAssets()
    {
        Chain(selfCheckIn, bodyScanners, movingWalkways, largerVehicles, lounges);
        Chain(quickLoaders, rapidExits, electricFleet, approachRadar, handlingFees);
        Chain(marketing, nightShift, bulkBuying, laboratory, remoteOffice);
    }

    public Technology selfCheckIn { get; } = Define("SelfCheckIn", Icons.CHECK_IN, place: 0, step: 0.05);
    public Technology bodyScanners { get; } = Define("BodyScanners", Icons.SECURITY, place: 1, step: 0.05);
    public Technology movingWalkways { get; } = Define("MovingWalkways", Icons.PASSENGER, place: 2, step: 0.05);
    public Technology largerVehicles { get; } = Define("LargerVehicles", Icons.BUS, place: 3, step: 0.1);
    public Technology lounges { get; } = Define("Lounges", Icons.BOARDING, place: 4, step: 0.15);

    public Technology quickLoaders { get; } = Define("QuickLoaders", Icons.BAGGAGE, place: 0, step: 0.05);
    public Technology rapidExits { get; } = Define("RapidExits", Icons.LANDING, place: 1, step: 0.05);
    public Technology electricFleet { get; } = Define("ElectricFleet", Icons.CART, place: 2, step: 0.05);
    /// <summary>
    /// A negative step, since a shorter interval is the gain: ten levels take 0.4 off the
    /// multiplier.
    /// </summary>
    public Technology approachRadar { get; } = Define("ApproachRadar", Icons.TOWER, place: 3, step: -0.04);
    public Technology handlingFees { get; } = Define("HandlingFees", Icons.FUEL, place: 4, step: 0.15);

    public Technology marketing { get; } = Define("Marketing", Icons.PROFIT, place: 0, step: 0.1);
    public Technology nightShift { get; } = Define("NightShift", Icons.STAFF, place: 1, step: 0.1);
    public Technology bulkBuying { get; } = Define("BulkBuying", Icons.UPGRADE, place: 2, step: -0.03);
    public Technology laboratory { get; } = Define("Laboratory", Icons.RESEARCH, place: 3, step: -0.05);
    public Technology remoteOffice { get; } = Define("RemoteOffice", Icons.CLOCK, place: 4, step: 0.5);

    /// <summary>
    /// The three roots must stay the first arguments of their Chain calls, because the child links
    /// lead only onwards and a later start would leave out those before it.
    /// </summary>
    public Technology terminalRoot => selfCheckIn;
    public Technology airportRoot => quickLoaders;
    public Technology combinedRoot => marketing;

    /// <summary>
    /// The last technology gets a null child, since ElementAtOrDefault returns null past the end.
    /// Each one also gets laboratory as the technology that shortens its timers, laboratory itself
    /// included.
    /// </summary>
    private void Chain(params Technology[] chain)
    {
        for (var i = 0; i < chain.Length; i++)
        {
            chain[i].child = chain.ElementAtOrDefault(i + 1);
            chain[i].decreaseTimersTechnology = laboratory;
        }
    }

    /// <param name="name">The save file knows the technology by it.</param>
    /// <param name="step">What a level adds to the multiplier.</param>
    private static Technology Define(string name, string icon, int place, double step) => Assets.Load(new Technology
    {
        name = name,
        boosterIcon = icon,
        titleLocalizationTerm = $"Technology.{name}.Title",
        descLocalizationTerm = $"Technology.{name}.Description",
        researchTimeMins = [.. _minutesByLevel.Select(minutes => minutes * _timeFactors[place])],
        boostAttribute = new()
        {
            scalingType = ScalingType.Linear,
            upgradeStep = step,
            upgradeCost = new currency(_firstPrices[place], CurrencyType.ResearchPoints),
            costIncrease = PRICE_GROWTH_PERCENT,
            maxUpgradeLevel = LEVELS,
        },
    });
}
