namespace Tarsel.UI;

/// <summary>One set of a button's colours, such as those of a locked one.</summary>
public sealed class ColorBlock : DataAsset
{
    public required StateColors colorBlock { get; init; }
}
