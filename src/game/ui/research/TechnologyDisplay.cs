/*
 * Paints a technology's state onto a tile. One call to DisplayTechnologyInfo derives every colour,
 * fill and marker from the technology passed in, and nothing is remembered or observed, so callers
 * must call it again when that state changes. Selection is separate and survives a repaint. The
 * list item only forwards to the tile it holds.
 */
namespace Tarsel.UI;

/// <summary>The tile of a technology: its icon, its level, its running research and its link to the next one.</summary>
public sealed class TechnologyDisplay : Component
{
#pragma warning disable IDE1006 // Constants, but for their type.
    private static readonly Color TECHNOLOGY_BACKGROUND_ENABLED = new(0.15f, 0.22f, 0.27f);
    private static readonly Color TECHNOLOGY_BACKGROUND_DISABLED = new(0.21f, 0.3f, 0.4f);
    private static readonly Color TECHNOLOGY_MAX_UPGRADE = new(0.93f, 0.77f, 0.26f);
    private static readonly Color TECHNOLOGY_BELOW_MAX_UPGRADE = new(0.06f, 0.58f, 0.73f);
    private static readonly Color TECHNOLOGY_CONNECTION_ENABLED = new(1, 1, 1);
    /// <summary>
    /// White at 30 percent opacity; it fades icons as well as connecting lines.
    /// </summary>
    private static readonly Color TECHNOLOGY_CONNECTION_DISABLED = new(1, 1, 1, 0.3f);
#pragma warning restore IDE1006

    public required Image background { get; init; }
    public required Image icon { get; init; }
    public required Image levelProgressIndicator { get; init; }
    public SceneObject? selected { get; init; }
    public Image? line { get; init; }
    public SceneObject? researchInProgress { get; init; }
    public Image? researchProgress { get; init; }
    public SceneObject? needActionImage { get; init; }

    public void DisplayTechnologyInfo(Technology tech)
    {
        var isOpen = IsOpen(tech);
        icon.sprite = tech.boosterIcon;
        // The maximum level is tested first because such a technology also counts as open, and
        // would otherwise get the plain white icon.
        icon.color = tech.IsMaxLevel() ? TECHNOLOGY_MAX_UPGRADE : isOpen ? TECHNOLOGY_CONNECTION_ENABLED : TECHNOLOGY_CONNECTION_DISABLED;
        background.color = isOpen ? TECHNOLOGY_BACKGROUND_ENABLED : TECHNOLOGY_BACKGROUND_DISABLED;
        levelProgressIndicator.fillAmount = tech.LevelProgress();
        levelProgressIndicator.color = tech.IsMaxLevel() ? TECHNOLOGY_MAX_UPGRADE : TECHNOLOGY_BELOW_MAX_UPGRADE;
        // Finished research turns the marker on, and any repaint overwrites a state set through
        // NeedAction from outside.
        NeedAction(tech.IsResearchComplete());
        researchInProgress?.active = tech.IsResearchInProgress();
        researchProgress?.fillAmount = tech.ResearchProgress();
        // The line belongs to the parent's tile but takes its colour from the child: an open
        // technology with a closed child still draws a faded line, and one without a child draws
        // none.
        line?.sceneObject.active = tech.child != null;
        line?.color = tech.child != null && IsOpen(tech.child) ? TECHNOLOGY_CONNECTION_ENABLED : TECHNOLOGY_CONNECTION_DISABLED;
    }

    public void Select(bool state) => selected?.active = state;

    public void NeedAction(bool state) => needActionImage?.active = state;

    /// <summary>
    /// A technology at its maximum level counts as open whatever its research availability, so its
    /// background and the line leading to it stay lit.
    /// </summary>
    private static bool IsOpen(Technology tech) => tech.IsResearchAvailable() || tech.IsMaxLevel();
}

/// <summary>A technology in the list of the research screen.</summary>
public sealed class TechnologyListItem : RecyclerItem
{
    public required TechnologyDisplay techDisplay { get; init; }
    public required Button button { get; init; }

    /// <summary>
    /// The row does not keep the technology, so one reused for another entry shows the old one
    /// until this is called.
    /// </summary>
    public void DisplayTechnologyInfo(Technology tech) => techDisplay.DisplayTechnologyInfo(tech);

    public void Select(bool state) => techDisplay.Select(state);

    public void NeedAction(bool state) => techDisplay.NeedAction(state);
}
