namespace Tarsel.UI;

/// <summary>A panel that shows the text of the term that it is opened with.</summary>
public class PopupWindow : Panel
{
    public required LocalizedText localize { get; init; }

    protected override void ApplyContext(object? context)
    {
        if (context is string term && Localization.HasTerm(term))
        {
            localize.term = term;
        }
        else
        {
            Log.Warning("Localization term: {0} doesn't exist!", context);
        }
    }
}
