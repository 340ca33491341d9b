/*
 * Binds list rows to the controller's active quests by index, and routes each row's two buttons
 * back to the controller. Applying a context subscribes the list to quest updates, and disabling
 * the panel ends that. A row whose quest changes or goes away slides out first, so its content can
 * lag behind the controller for the length of a clip.
 */
namespace Tarsel.UI;

/// <summary>Lists the active quests, each with the button that claims it or leads to its place.</summary>
public sealed class QuestsPanel : ListPanel
{
    private const float HINT_DELAY = 0.05f;

    public required QuestController questController { get; init; }

    /// <summary>Shown when every quest of the airport is done.</summary>
    public SceneObject? emptyView { get; init; }

    public PointerOpener? pointerOpener { get; init; }

    public override int GetDataCount() => questController.activeQuestCount;

    public override void OnCreateItem(RecyclerItem item)
    {
        var row = (QuestListItem)item;
        row.button.onClick.Add(() => OnClaimClick(row));
        row.goToButton.onClick.Add(() => OnGoToClick(row));
    }

    /// <summary>
    /// An empty row, or one that already shows this quest, is filled at once. If the row at index 2
    /// shows A and the controller now has B there, it slides out first. A row already in transition
    /// is left alone, so its animation does not restart on each update.
    /// </summary>
    public override void OnUpdateItem(RecyclerItem item)
    {
        var row = (QuestListItem)item;
        var quest = questController.GetQuest(row.index);
        if (row.quest == null || row.quest == quest)
        {
            row.Display(quest);
        }
        else if (!row.isInTransition)
        {
            row.PlayTransition(DisplayCurrent);
        }
    }

    /// <summary>
    /// Starting this transition stops one under way, along with its pending content change. The
    /// empty view is updated only after the row has slid out.
    /// </summary>
    public override void OnRemoveItem(RecyclerItem item) => ((QuestListItem)item).PlayTransition(row =>
    {
        row.sceneObject.Destroy();
        UpdateEmptyView();
    });

    public void OnClaimClick(QuestListItem item)
    {
        // A row that is sliding out still shows the quest that was just claimed.
        if (item.quest is { } quest && questController.quests.Contains(quest))
        {
            questController.RemoveQuest(quest, item.button);
            item.OnRewardCollected();
            pointerOpener?.Dismiss();
        }
    }

    public void OnGoToClick(QuestListItem item)
    {
        // Dismissal clears isShown at once while the panel may still be animating out, so a second
        // click in that time does nothing.
        if (item.quest is { } quest && isShown)
        {
            Dismiss();
            questController.OnGoToContext(quest);
        }
    }

    protected override void ApplyContext(object? context)
    {
        // A context can be applied again without a disable in between, so removing first keeps a
        // single subscription.
        questController.onUpdate.Remove(UpdateSelf);
        questController.onUpdate.Add(UpdateSelf);
        UpdateEmptyView();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        questController.onUpdate.Remove(UpdateSelf);
    }

    // A list that has only just opened has no rows yet.
    protected override void OnHintsRequested() => RunWhen(PointAtFirstReward, () => dataAdapter.layout.IsVisible(0), HINT_DELAY);

    private void DisplayCurrent(QuestListItem row)
    {
        // The list may have shrunk during the slide. With 3 quests left, a row at index 3 fails
        // the check and keeps its old content.
        if (row.index < GetDataCount())
        {
            row.Display(questController.GetQuest(row.index));
        }
    }

    private void UpdateEmptyView() => emptyView?.active = GetDataCount() == 0;

    private void PointAtFirstReward()
    {
        // Display activates the claim button only for a complete quest, so an active button marks
        // a claimable row.
        var claimable = dataAdapter.layout.GetElement(row => ((QuestListItem)row).button.sceneObject.active) as QuestListItem;
        if (claimable != null && pointerOpener != null)
        {
            pointerOpener.anchor = claimable.button.transform;
            pointerOpener.OpenLazy();
        }
    }
}
