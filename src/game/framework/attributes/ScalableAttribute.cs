namespace Tarsel.Game;

/// <summary>How a value grows with its level.</summary>
public enum ScalingType
{
    Exponential = 0,
    Linear = 1,
}

/// <summary>
/// Turns a level into a value and into the price of the next level. It starts at level 1, or at level 0 when it is
/// linear and has no base value. Upgrading does not pay: the caller spends the price first.
/// </summary>
public class ScalableAttribute : IStatePersister<IScalableAttributeState>
{
    private double _valueScale;
    private double _costScale;

    public ScalableAttribute() => Reset();

    public ScalingType scalingType
    {
        get;
        init
        {
            field = value;
            Reset();
        }
    }

    /// <summary>The value at the starting level.</summary>
    public double baseValue
    {
        get;
        init
        {
            field = value;
            Reset();
        }
    }

    /// <summary>Growth per level: a percentage when exponential, an amount when linear.</summary>
    public double upgradeStep { get; init; }

    /// <summary>The price of the first upgrade; its type is the currency of all of them.</summary>
    public currency upgradeCost { get; init; }

    /// <summary>Growth of the price per level, in percent.</summary>
    public double costIncrease { get; init; }

    public int maxUpgradeLevel { get; init; } = 100;

    /// <summary>Their product multiplies the value.</summary>
    public Booster[] boosters { get; init; } = [];

    /// <summary>Their product multiplies the price.</summary>
    public Booster[] upgradeCostBoosters { get; init; } = [];

    public int upgradeLevel { get; private set; }
    public int maxLevel => maxUpgradeLevel;
    public bool canUpgrade => upgradeLevel < maxUpgradeLevel;

    public virtual double value => GetValue(_valueScale);
    public float floatValue => (float)value;
    public int intValue => (int)value;
    public virtual double maxValue => GetValueAtLevel(maxUpgradeLevel);

    public currency nextUpgradeCost => GetUpgradeCostValue(_costScale);
    public virtual double nextUpgradeGain => GetNextUpgradeGain();

    private int levelOffset => baseValue != 0 ? 1 : 0;

    public static double GetCompositeBoost(Booster[] boosters)
    {
        var product = 1.0;
        foreach (var booster in boosters)
        {
            product *= booster.boost;
        }

        return product;
    }

    public double GetValue(double scale) =>
        GetCompositeBoost(boosters) * (scalingType == ScalingType.Linear ? baseValue + scale : baseValue * scale);

    public double GetValueAtLevel(int level) => GetValue(GetScaleAtLevel(level, upgradeStep, scalingType));

    public double GetNextUpgradeGain() => GetValueAtLevel(upgradeLevel + 1) - value;

    public currency GetUpgradeCostValue(double scale) => upgradeCost * scale * GetCompositeBoost(upgradeCostBoosters);

    /// <summary>A price table by index. Unlike the price of an upgrade, it grows linearly for a linear attribute.</summary>
    public currency GetUpgradeCostAtLevel(int level) => GetUpgradeCostValue(GetScaleAtLevel(level, costIncrease, scalingType));

    public double GetScaleAtLevel(int level, double step, ScalingType type) =>
        type == ScalingType.Linear ? (level - levelOffset) * step : Math.Pow(1 + step / 100, level - levelOffset);

    /// <returns>False at the highest level.</returns>
    public bool Upgrade()
    {
        if (!canUpgrade)
        {
            return false;
        }

        _valueScale = UpgradeValueScale(upgradeStep);
        _costScale = UpgradeCostScale(costIncrease);
        upgradeLevel++;
        return true;
    }

    /// <returns>False, and nothing changes, for a level that the attribute does not have.</returns>
    public bool SetLevel(int level)
    {
        if (level < 0 || level > maxUpgradeLevel)
        {
            return false;
        }

        _valueScale = GetScaleAtLevel(level, upgradeStep, scalingType);
        _costScale = GetScaleAtLevel(level, costIncrease, ScalingType.Exponential);
        upgradeLevel = level;
        return true;
    }

    public void Reset()
    {
        _costScale = 1;
        (_valueScale, upgradeLevel) = scalingType == ScalingType.Linear ? (0, levelOffset) : (1, 1);
    }

    public virtual void Persist(IScalableAttributeState state) => state.level = upgradeLevel;

    public virtual void Restore(IScalableAttributeState state) => SetLevel(state.level);

    /// <summary>The same rule and the same boosters, with a level of its own.</summary>
    public ScalableAttribute Copy() => (ScalableAttribute)MemberwiseClone();

    protected virtual double UpgradeValueScale(double step) =>
        scalingType == ScalingType.Linear ? ScaleLinearly(_valueScale, step) : ScaleExponentially(_valueScale, step);

    private double UpgradeCostScale(double percent) => ScaleExponentially(_costScale, percent);

    private static double ScaleExponentially(double value, double step) => value + step / 100 * value;

    private static double ScaleLinearly(double value, double step) => Math.Round(value + step, 6);
}

/// <summary>An attribute of which only the whole part counts: a number of desks, seats or stars.</summary>
public sealed class ScalableIntegerAttribute : ScalableAttribute
{
    /// <inheritdoc cref="ScalableAttribute.Copy"/>
    public new ScalableIntegerAttribute Copy() => (ScalableIntegerAttribute)base.Copy();
}
