namespace Tarsel.Content;

/// <summary>The numbers that hold at every airport.</summary>
public static class GlobalTuning
{
    public static GlobalConfig Create(Multipliers multipliers) => new()
    {
        passengerSpeedAttribute = new ScalableAttribute { baseValue = 3, boosters = multipliers.passengerSpeed },
        landingSpeed = 44,
        offlineIncomeTimeAttribute = new ScalableAttribute { baseValue = 2, boosters = multipliers.offlineHours },
        tripleOfflineIncomePrice = 10,
        adCoinsBonusPrice = 3,
    };
}
