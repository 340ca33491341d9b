namespace Tarsel.Content;

/// <summary>The numbers of the coin offer, the express taxi and the bonus bag.</summary>
public static class BonusTuning
{
    /// <summary>The least that the coin offer pays at a newly opened Meadowfield.</summary>
    private const double FIRST_COIN_OFFER = 300;

    /// <summary>The offer also grows with the stars and the stands' class; at this factor it stays near three minutes of income.</summary>
    private const double LARGEST_FACTOR = 7;

    public static OneTimeBonusConfig CoinOffer(double priceScale, IEnumerable<ProfitConfig> profits) => new()
    {
        activationDelay = 120,
        rewardMultiplier = (float)Math.Min(LARGEST_FACTOR,
            FIRST_COIN_OFFER * priceScale / AdCoinsBonusController.WorthOf(profits.Sum(config => config.profitAttribute.baseValue))),
    };

    /// <summary>In coins it pays this share of the coin offer.</summary>
    public static OneTimeBonusConfig Bag() => new()
    {
        activationDelay = 75,
        rewardMultiplier = 0.2f,
        chances = [new(CurrencyType.Coin, 0.6f), new(CurrencyType.SuperCash, 0.4f)],
    };

    /// <summary>Its capacity goes up a level with each star.</summary>
    public static PassengerTransporterConfig ExpressTaxi() => new()
    {
        powerAttribute = new() { baseValue = 3 },
        speedAttribute = new() { baseValue = 16 },
        capacityAttribute = new() { scalingType = ScalingType.Linear, baseValue = 10, upgradeStep = 5 },
    };
}
