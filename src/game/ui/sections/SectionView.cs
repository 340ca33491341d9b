namespace Tarsel.UI;

/// <summary>The tab that upgrades a section's main attribute and lists its boosters. It shows itself whenever it is enabled.</summary>
public abstract class SectionView : Panel
{
    public required SectionPropertiesPanel parent { get; init; }

    public required AttributeDisplay mainAttributeDisplay { get; init; }

    public IReadOnlyList<BoosterAttributeDisplay> boostersDisplays { get; init; } = [];

    public AttributesHolder section => parent.section;

    /// <summary>The player could pay for the main upgrade now.</summary>
    public virtual bool hasAffordableOffer => mainAttribute is { canUpgrade: true } attribute && TarselGame.bank.CanSpend(attribute.upgradeCost);

    /// <summary>The boosters that the section has slots for, in the order of the slots.</summary>
    protected abstract IEnumerable<Booster?> boosters { get; }

    protected abstract ExposedAttribute? mainAttribute { get; }

    /// <summary>The caller has paid.</summary>
    public virtual void UpgradeAttribute(ExposedAttribute attribute)
    {
        attribute.Upgrade();
        parent.Refresh();
    }

    protected override void OnEnable()
    {
        var wasShown = isShown;
        Show(section);
        if (wasShown)
        {
            onShow.Raise(this);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onDismiss.Raise(this);
    }

    protected override void ApplyContext(object? context)
    {
        DisplayMainAttribute(mainAttributeDisplay);
        DisplayBoosters(boostersDisplays);
    }

    protected override void UpdateSelf() => Refresh();

    private void DisplayMainAttribute(AttributeDisplay display)
    {
        if (mainAttribute is { } attribute)
        {
            display.Display(attribute);
        }
    }

    private void DisplayBoosters(IReadOnlyList<BoosterAttributeDisplay> displays)
    {
        foreach (var (display, booster) in displays.Zip(boosters))
        {
            display.Display(booster);
        }
    }
}
