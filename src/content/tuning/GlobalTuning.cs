namespace Tarsel.Content;

/// <summary>The numbers that hold at every airport.</summary>
public static class GlobalTuning
{
    public static GlobalConfig Create() => new()
    {
        passengerSpeedAttribute = new ScalableAttribute { baseValue = 3 },
        landingSpeed = 30,
        offlineIncomeTimeAttribute = new ScalableAttribute { baseValue = 2 },
        tripleOfflineIncomePrice = 10,
        adCoinsBonusPrice = 3,
    };
}
