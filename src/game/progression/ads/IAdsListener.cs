namespace Tarsel.Game;

/// <summary>Hears, on the main thread, what becomes of an advertisement. A listener implements what it cares about.</summary>
public interface IAdsListener
{
    void OnAdLoaded() { }

    void OnAdFailedToLoad() { }

    void OnAdShown() { }

    void OnAdFailedToShow() { }

    void OnAdClosed() { }

    void OnUserEarnedReward() { }
}
