namespace Tarsel.Platform;

/// <summary>A choice among a few texts: a caption that shows the chosen one, and a list that opens to pick another.</summary>
public sealed class Dropdown : Component
{
    public required Label caption { get; init; }

    /// <summary>Active only while the dropdown is open.</summary>
    public required SceneObject list { get; init; }

    /// <summary>The labels in the list, one for each option.</summary>
    public required IReadOnlyList<Label> items { get; init; }

    /// <summary>Raised when the player picks an option, even the one that is shown already.</summary>
    public SceneEvent<int> onValueChanged { get; } = new();

    public IReadOnlyList<string> options
    {
        get => [.. items.Select(item => item.text)];
        set
        {
            foreach (var (item, text) in items.Zip(value))
                item.text = text;
            caption.text = items[this.value].text;
        }
    }

    /// <summary>The index of the chosen option. Setting it raises nothing.</summary>
    public int value
    {
        get;
        set
        {
            field = value;
            caption.text = items[value].text;
        }
    }

    public void Open() => list.active = true;

    public void Close() => list.active = false;

    public void Pick(int index)
    {
        value = index;
        Close();
        onValueChanged.Raise(index);
    }

    protected override void OnEnable() => Close();
}
