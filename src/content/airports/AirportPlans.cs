/*
 * Holds the figures from which the airports are built, as fixed plans gathered in one list.
 * TarselContent registers a scene and AirportList makes a definition for each entry of all, so a
 * plan takes effect by being listed there. Static initialisers run from top to bottom, so all must
 * stay below the plans it lists, or it would hold nulls.
 */
namespace Tarsel.Content;

/// <summary>The five airports.</summary>
public static class AirportPlans
{
    /// <summary>
    /// The yardstick for the others, hence both scales of 1. The second star costs 15,000 coins and
    /// the third 6.5 times that, 97,500. Being manual, this airport gets the tutorial.
    /// </summary>
    public static AirportPlan meadowfield { get; } = new()
    {
        name = "Meadowfield",
        landscape = Landscape.farmland,
        profitScale = 1,
        priceScale = 1,
        starPrices = (15e3, 6.5),
        stands = 3,
        carts = 3,
        tankers = 2,
        largestClass = AirportClass.Domestic,
        taxiSpots = 3,
        desks = 3,
        lanes = 3,
        isManual = true,
    };

    public static AirportPlan portCoral { get; } = new()
    {
        name = "Port Coral",
        landscape = Landscape.island,
        profitScale = 10,
        priceScale = 15,
        starPrices = (2.1e6, 5),
        stands = 4,
        carts = 3,
        tankers = 3,
        largestClass = AirportClass.International,
        taxiSpots = 2,
        busSpots = 2,
        desks = 4,
        lanes = 4,
    };

    /// <summary>
    /// The first plan with Intercontinental aircraft, for which ServicesWiring also reports stand
    /// upgrades to the achievements.
    /// </summary>
    public static AirportPlan duneGate { get; } = new()
    {
        name = "Dune Gate",
        landscape = Landscape.desert,
        profitScale = 100,
        priceScale = 200,
        starPrices = (70e6, 4.5),
        stands = 5,
        carts = 4,
        tankers = 3,
        largestClass = AirportClass.Intercontinental,
        taxiSpots = 2,
        busSpots = 3,
        desks = 5,
        lanes = 5,
        stores = 3,
    };

    /// <summary>
    /// Two taxis, two buses and a train make five parking spots, unlocked in that order.
    /// </summary>
    public static AirportPlan frostpeak { get; } = new()
    {
        name = "Frostpeak",
        landscape = Landscape.mountains,
        profitScale = 1_000,
        priceScale = 3_000,
        starPrices = (1.6e9, 4.5),
        stands = 6,
        carts = 5,
        tankers = 4,
        largestClass = AirportClass.Intercontinental,
        taxiSpots = 2,
        busSpots = 2,
        hasTrain = true,
        desks = 5,
        lanes = 5,
        stores = 3,
    };

    /// <summary>
    /// Prices are 4 times as far up as profits here, against 1.5 at Port Coral, 2 at Dune Gate and
    /// 3 at Frostpeak.
    /// </summary>
    public static AirportPlan meridian { get; } = new()
    {
        name = "Meridian",
        landscape = Landscape.city,
        profitScale = 10_000,
        priceScale = 40_000,
        starPrices = (36e9, 4),
        stands = 8,
        carts = 6,
        tankers = 5,
        largestClass = AirportClass.Intercontinental,
        taxiSpots = 2,
        busSpots = 3,
        hasTrain = true,
        desks = 7,
        lanes = 7,
        stores = 4,
    };

    /// <summary>In the order in which they are bought.</summary>
    public static IReadOnlyList<AirportPlan> all { get; } = [meadowfield, portCoral, duneGate, frostpeak, meridian];
}
