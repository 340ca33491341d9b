/*
 * Registers the world map as a panel, adds the HUD button that opens it, and returns the opener so
 * that callers can open it too. The map comes from a template: Build has MapScreen make it, then
 * ties its purchases to analytics and its upgrade click to the prestige window.
 */
namespace Tarsel.Content;

/// <summary>Puts the world map into an airport scene, as a panel that fills the screen.</summary>
public static class MapWiring
{
    private static readonly PanelAnimationSet _fade = new() { showPanelClip = Clips.fadeIn, dismissPanelClip = Clips.fadeOut };

    public static PanelOpener Add(InterfaceWiring ui, GameAssets assets)
    {
        var opener = ui.canvases.AddPanel(connector: null, "MapViewPanel", root =>
        {
            // This widget carries the CanvasGroup and ClipPlayer for the fades, and its layer puts
            // the map at window level.
            root.Add(new Widget()).Stretch().Layer(Orders.WINDOW).With(new CanvasGroup()).With(new ClipPlayer());
            return root.Add(new MapPanel { template = new("Map", holder => Build(holder, assets)), animationSet = _fade, dimBackground = false });
        });
        ui.hud.AddButton(Icons.MAP, "Map.Button", opener.OpenPanel, assets.progression.mapBadge);
        return opener;
    }

    private static MapController Build(SceneObject holder, GameAssets assets)
    {
        var map = MapScreen.Build(holder, assets);
        map.onAirportPurchase.Add(assets.services.analytics.LogResourceSpendNewAirport);
        // Bound to the connector rather than to a window, so the prestige window need not be built
        // before the map.
        map.onUpgradeClick.Add(assets.progression.prestigeWindow.OpenPanel);
        return map;
    }
}
