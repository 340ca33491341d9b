/*
 * Runs a placement as a loop: InitMobileAds passes on consent and loads, the adapter answers
 * through the IAdsListener methods, and these set the state, tell the listeners and, where needed,
 * start the next load. A failed load waits for a timer, while a closed advertisement or a failed
 * show loads again at once. The state is shared by the whole loop and keeps a second load from
 * starting during the first. InitMobileAds has to come first, because it prepares the adapter.
 */
using System.Threading;

namespace Tarsel.Game;

/// <summary>One advertisement placement: keeps an advertisement loaded, shows it, and tells its listeners what happened.</summary>
public sealed class AdManager : ConfigBase, IAdsListener
{
    private readonly List<IAdsListener> _listeners = [];
    private ITimer? _retry;

    public enum PlacementType
    {
        Rewarded = 0,
        Interstitial = 1,
    }

    public enum PlacementState
    {
        None = 0,
        AdLoading = 1,
        AdLoaded = 2,
        AdShown = 3,
        AdFailed = 4,
    }

    public required AdNetworkAdapter adAdapter { get; init; }
    public required PlacementType placementType { get; init; }
    public required GameSettings gameSettings { get; init; }

    /// <summary>Seconds after a failed load until the next try.</summary>
    public int retryTimeout { get; init; } = 10;

    public PlacementState state { get; private set; }

    /// <summary>
    /// False while the retry timer is waiting, since the state is then AdFailed; a direct LoadAd
    /// can therefore get ahead of the timer.
    /// </summary>
    public bool isLoadScheduled => state == PlacementState.AdLoading;

    public static void LogInitializationStatus(IEnumerable<AdSourceStatus> status)
    {
        const string LINE = "AdManager init: {0} - {1} {2}";
        foreach (var source in status)
        {
            if (source.isReady)
            {
                Log.Info(LINE, source.name, source.description, "Ready");
            }
            else
            {
                Log.Warning(LINE, source.name, source.description, "NotReady");
            }
        }
    }

    public void InitMobileAds()
    {
        // Consent has to reach the adapter before any request does, whoever initialises it.
        adAdapter.SetTrackingEnabled(gameSettings.personalizedAds);
        // Removed before it is added, so that repeated calls leave one subscription, and one
        // reload for a change.
        gameSettings.onPersonalizedAdsEnabled -= OnTrackingPreferenceChanged;
        gameSettings.onPersonalizedAdsEnabled += OnTrackingPreferenceChanged;
        if (adAdapter.isInitialized)
        {
            LoadAd();
        }
        else
        {
            // The result is ignored, so a load is tried whatever the adapter reports.
            adAdapter.Initialize(_ => LoadAd());
        }
    }

    public void LoadAd()
    {
        if (isLoadScheduled)
        {
            return;
        }

        // Set before the adapter is called, so that an answer given during the call is not
        // overwritten.
        state = PlacementState.AdLoading;
        if (placementType == PlacementType.Interstitial)
        {
            adAdapter.LoadInterstitialAd(this);
        }
        else
        {
            adAdapter.LoadRewardedAd(this);
        }
    }

    public void ShowOrLoadAd()
    {
        // The state says that a load succeeded; ShowRewardedAd still asks the adapter whether
        // anything can be shown now.
        if (state == PlacementState.AdLoaded)
        {
            ShowRewardedAd();
        }
        else
        {
            LoadAd();
        }
    }

    /// <summary>Shows this placement's kind of advertisement, rewarded or not; loads one when none can be shown.</summary>
    public void ShowRewardedAd()
    {
        if (!adAdapter.canShowAd)
        {
            LoadAd();
        }
        else if (placementType == PlacementType.Interstitial)
        {
            adAdapter.ShowInterstitialAd(this);
        }
        else
        {
            adAdapter.ShowRewardedAd(this);
        }
    }

    public bool IsRewardedAdReady() => adAdapter.canShowAd;

    public bool IsRewardedAdLoading() => isLoadScheduled;

    public void RegisterForChanges(IAdsListener listener) => _listeners.Add(listener);

    public void UnregisterFromChanges(IAdsListener listener) => _listeners.Remove(listener);

    public void OnAdLoaded() => Enter(PlacementState.AdLoaded, listener => listener.OnAdLoaded());

    public void OnAdFailedToLoad()
    {
        Enter(PlacementState.AdFailed, listener => listener.OnAdFailedToLoad());
        // Enter has left AdLoading by now; otherwise the guard in LoadAd would drop the retry.
        RetryLoad();
    }

    public void OnAdShown() => Enter(PlacementState.AdShown, listener => listener.OnAdShown());

    public void OnAdFailedToShow()
    {
        Enter(PlacementState.AdFailed, listener => listener.OnAdFailedToShow());
        LoadAd();
    }

    public void OnAdClosed()
    {
        Enter(PlacementState.None, listener => listener.OnAdClosed());
        // Fetches the next advertisement right away, so that it can be ready before somebody asks
        // for it.
        LoadAd();
    }

    /// <summary>
    /// A reward is no step in the loop, so the state stays as it is while the listeners are told.
    /// </summary>
    public void OnUserEarnedReward() => Enter(state, listener => listener.OnUserEarnedReward());

    protected override void OnReset()
    {
        _listeners.Clear();
        state = PlacementState.None;
        gameSettings.onPersonalizedAdsEnabled -= OnTrackingPreferenceChanged;
    }

    protected override void OnInitialize()
    {
    }

    protected override void OnDisable() => _retry?.Dispose();

    private void Enter(PlacementState next, Action<IAdsListener> tell)
    {
        // Changed first, so that listeners who ask for the state see the new one.
        state = next;

        // A copy, because a listener that is told of its reward closes its window and leaves.
        _listeners.ToList().ForEach(tell);
    }

    private void RetryLoad()
    {
        _retry?.Dispose();
        // Fires once after retryTimeout, since the infinite period rules out repeats; disposing of
        // the old timer first leaves one retry waiting at most. The load is posted to the main
        // thread because a timer may call back on another one.
        _retry = Clock.provider.CreateTimer(_ => MainThread.Post(LoadAd), null, TimeSpan.FromSeconds(retryTimeout), Timeout.InfiniteTimeSpan);
    }

    private void OnTrackingPreferenceChanged(bool enabled)
    {
        // The adapter writes the choice into a request when it builds it, so it has to be set
        // before the load.
        adAdapter.SetTrackingEnabled(enabled);
        LoadAd();
    }
}
