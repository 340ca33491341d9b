namespace Tarsel.UI;

/// <summary>The street's page.</summary>
public sealed class ParkingPanel : SectionPropertiesPanel
{
    protected override void DisplayAttributes() => DisplayPerformance();
}

/// <summary>The page of check-in, security, duty free or boarding.</summary>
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
