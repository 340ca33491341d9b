namespace Tarsel.Game;

/// <summary>A configuration that has attributes to upgrade.</summary>
public interface IAttributesExposer
{
    /// <summary>Always in the same order, which is the order on screen.</summary>
    IReadOnlyList<ExposedAttribute> ExposeAttributes();
}

/// <summary>Something whose throughput is shown to the player.</summary>
public interface PerformanceMetrics
{
    /// <summary>Units per minute.</summary>
    float GetPerformance();

    string GetPerformanceDisplay();
}

/// <summary>A controller that collects its configuration's attributes when it configures, and reports their upgrades.</summary>
public abstract class AttributesHolder : ControllerBase, PerformanceMetrics
{
    private readonly Dictionary<Type, ExposedAttribute> _attributes = [];

    public event Action<ExposedAttribute>? onAttributeUpgraded;

    /// <summary>The attribute of exactly that class, if there is one.</summary>
    public virtual T? GetAttribute<T>() where T : ExposedAttribute => _attributes.GetValueOrDefault(typeof(T)) as T;

    public IReadOnlyCollection<ExposedAttribute> GetAttributes() => _attributes.Values;

    public virtual float GetPerformance() => 0;

    public virtual string GetPerformanceDisplay() => Figures.PerMinute(GetPerformance());

    protected abstract IAttributesExposer? GetAttributesExposer();

    protected abstract void OnAttributeUpgrade(ExposedAttribute attribute);

    protected override void OnConfigure() => CollectAttributes();

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseAttributes();
    }

    /// <summary>Takes the exposer's attributes in place of any collected before.</summary>
    protected void CollectAttributes()
    {
        ReleaseAttributes();
        foreach (var attribute in GetAttributesExposer()?.ExposeAttributes() ?? [])
        {
            attribute.onUpgrade += ReportUpgrade;
            _attributes[attribute.GetType()] = attribute;
        }
    }

    private void ReleaseAttributes()
    {
        foreach (var attribute in _attributes.Values)
        {
            attribute.onUpgrade -= ReportUpgrade;
        }

        _attributes.Clear();
    }

    private void ReportUpgrade(ExposedAttribute attribute)
    {
        OnAttributeUpgrade(attribute);
        onAttributeUpgraded?.Invoke(attribute);
    }
}

/// <summary>Tells of an attribute and of the controller that holds it.</summary>
public sealed class HolderAttributeEvent : SceneEvent<AttributesHolder, ExposedAttribute>;
