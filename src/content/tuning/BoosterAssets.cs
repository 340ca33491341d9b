namespace Tarsel.Content;

/// <summary>The boosters that the player carries from airport to airport. Their names are their keys in the save.</summary>
public sealed class BoosterAssets
{
    public TimedSpeedUpBooster speedUp { get; } = Assets.Load(new TimedSpeedUpBooster
    {
        name = "SpeedUp",
        boostAttribute = new ScalableAttribute { scalingType = ScalingType.Linear, baseValue = 2, upgradeStep = 1 },
        minutesAttribute = new ScalableAttribute { scalingType = ScalingType.Linear, baseValue = 5, upgradeStep = 5 },
    });

    /// <summary>Listed among the boosters of every profit.</summary>
    public TimedAdBooster doubleIncome { get; } = Assets.Load(new TimedAdBooster
    {
        name = "DoubleIncome",
        boostAttribute = new ScalableAttribute { baseValue = 2 },
        minutesAttribute = new ScalableAttribute { baseValue = 15 },
        minutesMax = 120,
    });
}
