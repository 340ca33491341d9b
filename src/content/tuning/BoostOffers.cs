namespace Tarsel.Content;

/// <summary>What the boost shop sells. The first offer of each kind is free once a day.</summary>
public static class BoostOffers
{
    private static readonly int[] _speedUpPrices = [10, 35, 70];

    // None is longer than the shortest limit of an absence.
    private static readonly (int minutes, int price)[] _timeTravels = [(15, 20), (60, 70), (120, 120)];

    /// <summary>One for each level of the booster.</summary>
    public static IEnumerable<ConsumableProductConfig> SpeedUps(TimedBooster booster) => _speedUpPrices.Select((price, index) => new ConsumableProductConfig
    {
        level = index + 1,
        minutes = (int)booster.minutesAttribute.GetValueAtLevel(index + 1),
        bonus = (int)booster.boostAttribute.GetValueAtLevel(index + 1),
        price = new currency(price, CurrencyType.SuperCash),
    });

    public static IEnumerable<ConsumableProductConfig> TimeTravels() =>
        _timeTravels.Select(offer => new ConsumableProductConfig { minutes = offer.minutes, price = new currency(offer.price, CurrencyType.SuperCash) });
}
