namespace Tarsel.UI;

/// <summary>One stand in a <see cref="StandsView"/>'s list, or the locked item after them.</summary>
public sealed class StandItem : RecyclerItem
{
    public required Toggle itemToggle { get; init; }

    public required Image icon { get; init; }

    public required Label number { get; init; }

    public required SceneObject upgradeAvailable { get; init; }

    public required SceneObject standLockedIndicators { get; init; }

    public required SceneObject standUnlockedIndicators { get; init; }

    public RecyclerItemEvent onSelected { get; } = new();

    /// <summary>A selected item cannot be tapped, so that one is always selected.</summary>
    public void OnItemSelected(bool selected)
    {
        itemToggle.interactable = !selected;
        if (selected)
        {
            onSelected.Raise(this);
        }
    }

    public void SetLocked(bool locked)
    {
        number.text = $"{index + 1}";
        standLockedIndicators.active = locked;
        standUnlockedIndicators.active = !locked;
    }

    public void SetUpgradeAvailable(bool available) => upgradeAvailable.active = available;

    public void SetSelected(bool selected) => itemToggle.isOn = selected;
}
