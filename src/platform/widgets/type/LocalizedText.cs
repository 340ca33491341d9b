namespace Tarsel.Platform;

/// <summary>Keeps the label beside it showing a term in the current language.</summary>
public sealed class LocalizedText : Component
{
    private object?[] _parameters = [];

    /// <summary>Setting it, even to the same term, rewrites the label. Without a term the label is left alone.</summary>
    public string? term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public Label label => field ??= sceneObject.Get<Label>()
        ?? throw new InvalidOperationException($"LocalizedText on {sceneObject.name} needs a Label beside it.");

    /// <summary>Sets what fills the "{0}", "{1}" of the term's text.</summary>
    public void SetParameters(params object?[] parameters)
    {
        _parameters = parameters;
        Translate();
    }

    protected override void OnCreate()
    {
        Translate();
        Localization.onLanguageChanged += Translate;
    }

    protected override void OnDestroy() => Localization.onLanguageChanged -= Translate;

    private void Translate()
    {
        if (term is not null && isAttached)
            label.text = Localization.Translate(term, _parameters);
    }
}
