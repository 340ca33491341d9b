namespace Tarsel.UI;

/// <summary>Lists a set of boosters, with the time that each timed one has left.</summary>
public sealed class BoosterListPanel : ListPanel
{
    public required BoosterSet boosters { get; init; }

    public override int GetDataCount() => boosters.boosters.Count;

    public override void OnCreateItem(RecyclerItem item) { }

    public override void OnUpdateItem(RecyclerItem item)
    {
        var (row, booster) = ((BoosterListItem)item, boosters.boosters[item.index]);
        row.icon.sprite = booster.boosterIcon;
        row.boosterName.text = booster.GetTitle();
        row.boosterDescription.text = booster.GetDescription();
        row.SetEnabled(booster.active);
        row.SetTimerValue(booster is TimedBooster { active: true } timed && timed.boosterTimeEnd != DateTime.MaxValue ? timed.timeLeftDisplay : null);
    }
}

/// <summary>A row of the booster list.</summary>
public sealed class BoosterListItem : RecyclerItem
{
    public required Image icon { get; init; }
    public required Label boosterName { get; init; }
    public required Label boosterDescription { get; init; }

    /// <summary>Its parent is hidden while there is no time to show.</summary>
    public required Label timerText { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public void SetEnabled(bool isActive) => canvasGroup.interactable = isActive;

    public void SetTimerValue(string? value)
    {
        timerText.sceneObject.parent?.active = value != null;
        timerText.text = value ?? "";
    }
}
