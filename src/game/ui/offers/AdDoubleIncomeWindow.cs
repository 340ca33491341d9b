namespace Tarsel.UI;

/// <summary>Shows how long the double income lasts, and offers more of it for an advertisement.</summary>
public sealed class AdDoubleIncomeWindow : Panel
{
    public AdDoubleIncomeWindow() => (autoUpdate, updateInterval) = (true, 0.5f);

    public required TimedAdBooster booster { get; init; }
    public required Label timeLeftText { get; init; }
    public required AbsProgressBar progressBar { get; init; }
    public required RewardedAdButton rewardedAdButton { get; init; }

    /// <summary>Carries the booster's new end.</summary>
    public DateTimeEvent onAdWatched { get; } = new();

    /// <summary>Runs after the booster has been extended.</summary>
    public void OnAdWatched()
    {
        Refresh();
        onAdWatched.Raise(booster.boosterTimeEnd);
    }

    protected override void ApplyContext(object? context)
    {
        UpdateSelf();
        rewardedAdButton.sceneObject.active = booster.CanUpgrade();
        rewardedAdButton.text = Utils.Translate("Button.BonusXmin", booster.minutesAddedPerSingleUpgrade);
    }

    protected override void UpdateSelf()
    {
        timeLeftText.sceneObject.active = booster.active;
        timeLeftText.text = booster.active ? booster.timeLeftDisplay : "";
        progressBar.progress = booster.progress;
    }
}
