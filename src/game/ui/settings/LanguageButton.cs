namespace Tarsel.UI;

/// <summary>A button that switches to one language, and is disabled while that language is the current one.</summary>
public sealed class LanguageButton : Component
{
    public required Button button { get; init; }

    /// <summary>The language's code.</summary>
    public required string language { get; init; }

    protected override void OnCreate() => button.onClick.Add(() => Localization.language = language);

    protected override void OnEnable()
    {
        Localization.onLanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => Localization.onLanguageChanged -= Refresh;

    private void Refresh() => button.interactable = language != Localization.language;
}
