/*
 * Keeps loaded advertisements by kind, filled by Load and read by Show and canShowAd. Initialize
 * moves the state from None through Pending to Initialized, and its callback tells the caller that
 * loading can begin. Answers from the service are posted to the main thread before they touch the
 * fields or a listener. The personalisation choice is kept as text and goes into each request.
 */
namespace Tarsel.Game;

/// <summary>Wraps the advertising service: holds one loaded advertisement of each kind, and brings its callbacks to the main thread.</summary>
public sealed class AdSdkAdapter : AdNetworkAdapter
{
    private const string NON_PERSONALIZED_EXTRA = "npa";

    private readonly Dictionary<AdKind, IAd> _held = [];
    /// <summary>
    /// Becomes "1" when tracking is turned off. Load reads it when it builds a request, so a change
    /// does not touch what is already loaded.
    /// </summary>
    private string _npaValue = "0";
    private InitState _initState;

    public enum InitState
    {
        None = 0,
        Pending = 1,
        Initialized = 2,
    }

    public required string rewardedAdUnit { get; init; }
    public required string interstitialAdUnit { get; init; }
    public required string appOpenAdUnit { get; init; }

    public override bool isInitialized => _initState == InitState.Initialized;

    public override bool canShowAd => (_held.GetValueOrDefault(AdKind.Rewarded) ?? _held.GetValueOrDefault(AdKind.Interstitial))?.canShow ?? false;

    public static void InvokeSafe(Action action) => MainThread.Post(action);

    public override void Initialize(Action<bool> callback)
    {
        _initState = InitState.Pending;
        App.services.ads.Initialize(status => InvokeSafe(() =>
        {
            // Set before the callback, which may ask isInitialized.
            _initState = InitState.Initialized;
            AdManager.LogInitializationStatus(status);
            callback(true);
        }));
    }

    public override void SetTrackingEnabled(bool enabled) => _npaValue = enabled ? "0" : "1";

    public override void LoadRewardedAd(IAdsListener listener) => Load(AdKind.Rewarded, rewardedAdUnit, "Rewarded", listener);

    public override void LoadInterstitialAd(IAdsListener listener) => Load(AdKind.Interstitial, interstitialAdUnit, "interstitial", listener);

    public void LoadAppOpenAd(IAdsListener listener) => Load(AdKind.AppOpen, appOpenAdUnit, "App open", listener);

    public override void ShowRewardedAd(IAdsListener listener) => Show(AdKind.Rewarded, listener);

    public override void ShowInterstitialAd(IAdsListener listener) => Show(AdKind.Interstitial, listener);

    public void ShowAppOpenAd(IAdsListener listener) => Show(AdKind.AppOpen, listener);

    /// <summary>
    /// Forgets an earlier initialisation, so Initialize has to be called again before isInitialized
    /// is true.
    /// </summary>
    protected override void OnEnable() => _initState = InitState.None;

    private void Load(AdKind kind, string unit, string kindInLog, IAdsListener listener)
    {
        // An old rewarded or interstitial advertisement is given up before the request, so it
        // cannot be shown in the meantime. An app-open one stays held until a successful load
        // replaces it.
        if (kind != AdKind.AppOpen && _held.Remove(kind, out var previous))
        {
            previous.Destroy();
        }

        var request = new AdRequest(kind, unit, new Dictionary<string, string> { [NON_PERSONALIZED_EXTRA] = _npaValue });
        App.services.ads.Load(request, (ad, error) => InvokeSafe(() =>
        {
            // Either sign of failure is enough, and nothing is stored then.
            if (ad == null || error != null)
            {
                Log.Error("{0} ad failed to load an ad with error : {1}", kindInLog, error);
                listener.OnAdFailedToLoad();
                return;
            }

            _held[kind] = ad;
            listener.OnAdLoaded();
        }));
    }

    private void Show(AdKind kind, IAdsListener listener)
    {
        // Nothing is held for this kind, so the listener is told within the call; an AdManager
        // answers that with a new load.
        if (!_held.TryGetValue(kind, out var ad))
        {
            listener.OnAdFailedToShow();
        }
        else if (ad.canShow || kind == AdKind.AppOpen)
        {
            // The listener passed to this call hears the rest, even if another one asked for the
            // load.
            ad.Show(new AdCallbacks(
                onOpened: () => InvokeSafe(listener.OnAdShown),
                onClosed: () => InvokeSafe(listener.OnAdClosed),
                onFailed: () => InvokeSafe(listener.OnAdFailedToShow),
                onReward: () => InvokeSafe(listener.OnUserEarnedReward)));
        }
    }
}
