/*
 * Builds the map with the globe flight and the clouds waiting inactive behind it. Opening the
 * first airport fades the map, starts the flight and hands the airport's scene index to the cloud
 * transition, whose animator draws the veil. The skip button drops the clouds and loads the same
 * airport directly.
 */
using static Tarsel.Content.Buttons;
using static Tarsel.UI.EarthToAirportTransition;

namespace Tarsel.Content;

/// <summary>Where a new player starts: the world map, and behind it the flight into the first airport.</summary>
public static class FirstScene
{
    public const string PATH = "Map";

    private const float MAP_FADE_SECONDS = 0.6f;

    /// <summary>
    /// The values read in prepare are discarded; the read only touches GlobeModel early, and
    /// GlobeFlight reads both members again.
    /// </summary>
    public static SceneDefinition Define(GameAssets assets) => new(PATH, scene => Build(scene, assets), prepare: () => _ = (GlobeModel.earth, GlobeModel.sky));

    /// <summary>Gives the loading scene its way here.</summary>
    public static SceneViewLoader AddLoader(SceneObject parent) =>
        parent.Child("First scene").Add(new SceneViewLoader { module = new SceneViewConnector { sceneReference = new(PATH) } });

    private static void Build(Scene scene, GameAssets assets)
    {
        var canvases = new Canvases(scene);
        var (input, screen) = (canvases.input, canvases.main.sceneObject);
        // Input starts switched off and is handed to MapScreen.Build; nothing in this method
        // switches it on again.
        input.sceneObject.active = false;
        SystemScreensWiring.AddExitPrompt(canvases);
        assets.services.analytics.LogPanelOpenMapView();
        var map = MapScreen.Build(screen.Child("Map"), assets, input.sceneObject);
        var mapGroup = map.sceneObject.Add(new CanvasGroup());
        var flight = new GlobeFlight(scene);
        var clouds = Clouds(scene);
        var skip = TextButton("Map.Skip", () =>
        {
            // The transition component lives on this object and goes with it, before the airport
            // is loaded without it.
            clouds.sceneObject.Destroy();
            map.LoadAirport(0);
        }, Theme.headerButton).Anchor(1, 0, margin: 16).Playing(Clips.fadeIn).Hidden().PlaceUnder(screen);

        map.onOpenFirstAirport.Add(() =>
        {
            // Cut off at once, not when the fade ends, so that a second click cannot reach the
            // fading map.
            mapGroup.blocksRaycasts = false;
            Tweens.To(map, 1, 0, MAP_FADE_SECONDS, Ease.Linear, alpha => mapGroup.alpha = alpha);
            // The flight's length is built from the transition's own CRUISE_SECONDS and
            // ENTER_SECONDS, so both must start together for the dive to end in the clouds.
            flight.Start();
            skip.sceneObject.active = clouds.sceneObject.active = true;
            clouds.StartTransition(Scenes.IndexOf(assets.airports.GetAirportAt(0).scenePath));
        });
    }

    /// <summary>The dive ends in clouds, which close over the globe and part over the airport.</summary>
    private static EarthToAirportTransition Clouds(Scene scene)
    {
        const float DIVING_SPEED = 3.2f;
        var root = Canvases.Screen(scene, "Clouds", new Canvas { sortingOrder = Orders.LOADING }).sceneObject;
        root.active = false;

        var haze = new Image { shape = Theme.squareShape };
        var puffs = new EndlessZoom { sprite = "map/clouds" };
        var zoom = new InfiniteZoomPropertyExposer();
        var group = new CanvasGroup();
        // Hidden separately from its inactive root: activating the root lets the animator run,
        // while the veil stays out of sight until Show is first called.
        var veil = Ui.Centre(Widget.Create("Puffs").Size(Theme.referenceSize.Y, Theme.referenceSize.Y).With(puffs).With(zoom))
            .With(haze).With(group).Stretch().Solid().Hidden().PlaceUnder(root);

        // While the clouds part, the airport under them is live, and a click there reaches it.
        void Show(float hazeAlpha, float puffAlpha, float speed, bool parting = false)
        {
            (veil.sceneObject.active, group.blocksRaycasts) = (true, !parting);
            (haze.color, puffs.color, zoom.speed) = (Color.Hex(0xB5DAF5, MathEx.Smooth(hazeAlpha)), Color.white.WithAlpha(MathEx.Smooth(puffAlpha)), speed);
        }

        // The states meet without a jump: ENTER ends and LAND begins at full speed, 3.2, with
        // puffs at 1.7 before smoothing. On entering, puffs start at done = 0.15 and haze at about
        // 0.54; on landing, haze is gone by about 0.42 and puffs by about 0.89.
        return root.Add(new EarthToAirportTransition
        {
            animator = root.Add(new Animator
            {
                states =
                [
                    new(ENTER, ENTER_SECONDS, done => Show(2.4f * done - 1.3f, 2 * done - 0.3f, DIVING_SPEED * (0.4f + 0.6f * done))),
                    new(LAND, LAND_SECONDS, done => Show(1 - 2.4f * done, 1.7f - 1.9f * done, DIVING_SPEED * (1 - 0.6f * done), parting: true)),
                ],
                transitions = [new(ENTER, true, ENTER), new(LAND, true, LAND)],
            }),
        });
    }
}
