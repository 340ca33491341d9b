/*
 * Wires in the screens that serve the app as a whole. The constructor fills the fields and then
 * runs the wiring methods, which read them. These build panels and subscribe to events of the
 * game, the cloud and the prestige; an action that has to wait for a suitable moment goes through
 * WhenInPlay, which leaves it with the shared invoker until its condition holds. Flags on the
 * system object outlive this instance, so that one scene can leave word for the next.
 */
namespace Tarsel.Content;

/// <summary>Puts the settings, the pop-ups and the unrewarded posters into an airport scene, and picks their moments.</summary>
public sealed class SystemScreensWiring
{
    /// <summary>The stars at which each airport asks for a rating, until one is given.</summary>
    private const int STARS_TO_ASK_FOR_RATING = 3;

    private readonly GameWiring _game;
    private readonly GameAssets _assets;
    private readonly Canvases _canvases;
    private readonly ScheduledInvoker _moments;
    /// <summary>
    /// Asked at the time of use: during wiring for the app-open poster, but only once play has
    /// begun for the notification request.
    /// </summary>
    private readonly Func<bool> _mayInterrupt;

    /// <param name="mayInterrupt">Whether the player may be shown what they have not asked for.</param>
    public SystemScreensWiring(GameWiring game, ProgressionWiring progression, InterfaceWiring ui, Func<bool> mayInterrupt)
    {
        _mayInterrupt = mayInterrupt;
        (_game, _assets, _canvases) = (game, game.assets, ui.canvases);
        _moments = game.root.Child("Moments").Add(new ScheduledInvoker());
        WireSettings(ui.hud);
        WireCloudConflict();
        WireNotificationRequest();
        WireAppOpenPoster();
        WireAfterPrestige(progression.prestige);
        AddExitPrompt(_canvases);
    }

    private Analytics analytics => _assets.services.analytics;

    /// <summary>Makes the back key close panels and, with none open, ask whether to quit.</summary>
    public static void AddExitPrompt(Canvases canvases)
    {
        var prompt = canvases.AddPanel(null, "QuitGamePopupWindow", PopUps.Quit);
        var backKey = canvases.input.sceneObject.Add(new BackButtonHandler());
        canvases.input.onBackPressed.Add(backKey.OnBackPressed);
        // The question is chosen as the prompt opens, so it reflects whether the save is behind at
        // that moment.
        backKey.onShowExitPrompt.Add(() => prompt.OpenPanel(SaveFile.isBehind ? "Quit.Unsaved" : "Quit.Question"));
    }

    private void WireSettings(Hud hud)
    {
        // Built before the settings window, which is handed its OpenPanel as the way in.
        var privacy = _canvases.AddPanel(null, "PrivacySettingsWindow", root => ConsentScreens.Privacy(root, _assets.settings, Panel.Priority.Notify));
        _canvases.AddPanel(_assets.system.settings, "SettingsWindow", root => SettingsScreen.Build(root, _assets, privacy.OpenPanel));
        hud.AddButton(Icons.SETTINGS, "Hud.Settings", _assets.system.settings.OpenPanel);
        // With any other game services no achievements window is built and no opener is set.
        if (App.services.gameServices is LocalProfile profile)
        {
            profile.screen = _canvases.AddPanel(null, "AchievementsWindow", root => AchievementsScreen.Build(root, profile)).OpenPanel;
        }
    }

    private void WireCloudConflict()
    {
        var cloud = _game.services.cloud;
        var conflict = _canvases.AddPanel(null, "CloudStateSelectPanel", root => CloudConflictScreen.Build(root, cloud, _assets.airports));
        // The choice between states waits for play, whereas the notices below open as soon as
        // their events fire.
        cloud.onStateConflict.Add(() => WhenInPlay(conflict.OpenPanel));
        // When isTaken is false the failure notice awaits an answer. Otherwise the local data
        // decides: unknown members pick the "Newer" text, and without them the plain one is shown.
        cloud.onCloudStateChosen.Add(isTaken => _assets.system.notice.OpenPanel(
            !isTaken ? new PopupText("Notice.CloudFailed") { awaitsAnswer = true } : cloud.localData.hasUnknownMembers ? "Notice.CloudLoaded.Newer" : "Notice.CloudLoaded"));
        cloud.onUploadsFailing.Add(() => _assets.system.notice.OpenPanel(new PopupText("Notice.CloudStopped") { awaitsAnswer = true }));
        cloud.onSignedOut.Add(() => _assets.system.notice.OpenPanel(new PopupText("Notice.CloudSignedOut") { awaitsAnswer = true }));
        cloud.onUploadsResumed.Add(() => _assets.system.notice.OpenPanel("Notice.CloudResumed"));
    }

    // The first income from an absence is when a reminder makes sense to the player. They are asked once.
    private void WireNotificationRequest()
    {
        var request = _canvases.AddPanel(null, "AskForNotificationsWindow", root => PopUps.AskForNotifications(root, agrees =>
        {
            _assets.settings.notifications = agrees;
            analytics.LogNotificationsAgreement(agrees);
        }));
        _game.lifecycle.onWelcomeBack.Add(() => WhenInPlay(() =>
        {
            // Tested when the action runs, not when the welcome fires, so a setting stored during
            // the wait still prevents the question.
            if (_mayInterrupt() && !Preferences.Has(GameSettings.NOTIFICATIONS_KEY))
            {
                // Set before the window opens, so that closing it without an answer leaves
                // notifications off; an answer overwrites this.
                _assets.settings.notifications = false;
                request.OpenPanel();
            }
        }));
    }

    private void WireAppOpenPoster()
    {
        // Must be read before the next line sets the flag. With a session to resume, the first
        // airport gives true, and later ones give false because hasShownAirport is already set.
        var isReturning = !_assets.system.hasShownAirport && _game.persister.hasSessionToResume;
        _assets.system.hasShownAirport = true;
        if (isReturning && _mayInterrupt())
        {
            var appOpen = _moments.sceneObject.Add(new AppOpenAdHandler { adapter = _assets.ads.adapter });
            // Waits only for the loader to go, without the play state that WhenInPlay also
            // demands.
            _game.lifecycle.onAwake.Add(() => _moments.RunWhen(appOpen.ShowAppOpenAd, () => !AirportLoader.isShowing));
        }
    }

    private void WireAfterPrestige(PrestigeController prestige)
    {
        // Subscribed before the early return, so that a scene can raise the flag even if it did
        // not start with it. The next construction finds the flag and acts on it.
        prestige.events.onPrestigeUpgraded.Add((_, _) => _assets.system.isAfterPrestige = true);
        if (!_assets.system.isAfterPrestige)
        {
            return;
        }

        // Lowered at once, so that one upgrade brings the ad and the rating to one scene only.
        _assets.system.isAfterPrestige = false;
        var rating = _canvases.AddPanel(null, "RateGameWindow", root => PopUps.Rate(root, OnRatingAnswered));
        _game.lifecycle.onAwake.Add(() => WhenInPlay(() =>
        {
            // The ad is requested whatever the stars, the rating only at exactly 3: at 2 or 4 the
            // ad stands alone.
            _assets.ads.interstitial.ShowOrLoadAd();
            if (prestige.currentPrestige == STARS_TO_ASK_FOR_RATING)
            {
                rating.OpenPanel();
            }
        }));
    }

    private void OnRatingAnswered(bool rates)
    {
        // Stored before the save is requested, so that the save can include the answer.
        _assets.gameData.gameRated = rates;
        analytics.LogGameRated(rates);
        _game.SaveSoon();
    }

    // A window that pushed an offer aside before its poster has paid would cost the player the reward.
    private void WhenInPlay(Action action) => _moments.RunWhen(action, () =>
        _game.lifecycle.state == LifecycleManager.State.Play && !AirportLoader.isShowing && _assets.ads.rewarded.state != AdManager.PlacementState.AdShown);
}
