namespace Tarsel.Content;

/// <summary>Puts sign-in, cloud save, analytics, reminders and advertisements into an airport scene.</summary>
public sealed class ServicesWiring
{
    private readonly ServiceAssets _services;

    public ServicesWiring(GameWiring game)
    {
        var assets = game.assets;
        var services = _services = assets.services;
        var root = game.root.Child("Services");
        root.Add(new NotificationsInit { module = services.notifications });
        cloud = root.Add(new CloudSaveProvider
        {
            lifecycleManager = game.lifecycle,
            localStateSerializer = game.persister.serializer,
            networkMonitor = root.Add(new NetworkMonitor()),
            achievements = services.achievements,
        });

        cloud.onReloadRequest.Add(game.game.Reload);
        game.game.events.onGamePaused.Add(services.notifications.OnGamePaused);
        game.lifecycle.onAwake.Add(services.achievements.InitializeService);
        game.lifecycle.onAwake.Add(assets.ads.rewarded.InitMobileAds);
        game.lifecycle.onAwake.Add(assets.ads.interstitial.InitMobileAds);
        game.lifecycle.onPlayBegin.Add(services.analytics.LogFirstSession);
    }

    public CloudSaveProvider cloud { get; }

    /// <summary>Lets analytics and achievements hear of the aircraft, the stands and the boosters.</summary>
    public void ReportOn(AirsideWiring airside, BoosterWindow boosterWindow, AirportClass largestClass)
    {
        airside.tower.profit.onCurrencyCollected.Add(_services.analytics.LogResourceGetAircraftHandling);
        boosterWindow.onBeforeUpgrade.Add(_services.analytics.LogBoosterUpgrade);
        boosterWindow.onBeforeUpgrade.Add(_services.analytics.LogResourceSpendBooster);

        // At a smaller airport a stand reaches its top level with a smaller class of aircraft.
        if (largestClass == AirportClass.Intercontinental)
        {
            foreach (var stand in airside.stands)
            {
                stand.gate.onLevelAttributeUpgrade.Add(_services.achievements.OnAircraftStandUpgrade);
            }
        }
    }
}
