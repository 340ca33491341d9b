namespace Tarsel.Game;

/// <summary>The coins that a section or facility earns for each unit it handles.</summary>
public class Profit(ScalableAttribute attribute, LevelBooster levelBooster) : LevelBoostedAttribute(attribute, levelBooster)
{
    public currency profitPerResource => new(value);
    public currency profitUpgradeCost => upgradeCost;
    public currency profitUpgradeGain => new(upgradeGain);

    /// <summary>The next milestone, not the end of the upgrades.</summary>
    public override int maxLevel => nextBoostLevel;

    /// <summary>The way from the last milestone to the next.</summary>
    public override float levelProgress => level >= maxLevel ? 1 : (float)(level - previousBoostLevel) / (maxLevel - previousBoostLevel);

    public override string valueDisplay => profitPerResource.ToString();
    public override string gainDisplay => $"+{profitUpgradeGain.ToString()}";
}
