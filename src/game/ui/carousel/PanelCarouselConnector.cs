namespace Tarsel.UI;

/// <summary>Reaches the carousel's pages, once it has been opened for the first time.</summary>
public sealed class PanelCarouselConnector : PanelConnector
{
    private PanelCarousel? carousel => Invoke()?.GetCreatedInstance() as PanelCarousel;

    public void ShowPage(ControllerBase context) => carousel?.ShowPage(context);

}
