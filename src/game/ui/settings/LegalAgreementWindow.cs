namespace Tarsel.UI;

/// <summary>Asks for the player's agreement at the first start. The back key does not get past it.</summary>
public sealed class LegalAgreementWindow : Panel
{
    public LegalAgreementWindow() => priority = Priority.Max;

    public required GameSettings settings { get; init; }

    /// <summary>The way to the privacy window, shown only where consent rules apply.</summary>
    public required SceneObject options { get; init; }

    public void AcceptLegalAgreement() => settings.legalAgreement = settings.analytics = settings.personalizedAds = true;

    public void QuitGame() => App.RequestQuit();

    protected override void ApplyContext(object? context) => options.active = settings.isGDPRApplicable;
}
