namespace Tarsel.UI;

/// <summary>The HUD's double-income button: the time left while the booster runs, a badge while it does not.</summary>
public sealed class AdDoubleIncomeButton : NotificationButton
{
    private const float REFRESH_SECONDS = 0.5f;

    public required TimedAdBooster adBooster { get; init; }
    public required Label timerText { get; init; }

    /// <summary>Holds the text, and is shown while the booster runs.</summary>
    public required SceneObject timer { get; init; }

    /// <summary>Shown in place of the timer.</summary>
    public required SceneObject icons { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
        InvokeRepeating(Refresh, REFRESH_SECONDS, REFRESH_SECONDS);
    }

    protected override void OnDisable()
    {
        CancelInvoke(Refresh);
        base.OnDisable();
    }

    private void Refresh()
    {
        var isActive = adBooster.active;
        timer.active = isActive;
        icons.active = !isActive;
        if (isActive)
        {
            timerText.text = adBooster.timeLeftDisplay;
        }

        if (notified == isActive)
        {
            Notify(!isActive);
        }
    }
}
