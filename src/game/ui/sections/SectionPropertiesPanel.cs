namespace Tarsel.UI;

/// <summary>A section's page of the carousel, with one tab for the section as a whole and one for its stands.</summary>
public abstract class SectionPropertiesPanel : Panel, PanelCarousel.Page
{
    public required AttributesHolder section { get; init; }

    public required Label performanceIndicatorText { get; init; }

    /// <summary>The profit for each unit.</summary>
    public Label? profitIndicatorText { get; init; }

    /// <summary>The tabs; a section with nothing to buy has none.</summary>
    public Button? sectionViewTab { get; init; }

    public Button? standsViewTab { get; init; }

    public SectionView? sectionView => field ??= sceneObject.GetInChildren<SectionView>(includeInactive: true);

    public StandsView? standsView => field ??= sceneObject.GetInChildren<StandsView>(includeInactive: true);

    /// <summary>The player could pay for something on this page now.</summary>
    public bool hasAffordableOffer => section.initialized && (sectionView is { hasAffordableOffer: true } || standsView is { hasAffordableOffer: true });

    public virtual bool MatchContext(object? context) => ReferenceEquals(context is ISectionChild child ? child.GetParent() : context, section);

    public virtual object GetFocusContext() => section;

    public virtual void OnDisplayStandsView() => standsViewTab?.onClick.Raise();

    public virtual void OnDisplaySectionView() => sectionViewTab?.onClick.Raise();

    public void ShowStandUnlock()
    {
        OnDisplayStandsView();
        standsView?.SelectLockedItem();
    }

    public override void Refresh() => DisplayAttributes();

    protected override void ApplyContext(object? context)
    {
        if (context is ISectionChild)
        {
            OnDisplayStandsView();
            standsView?.SelectStand(context);
        }
        else if (context != null)
        {
            OnDisplaySectionView();
        }

        DisplayAttributes();
    }

    protected override void UpdateSelf() => DisplayAttributes();

    protected abstract void DisplayAttributes();

    protected void DisplayPerformance() => performanceIndicatorText.text = section.GetPerformanceDisplay();

    protected void DisplayProfit()
    {
        if (section.GetAttribute<Profit>() is { } profit)
        {
            profitIndicatorText?.text = profit.profitPerResource.ToString();
        }
    }
}
