/*
 * Adds analytics, notices and posters to the persistent scene, so that they outlast a change of
 * scene.
 */
namespace Tarsel.Content;

/// <summary>What is there whatever scene is open: the notice, the posters and the analytics reporter.</summary>
public static class LastingScreens
{
    public static void Add(GameAssets assets)
    {
        Scenes.persistent.Child("Analytics").Add(new AnalyticsReporter { module = assets.services.analytics });

        // One above the loading order, so a notice can be read over the loading screen.
        var notices = Canvases.Screen(Scenes.persistent, "Notices", new Canvas { sortingOrder = Orders.LOADING + 1 }).sceneObject;
        notices.Add(new PanelOpener
        {
            module = assets.system.notice,
            instantiator = notices.Add(new PanelInstantiator { template = new Template<Panel>("NotificationPanel", PopUps.Notice), parent = notices }),
        });
        App.services.device.onLinkFailed += link => assets.system.notice.OpenPanel(LinkNotice.For(link));

        // Posters get a canvas only when the ads service is the game's own; with another service
        // nothing is built.
        if (App.services.ads is PosterService posters)
        {
            PosterScreen.Build(Canvases.Screen(Scenes.persistent, "Posters", new Canvas { sortingOrder = Orders.POSTER }), posters);
        }
    }
}
