namespace Tarsel.UI;

/// <summary>The street's page.</summary>
public sealed class ParkingPanel : SectionPropertiesPanel
{
    /// <summary>
    /// The street's figure is one stop's, which a new stop further along the road lowers while the street as a whole
    /// brings more, so the header says whose it is.
    /// </summary>
    public const string PER_STOP_TERM = "Section.Street.PerStop";

    protected override void DisplayAttributes() => performanceIndicatorText.text = Utils.Translate(PER_STOP_TERM, section.GetPerformanceDisplay());
}

/// <summary>The page of check-in, security or boarding.</summary>
public class TerminalSectionPropertiesPanel : SectionPropertiesPanel
{
    protected override void DisplayAttributes()
    {
        DisplayPerformance();
        DisplayProfit();
    }
}

/// <summary>The page of baggage sorting or of the fuel station.</summary>
public sealed class HandlingFacilityPanel : TerminalSectionPropertiesPanel;

/// <summary>The page of duty free, whose figures are those of its stores.</summary>
public sealed class DutyFreePanel : SectionPropertiesPanel
{
    protected override void DisplayAttributes()
    {
        var stores = ((DutyFreeSectionController)section).activeControllers.OfType<AttributesHolder>().ToList();
        performanceIndicatorText.text = Figures.PerMinute(stores.Sum(store => store.GetPerformance()));
        profitIndicatorText?.text = stores.FirstOrDefault()?.GetAttribute<Profit>()?.valueDisplay ?? "";
    }
}

/// <summary>The tower's page, which always opens on the aircraft stands.</summary>
public sealed class TowerPanel : SectionPropertiesPanel
{
    protected override void ApplyContext(object? context)
    {
        OnDisplayStandsView();
        standsView?.SelectStand(context);
        DisplayAttributes();
    }

    protected override void DisplayAttributes() => DisplayPerformance();
}
