namespace Tarsel.Content;

/// <summary>The numbers that hold at every airport.</summary>
public static class GlobalTuning
{
    public static GlobalConfig Create(Multipliers multipliers) => new()
    {
        passengerSpeedAttribute = new ScalableAttribute { baseValue = 3, boosters = multipliers.passengerSpeed },
        landingSpeed = 44,
        offlineIncomeTimeAttribute = new ScalableAttribute { baseValue = 2, boosters = multipliers.offlineHours },

        // A sample of 1,000 game seconds holds many whole visits. Any faster, and slow frames hold up the apron's traffic.
        simulationSpeed = 200,
        maxSimulationTime = 5,

        // The halls of a large airport with one stand take twenty minutes to fill.
        simulationWarmUpTime = 2,
        simulationWarmUpSpeed = 800,
        tripleOfflineIncomePrice = 10,
        adCoinsBonusPrice = 3,
    };
}
