namespace Tarsel.UI;

/// <summary>Shows an attribute's level and value, and sells its next level.</summary>
public class AttributeDisplay : Component
{
    public required AbsProgressBar levelBar { get; init; }
    public required CurrencyButton upgradeButton { get; init; }

    /// <summary>Shown in place of the price when there is no next level.</summary>
    public required Button maxUpgradeButton { get; init; }

    public required Label valueText { get; init; }

    /// <summary>Takes the value and what the next level adds.</summary>
    public string valueFormat { get; init; } = "{0}<br><style=\"paramValue\">{1}</style>";

    /// <summary>The next level has been paid for; the listener upgrades the attribute.</summary>
    public ExposedAttributeEvent onAttributeUpgrade { get; } = new();

    public ExposedAttribute? attribute { get; private set; }

    public virtual void Display(ExposedAttribute attr)
    {
        attribute = attr;
        upgradeButton.amount = attr.upgradeCost;
        levelBar.progress = attr.levelProgress;
        levelBar.value = attr.levelDisplay;
        valueText.text = string.Format(valueFormat, attr.valueDisplay, attr.canUpgrade ? attr.upgradeGainDisplay : "");
        RefreshButtons();
    }

    protected override void OnCreate()
    {
        upgradeButton.onCurrencySpent.Add(OnCurrencySpent);
        upgradeButton.canInteract = CanUpgrade;
        RefreshButtons();
    }

    protected virtual void OnCurrencySpent()
    {
        if (attribute is { } upgraded)
        {
            onAttributeUpgrade.Raise(upgraded);
            Display(upgraded);
        }
    }

    private bool CanUpgrade() => attribute is { canUpgrade: true };

    private void RefreshButtons()
    {
        upgradeButton.sceneObject.active = CanUpgrade();
        maxUpgradeButton.sceneObject.active = !CanUpgrade();
    }
}

/// <summary>An <see cref="AttributeDisplay"/> that also shows the next milestone, if its bar is a <see cref="MultiplierProgressBar"/>.</summary>
public sealed class MultipliedAttributeDisplay : AttributeDisplay
{
    /// <summary>The upgrade reached a milestone.</summary>
    public ExposedAttributeEvent onLevelMultiplierUpgrade { get; } = new();

    public override void Display(ExposedAttribute attr)
    {
        base.Display(attr);
        if (attr is LevelBoostedAttribute boosted && levelBar is MultiplierProgressBar bar)
        {
            (bar.multiplierBonusText, bar.targetLevelText) = (boosted.nextLevelBoostDisplay, boosted.nextBoostLevelDisplay);
        }
    }

    protected override void OnCurrencySpent()
    {
        base.OnCurrencySpent();
        if (attribute is LevelBoostedAttribute boosted && boosted.level == boosted.previousBoostLevel)
        {
            onLevelMultiplierUpgrade.Raise(boosted);
        }
    }
}
