namespace Tarsel.Game;

/// <summary>The face of an attribute. Its class is what controllers, the save model and the screens know it by.</summary>
public abstract class ExposedAttribute(ScalableAttribute attribute) : IStatePersister<ScalableAttributeState>
{
    public event Action<ExposedAttribute>? onUpgrade;

    public double value => attribute.value;
    public float floatValue => attribute.floatValue;
    public int intValue => attribute.intValue;
    public double maxValue => attribute.maxValue;
    public int maxIntValue => (int)maxValue;

    public int level => attribute.upgradeLevel;
    public virtual int maxLevel => attribute.maxLevel;
    public virtual float levelProgress => (float)level / maxLevel;

    public bool canUpgrade => attribute.canUpgrade;
    public currency upgradeCost => attribute.nextUpgradeCost;
    public double upgradeGain => attribute.nextUpgradeGain;
    public IReadOnlyList<Booster> boosters => attribute.boosters;

    public abstract string valueDisplay { get; }
    public abstract string gainDisplay { get; }
    public string upgradeGainDisplay => upgradeGain == 0 ? "" : gainDisplay;
    public virtual string levelDisplay => $"{level}";
    public virtual string maxLevelDisplay => $"{maxLevel}";

    public double GetValueAtLevel(int level) => attribute.GetValueAtLevel(level);

    /// <summary>Goes up a level, if there is one. The caller has paid.</summary>
    public void Upgrade()
    {
        if (attribute.Upgrade())
        {
            onUpgrade?.Invoke(this);
        }
    }

    public virtual void Persist(ScalableAttributeState state) => attribute.Persist(state);

    /// <summary>Takes the saved level without reporting an upgrade.</summary>
    public virtual void Restore(ScalableAttributeState state)
    {
        attribute.Restore(state);
        OnStateRestored(state);
    }

    protected virtual void OnStateRestored(ScalableAttributeState state) { }
}

/// <summary>Tells of an attribute.</summary>
public sealed class ExposedAttributeEvent : SceneEvent<ExposedAttribute>;
