/*
 * Mirrors the ad manager's state in a button. While enabled it is registered with the manager,
 * whose callbacks either change the display through ShowState or go out as events tagged with
 * adType. ShowState sets the button's interactable flag, which isAdAvailable reads back.
 */
namespace Tarsel.UI;

/// <summary>Shows a rewarded advertisement and reports how it went. It can be pressed only while one is ready.</summary>
public sealed class RewardedAdButton : ScheduledInvoker, IAdsListener
{
    private const float DOT_SECONDS = 0.3f;

    public required AnalyticsReporter.AD_TYPE adType { get; init; }
    public required AdManager adManager { get; init; }
    public required Button button { get; init; }
    public required Label label { get; init; }
    public required Label unavailableLabel { get; init; }
    public required Label loadingLabel { get; init; }

    /// <summary>Plays while an advertisement is ready.</summary>
    public Shine? shine { get; init; }

    public AdEvent onRewardedAdShown { get; } = new();
    public AdEvent onRewardedAdWatched { get; } = new();
    public AdEvent onRewardedAdClosed { get; } = new();

    public bool isAdAvailable => button.interactable;

    public string text
    {
        get => label.text;
        set => label.text = value;
    }

    public void OnClick()
    {
        // Disables the button before the advertisement is requested, so a second press cannot ask
        // for another.
        ShowState(isReady: false, willLoadNext: true);
        adManager.ShowRewardedAd();
    }

    public void OnAdLoaded() => ShowState(isReady: true, willLoadNext: false);

    public void OnAdFailedToLoad() => ShowState(isReady: false, willLoadNext: false);

    public void OnAdShown() => onRewardedAdShown.Raise(adType);

    public void OnAdClosed() => onRewardedAdClosed.Raise(adType);

    public void OnUserEarnedReward() => onRewardedAdWatched.Raise(adType);

    protected override void OnEnable()
    {
        ShowState(adManager.IsRewardedAdReady(), willLoadNext: true);
        adManager.RegisterForChanges(this);
        // Reads the flag that ShowState has just set. Registering comes before LoadAd so that the
        // outcome can reach this button.
        if (!isAdAvailable)
        {
            adManager.LoadAd();
        }
    }

    protected override void OnDisable() => adManager.UnregisterFromChanges(this);

    /// <summary>
    /// Shows exactly one of three labels: ready, loading (not ready but one is expected) or
    /// unavailable. When isReady is true, willLoadNext has no effect.
    /// </summary>
    private void ShowState(bool isReady, bool willLoadNext)
    {
        var isLoading = !isReady && willLoadNext;
        label.sceneObject.active = button.interactable = isReady;
        unavailableLabel.sceneObject.active = !isReady && !isLoading;
        loadingLabel.sceneObject.active = isLoading;
        if (isLoading)
        {
            Run(AnimateDots);
        }
        else
        {
            CancelRun(AnimateDots);
        }

        shine?.SetPlaying(isReady);
    }

    /// <summary>
    /// Runs until CancelRun stops it. With 3 characters the visible count goes 0, 1, 2, 3 and back
    /// to 0, so a round takes 4 × 0.3 = 1.2 seconds.
    /// </summary>
    private IEnumerator<Wait> AnimateDots()
    {
        for (var shown = 0; ; shown = shown < loadingLabel.characterCount ? shown + 1 : 0)
        {
            loadingLabel.visibleCharacters = shown;
            yield return Wait.Seconds(DOT_SECONDS);
        }
    }
}
