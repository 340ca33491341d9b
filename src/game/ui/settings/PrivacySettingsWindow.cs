namespace Tarsel.UI;

/// <summary>
/// Records the player's consents one by one. Opened with a <see cref="PanelConnector"/>, it returns to that panel when
/// it is closed without accepting.
/// </summary>
public sealed class PrivacySettingsWindow : Panel
{
    private const float RETURN_DELAY = 0.05f;

    private bool _accepted;

    public required GameSettings settings { get; init; }
    public required Button acceptButton { get; init; }
    public required SimpleToggle adsPersonalizationToggle { get; init; }
    public required SimpleToggle analyticsToggle { get; init; }
    public required SimpleToggle termsOfServiceToggle { get; init; }
    public required SceneObject termsOfServiceRow { get; init; }

    public void OnAccept()
    {
        settings.analytics = analyticsToggle.state;
        settings.personalizedAds = adsPersonalizationToggle.state;
        settings.legalAgreement = true;
        _accepted = true;
        Dismiss();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        termsOfServiceToggle.onStateChanged.Add(isOn => acceptButton.interactable = isOn);
        acceptButton.onClick.Add(OnAccept);
    }

    protected override void ApplyContext(object? context)
    {
        adsPersonalizationToggle.state = settings.personalizedAds;
        analyticsToggle.state = settings.analytics;
        termsOfServiceRow.active = !settings.legalAgreement;
        termsOfServiceToggle.state = acceptButton.interactable = settings.legalAgreement;
    }

    protected override void OnDismiss()
    {
        if (!_accepted && context is PanelConnector origin)
        {
            // On the main canvas, because this window's own object may be inactive by then.
            MainCanvas.StartUIRoutine(ReturnTo(origin));
        }
    }

    private static IEnumerator<Wait> ReturnTo(PanelConnector origin)
    {
        yield return Wait.Seconds(RETURN_DELAY);
        origin.OpenPanel();
    }
}
