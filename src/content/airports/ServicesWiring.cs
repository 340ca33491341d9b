namespace Tarsel.Content;

/// <summary>Puts sign-in, cloud save, analytics, reminders and advertisements into an airport scene.</summary>
public sealed class ServicesWiring
{
    public ServicesWiring(GameWiring game)
    {
        var assets = game.assets;
        var services = assets.services;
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
}
