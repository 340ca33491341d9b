namespace Tarsel.UI;

/// <summary>A panel that shows the text of the term that it is opened with, alone or in a <see cref="PopupText"/>.</summary>
public class PopupWindow : Panel
{
    public required LocalizedText localize { get; init; }

    protected override void ApplyContext(object? context)
    {
        var (term, parameters) = context is PopupText text ? (text.term, text.parameters) : (context as string, []);
        if (term != null && Localization.HasTerm(term))
        {
            Utils.SetTerm(localize, term, parameters);
        }
        else
        {
            Log.Warning("Localization term: {0} doesn't exist!", term ?? context);
        }
    }
}
