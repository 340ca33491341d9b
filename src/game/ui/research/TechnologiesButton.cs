/*
 * Keeps the HUD timer in step with the current research by polling: enabling the button resolves
 * the controller, refreshes once and starts a repeating refresh, which disabling cancels.
 */
namespace Tarsel.UI;

/// <summary>The HUD's research button, which counts down the running research.</summary>
public sealed class TechnologiesButton : NotificationButton
{
    private const float REFRESH_SECONDS = 0.5f;

    public required SceneObject timer { get; init; }
    public required Label timerText { get; init; }

    [Resolve] public TechnologyController? technologyController { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        DependencyResolver.ResolveDependencies(this);
        Refresh();
        // The first repeat comes only after the delay, hence the direct call before it.
        InvokeRepeating(Refresh, REFRESH_SECONDS, REFRESH_SECONDS);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(Refresh);
    }

    private void Refresh()
    {
        var research = technologyController?.currentTechnology;
        // Without a controller or a current technology the timer is hidden, and its text stays
        // untouched.
        timer.active = research != null && research.IsResearchInProgress();
        if (research != null && timer.active)
        {
            timerText.text = research.GetResearchTimeLeftFormatted();
        }
    }
}
