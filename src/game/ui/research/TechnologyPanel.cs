/*
 * Keeps one technology of the list selected and shows it in the start, progress or complete view.
 * Choosing a tile, starting, claiming and the controller's completion event all lead to Redraw,
 * which runs the base list's update and then ShowDetails. The research state itself lives in the
 * controller and the technology, so the panel reads it again at each drawing. Showing the panel
 * subscribes to the completion event, and dismissing it unsubscribes.
 */
namespace Tarsel.UI;

/// <summary>The research screen: all technologies, and the chosen one with the button that starts, rushes or claims it.</summary>
public sealed class TechnologyPanel : ListPanel
{
    /// <summary>
    /// Null until something is chosen; the selected property then settles on technology 0 and
    /// stores it here, so reading that property can change this field.
    /// </summary>
    private Technology? _selectedTechnology;

    public required TechnologyController technologiesController { get; init; }
    public required TechnologyDisplay techDisplay { get; init; }
    public required Label technologyName { get; init; }
    public required Label technologyDescription { get; init; }
    public required Label researchTime { get; init; }
    public required Label researchTimeLeft { get; init; }
    public required SceneObject startResearchView { get; init; }
    public required SceneObject researchInProgressView { get; init; }
    public required SceneObject researchCompleteView { get; init; }
    public required CurrencyButton researchButton { get; init; }
    public required CurrencyButton finishNowButton { get; init; }
    public required ButtonTransition claimButton { get; init; }

    public TechnologyEvent onResearchRushed { get; } = new();

    protected override int initialSelectedPosition => technologiesController.IndexOf(selected);

    private Technology selected => _selectedTechnology ??= technologiesController.GetTechnology(0);

    public override int GetDataCount() => technologiesController.technologiesCount;

    public override void OnCreateItem(RecyclerItem item) => ((TechnologyListItem)item).button.onClick.Add(() => Select(item.index));

    public override void OnUpdateItem(RecyclerItem item)
    {
        var tech = technologiesController.GetTechnology(item.index);
        var tile = (TechnologyListItem)item;
        tile.DisplayTechnologyInfo(tech);
        tile.Select(tech == selected);
    }

    /// <summary>
    /// A null technology passes the second test, because null is not equal to false, so only a
    /// pending research holds it back.
    /// </summary>
    public bool CanResearch(Technology? tech) => !technologiesController.isResearchPending && tech?.IsResearchAvailable() != false;

    /// <summary>The term that says why the technology's research cannot start, whatever the player holds; none when it can.</summary>
    public string? WhyNot(Technology tech) => technologiesController.currentTechnology switch
    {
        { } current when current.IsResearchComplete() => "Research.ClaimFirst",
        not null when technologiesController.isResearchPending => "Research.OneAtATime",
        _ => tech.IsResearchAvailable() || !tech.canUpgrade ? null : "Research.AboveFirst",
    };

    public void StartResearch()
    {
        technologiesController.StartResearch(selected);
        Redraw();
    }

    public void FinishNow()
    {
        // Raised ahead of FinishResearch, so listeners are told which technology is rushed before
        // the controller finishes it.
        onResearchRushed.Raise(selected);
        technologiesController.FinishResearch();
    }

    public void ClaimResearch()
    {
        technologiesController.ClaimResearch();
        Redraw();
    }

    protected override void ApplyContext(object? context)
    {
        // Removing first keeps a single subscription when a context is applied again without a
        // dismissal in between; otherwise one completion would redraw several times.
        technologiesController.onResearchComplete.Remove(OnResearchComplete);
        technologiesController.onResearchComplete.Add(OnResearchComplete);
        // A current research takes over the selection. Without one, the earlier choice stays, or
        // technology 0 if nothing was chosen yet.
        _selectedTechnology = technologiesController.currentTechnology ?? _selectedTechnology;
        // The lambda reads the selection at each call, so it follows later choices without being
        // set again.
        researchButton.canInteract = () => CanResearch(selected);
        ShowDetails();
    }

    protected override void UpdateSelf()
    {
        base.UpdateSelf();
        // The countdown and the rush price are redrawn here while the research runs; other states
        // are redrawn by Redraw when something happens.
        if (selected.IsResearchInProgress())
        {
            ShowDetails();
        }
    }

    protected override void OnDismiss() => technologiesController.onResearchComplete.Remove(OnResearchComplete);

    private void OnResearchComplete(AttributeBooster tech) => Redraw();

    private void Select(int index)
    {
        _selectedTechnology = technologiesController.GetTechnology(index);
        ScrollTo(index);
        Redraw();
    }

    private void Redraw()
    {
        // Calls the base version, because this class's UpdateSelf would draw the details a second
        // time while research is running.
        base.UpdateSelf();
        ShowDetails();
    }

    private void ShowDetails()
    {
        var (isRunning, isComplete) = (selected.IsResearchInProgress(), selected.IsResearchComplete());
        techDisplay.DisplayTechnologyInfo(selected);
        technologyName.text = selected.GetTitle();
        technologyDescription.text = selected.GetDescription();
        startResearchView.active = !isRunning && !isComplete;
        researchInProgressView.active = isRunning;
        researchCompleteView.active = isComplete;
        claimButton.SetPulseEnabled(isComplete);
        claimButton.SetShineEnabled(isComplete);
        if (isRunning)
        {
            finishNowButton.amount = selected.GetFinishNowPrice();
            researchTimeLeft.text = selected.GetResearchTimeLeftDisplay();
        }
        else if (!isComplete)
        {
            // WhyNot tests a finished but unclaimed research first, then a pending one, and only
            // then the technology itself, so the text names the obstacle to clear first. The
            // reason goes on a second line under the duration; with no reason the duration stands
            // alone.
            researchTime.text = WhyNot(selected) is { } reason
                ? $"{selected.GetResearchTimeDisplay()}<br><style=\"soft\">{Utils.Translate(reason)}</style>"
                : selected.GetResearchTimeDisplay();
            researchButton.amount = selected.upgradePrice;
        }

        // Applies in each state, after the branches above: a technology that cannot be upgraded
        // shows neither duration nor button, even if both were just filled in.
        researchTime.sceneObject.active = researchButton.sceneObject.active = selected.canUpgrade;
        researchButton.UpdateInteractability();
    }
}
