namespace Tarsel.Game;

/// <summary>A booster that the player levels up; it multiplies by one plus the value of its attribute.</summary>
public class AttributeBooster : Booster
{
    public event Action<AttributeBooster>? onUpgrade;

    public required ScalableAttribute boostAttribute { get; init; }

    public override double boost => boostValue + 1;
    public double boostValue => boostAttribute.value;

    /// <summary>What the next level adds; nothing at the top level, where there is none.</summary>
    public float nextBoostValue => canUpgrade ? (float)boostAttribute.nextUpgradeGain : 0;

    public override bool active => level > 0;
    public int level => boostAttribute.upgradeLevel;
    public int maxLevel => boostAttribute.maxLevel;
    public bool canUpgrade => boostAttribute.canUpgrade;
    public currency upgradePrice => boostAttribute.nextUpgradeCost;

    /// <summary>Goes up a level, if there is one. The caller has paid.</summary>
    public virtual void OnUpgrade()
    {
        if (boostAttribute.Upgrade())
        {
            onUpgrade?.Invoke(this);
        }
    }

    /// <summary>Before the first level it tells what that level would give.</summary>
    public override string GetDescription() => Utils.Translate(descLocalizationTerm, Display(active ? boost : boost + nextBoostValue));

    public override void Persist(BoosterState state) => boostAttribute.Persist((AttributeBoosterState)state);

    public override void Restore(BoosterState state) => boostAttribute.Restore((AttributeBoosterState)state);

    public override string ToString() => $"{descLocalizationTerm}.{level + 1}";

    protected override void OnReset() => boostAttribute.Reset();
}

/// <summary>Tells of a booster or a technology.</summary>
public sealed class AttributeBoosterEvent : SceneEvent<AttributeBooster>;
