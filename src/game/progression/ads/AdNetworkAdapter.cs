namespace Tarsel.Game;

/// <summary>What a placement needs from an advertising service.</summary>
public abstract class AdNetworkAdapter : DataAsset
{
    public abstract bool isInitialized { get; }

    /// <summary>One answer for both placements: the rewarded advertisement's when one is held, else the interstitial's.</summary>
    public abstract bool canShowAd { get; }

    public abstract void Initialize(Action<bool> callback);

    /// <summary>Whether later requests may be personalised.</summary>
    public abstract void SetTrackingEnabled(bool enabled);

    public abstract void LoadRewardedAd(IAdsListener listener);

    public abstract void LoadInterstitialAd(IAdsListener listener);

    public abstract void ShowRewardedAd(IAdsListener listener);

    public abstract void ShowInterstitialAd(IAdsListener listener);
}
