namespace Tarsel.Content;

/// <summary>What multiplies which attribute. The tuning of every airport takes its lists of boosters from here.</summary>
public sealed class Multipliers(BoosterAssets boosters, TechnologyAssets technologies)
{
    /// <summary>For the price of every upgrade that is paid in coins.</summary>
    public Booster[] upgradeCost => [technologies.bulkBuying];

    public Booster[] gameSpeed => [boosters.speedUp];
    public Booster[] offlineHours => [technologies.remoteOffice];
    public Booster[] passengerSpeed => [technologies.movingWalkways];

    public Booster[] streetInterval => [boosters.streetInterval];
    public Booster[] transporterSpeed => [boosters.transporterSpeed];
    public Booster[] transporterPower => [boosters.transporterPower];
    public Booster[] transporterCapacity => [technologies.largerVehicles];
    public Booster[] checkInPower => [technologies.selfCheckIn];
    public Booster[] securityPower => [technologies.bodyScanners];
    public Booster[] boardingPower => [boosters.boardingPower];

    // The tower's panel shows the first booster of each of these two.
    public Booster[] towerInterval => [boosters.towerInterval, technologies.approachRadar];
    public Booster[] taxiSpeed => [boosters.taxiSpeed, technologies.rapidExits];

    public Booster[] cartSpeed => [boosters.cartSpeed, technologies.electricFleet];
    public Booster[] cartPower => [boosters.cartPower, technologies.quickLoaders];
    public Booster[] tankerSpeed => [boosters.tankerSpeed, technologies.electricFleet];
    public Booster[] tankerPower => [boosters.tankerPower, technologies.quickLoaders];

    /// <summary>For the street, check-in, security and duty free.</summary>
    public Booster[] terminalProfit => [technologies.lounges, .. everyProfit];

    public Booster[] boardingProfit => [boosters.boardingProfit, .. terminalProfit];
    public Booster[] baggageProfit => [boosters.baggageProfit, technologies.handlingFees, .. everyProfit];
    public Booster[] fuelProfit => [boosters.fuelProfit, technologies.handlingFees, .. everyProfit];

    private Booster[] everyProfit => [boosters.prestige, boosters.doubleIncome, technologies.marketing];
}
