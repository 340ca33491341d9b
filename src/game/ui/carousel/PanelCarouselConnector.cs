namespace Tarsel.UI;

/// <summary>Reaches the carousel's pages, once it has been opened for the first time.</summary>
public sealed class PanelCarouselConnector : PanelConnector
{
    private PanelCarousel? carousel => Invoke()?.GetCreatedInstance() as PanelCarousel;

    public void ShowPage(ControllerBase context) => carousel?.ShowPage(context);

    /// <summary>Turns the current page to the offer of its next desk, lane, gate or vehicle.</summary>
    public void ShowLockedStand() => (carousel?.GetCurrentPage() as SectionPropertiesPanel)?.ShowStandUnlock();
}
