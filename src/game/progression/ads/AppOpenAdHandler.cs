namespace Tarsel.Game;

/// <summary>Loads the app-open advertisement when it is enabled, and shows it on request as soon as it is there.</summary>
public sealed class AppOpenAdHandler : Component, IAdsListener
{
    private bool _adLoaded;
    private bool _showAfterLoad;

    public required AdSdkAdapter adapter { get; init; }

    public void LoadAd()
    {
        _adLoaded = false;
        adapter.LoadAppOpenAd(this);
    }

    public void ShowAppOpenAd()
    {
        _showAfterLoad = !_adLoaded;
        if (_adLoaded)
        {
            adapter.ShowAppOpenAd(this);
        }
    }

    public void OnAdLoaded()
    {
        _adLoaded = true;
        if (_showAfterLoad)
        {
            ShowAppOpenAd();
        }
    }

    // The pause around it is an absence like any other: only the placements that the lifecycle listens to are not.
    public void OnAdShown()
    {
    }

    public void OnAdFailedToLoad() => _adLoaded = true;

    public void OnAdFailedToShow() => _adLoaded = true;

    public void OnAdClosed() => _adLoaded = true;

    protected override void OnEnable()
    {
        if (adapter.isInitialized)
        {
            LoadAd();
        }
        else
        {
            adapter.Initialize(_ => LoadAd());
        }
    }

    protected override void OnDisable() => _showAfterLoad = false;
}
