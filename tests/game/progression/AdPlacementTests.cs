/*
 * Tests how ad placements load, retry and show their ads against a service whose connection can be
 * cut. The constructor puts the fake service into the application's host, so the placements reach
 * it through the usual services, and the tests read its recorded requests. Time passes only when a
 * test runs or steps the application.
 */
namespace Tarsel.Tests;

public sealed class AdPlacementTests : IDisposable
{
    private readonly UnreliableAds _service = new();
    private readonly AppDriver _app;
    private readonly GameSettings _settings;
    private readonly AdAssets _ads;

    public AdPlacementTests()
    {
        _app = new AppDriver(options: new DriverOptions { host = host => host with { services = () => Services.Local(new()) with { ads = _service } } });
        _settings = Assets.Load(new GameSettings());
        _ads = new AdAssets(_settings);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_failed_load_is_tried_again_after_the_time_out_and_never_twice_at_once()
    {
        _service.isDown = true;
        _ads.rewarded.InitMobileAds();
        // Stops just short of the retry: there is still one request after 9.5 seconds, and the
        // second must begin within the next one.
        _app.Run(9.5);
        _app.log.Expect("Rewarded ad failed to load an ad with error : no fill");
        Assert.Equal((1, AdManager.PlacementState.AdFailed), (_service.requests.Count, _ads.rewarded.state));

        _service.isDown = false;
        _app.RunUntil(_ads.rewarded.IsRewardedAdLoading, maxSeconds: 1);
        // A load is already under way, so this call must not add a third request.
        _ads.rewarded.LoadAd();
        _app.RunUntil(_ads.rewarded.IsRewardedAdReady);
        Assert.Equal(2, _service.requests.Count);
    }

    [Fact]
    public void Every_request_carries_the_consent_even_when_another_placement_initialised_the_service()
    {
        _ads.adapter.Initialize(_ => { });
        _app.Step(3);
        _ads.rewarded.InitMobileAds();
        _app.Step(3);

        // Changing the setting causes a new request, so the recorded values go from "1" to "0".
        _settings.personalizedAds = true;

        Assert.Equal(["1", "0"], _service.requests.Select(request => request.extras["npa"]));
    }

    [Fact]
    public void An_app_open_request_made_before_the_load_is_shown_once_it_is_there()
    {
        var handler = Scenes.persistent.Child("Welcome").Add(new AppOpenAdHandler { adapter = _ads.adapter });

        handler.ShowAppOpenAd();
        // Nothing has loaded yet, so the handler has to remember the request until an ad arrives.
        Assert.Null(_service.posters.current);
        _app.Step(5);

        Assert.Equal(AdKind.AppOpen, _service.posters.current?.kind);
    }

    /// <summary>The real posters behind a connection that can fail.</summary>
    private sealed class UnreliableAds : IAdService
    {
        public PosterService posters { get; } = new();
        public List<AdRequest> requests { get; } = [];
        public bool isDown { get; set; }
        public string networkName => posters.networkName;

        public void Initialize(Action<IReadOnlyList<AdSourceStatus>> onDone) => posters.Initialize(onDone);

        public void Load(AdRequest request, Action<IAd?, string?> onDone)
        {
            requests.Add(request);
            // The real service is called even when down, but its answer is swapped for a failure,
            // which therefore arrives when the real answer would have.
            posters.Load(request, isDown ? (_, _) => onDone(null, "no fill") : onDone);
        }
    }
}
