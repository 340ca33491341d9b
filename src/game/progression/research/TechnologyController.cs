namespace Tarsel.Game;

/// <summary>Starts, finishes and claims the one research that can run at a time.</summary>
public sealed class TechnologyController : ControllerBase
{
    private const float POLL_SECONDS = 0.5f;

    private Technology[] _technologies = [];

    public required Technology terminalTechnologiesRoot { get; init; }
    public required Technology airportTechnologiesRoot { get; init; }
    public required Technology combinedTechnologiesRoot { get; init; }

    public Events events { get; } = new();

    /// <summary>Under research, or complete and not yet claimed.</summary>
    public Technology? currentTechnology { get; private set; }

    public AttributeBoosterEvent onResearchComplete => events.onResearchComplete;
    public int technologiesCount => _technologies.Length;

    public bool isResearchPending => currentTechnology != null && IsPending(currentTechnology);

    /// <param name="index">Runs across the chains: the first of each, then the second of each, and so on.</param>
    public Technology GetTechnology(int index) => _technologies[index];

    public int IndexOf(Technology technology) => Array.IndexOf(_technologies, technology);

    /// <summary>The caller has paid.</summary>
    public void StartResearch(Technology tech)
    {
        if (currentTechnology != null || !tech.IsResearchAvailable() || tech.IsResearchInProgress())
        {
            return;
        }

        currentTechnology = tech;
        tech.UpdateResearchTime();
        tech.OnStartResearch();
        events.onResearchStarted.Raise(tech);
        Invoke(FinishResearch, (float)tech.researchTime.TotalSeconds);
        StartPolling();
    }

    /// <summary>Completes the current research, however long it still had to run.</summary>
    public void FinishResearch()
    {
        if (currentTechnology is not { } tech)
        {
            return;
        }

        CancelInvoke(FinishResearch);
        CancelInvoke(Refresh);
        tech.FinishResearch();
        events.onResearchComplete.Raise(tech);
        events.onActionNeeded.Raise();
    }

    public void ClaimResearch()
    {
        if (currentTechnology is not { } tech)
        {
            return;
        }

        CancelInvoke(FinishResearch);
        CancelInvoke(Refresh);
        tech.OnResearchClaim();
        events.onResearchClaim.Raise(tech);
        events.onNoActionNeeded.Raise();
        currentTechnology = null;
    }

    /// <summary>Notices a research that ran out on the wall clock while no frames were running.</summary>
    public void Refresh()
    {
        if (currentTechnology?.IsResearchComplete() == true)
        {
            FinishResearch();
        }
    }

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() => _technologies =
    [
        .. new[] { terminalTechnologiesRoot, airportTechnologiesRoot, combinedTechnologiesRoot }
            .SelectMany(chain => chain.Index())
            .OrderBy(place => place.Index)
            .Select(place => place.Item),
    ];

    protected override void OnInitialized() => RestoreCurrentTechnology();

    private static bool IsPending(Technology tech) => tech.IsResearchInProgress() || tech.IsResearchComplete();

    private void RestoreCurrentTechnology()
    {
        currentTechnology = Array.Find(_technologies, IsPending);
        if (currentTechnology is not { } tech)
        {
            return;
        }

        events.onResearchRestored.Raise(tech);
        StartPolling();
        if (tech.IsResearchComplete())
        {
            events.onActionNeeded.Raise();
        }
    }

    private void StartPolling() => InvokeRepeating(Refresh, 0, POLL_SECONDS);

    public sealed class Events
    {
        public TechnologyEvent onResearchStarted { get; } = new();

        /// <summary>The scene starts with a research from an earlier one.</summary>
        public TechnologyEvent onResearchRestored { get; } = new();

        public AttributeBoosterEvent onResearchComplete { get; } = new();
        public AttributeBoosterEvent onResearchClaim { get; } = new();

        /// <summary>A research waits to be claimed.</summary>
        public SceneEvent onActionNeeded { get; } = new();

        public SceneEvent onNoActionNeeded { get; } = new();
    }
}

/// <summary>Tells of a technology.</summary>
public sealed class TechnologyEvent : SceneEvent<Technology>;
