namespace Tarsel.UI;

/// <summary>The tile of a technology: its icon, its level, its running research and its link to the next one.</summary>
public sealed class TechnologyDisplay : Component
{
    private static readonly Color _backgroundEnabled = new(0.15f, 0.22f, 0.27f);
    private static readonly Color _backgroundDisabled = new(0.21f, 0.3f, 0.4f);
    private static readonly Color _maxUpgrade = new(0.93f, 0.77f, 0.26f);
    private static readonly Color _belowMaxUpgrade = new(0.06f, 0.58f, 0.73f);
    private static readonly Color _connectionEnabled = new(1, 1, 1);
    private static readonly Color _connectionDisabled = new(1, 1, 1, 0.3f);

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
        icon.color = tech.IsMaxLevel() ? _maxUpgrade : isOpen ? _connectionEnabled : _connectionDisabled;
        background.color = isOpen ? _backgroundEnabled : _backgroundDisabled;
        levelProgressIndicator.fillAmount = tech.LevelProgress();
        levelProgressIndicator.color = tech.IsMaxLevel() ? _maxUpgrade : _belowMaxUpgrade;
        NeedAction(tech.IsResearchComplete());
        researchInProgress?.active = tech.IsResearchInProgress();
        researchProgress?.fillAmount = tech.ResearchProgress();
        line?.sceneObject.active = tech.child != null;
        line?.color = tech.child != null && IsOpen(tech.child) ? _connectionEnabled : _connectionDisabled;
    }

    public void Select(bool state) => selected?.active = state;

    public void NeedAction(bool state) => needActionImage?.active = state;

    private static bool IsOpen(Technology tech) => tech.IsResearchAvailable() || tech.IsMaxLevel();
}

/// <summary>A technology in the list of the research screen.</summary>
public sealed class TechnologyListItem : RecyclerItem
{
    public required TechnologyDisplay techDisplay { get; init; }
    public required Button button { get; init; }
}
