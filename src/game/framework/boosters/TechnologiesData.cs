namespace Tarsel.Game;

/// <summary>Saves the levels and the running research of the three chains, each given by its first technology.</summary>
public sealed class TechnologiesData : AbsBoostersData<TechnologyState, Technology>
{
    public Technology? airportTechnologies { get; init; }
    public Technology? terminalTechnologies { get; init; }
    public Technology? combinedTechnologies { get; init; }

    public override void RestoreState()
    {
        base.RestoreState();

        // A duration depends on two restored levels: its own and that of the technology that shortens research.
        foreach (var technology in GetBoosters())
        {
            technology.UpdateResearchTime();
        }
    }

    public override IEnumerable<Technology> GetBoosters() =>
        new[] { airportTechnologies, terminalTechnologies, combinedTechnologies }.OfType<Technology>().SelectMany(chain => chain);

    protected override void RegisterForChanges(Technology booster, Action<Technology> callback) => booster.onResearchStateChanged += callback;

    protected override void UnregisterFromChanges(Technology booster, Action<Technology> callback) => booster.onResearchStateChanged -= callback;
}
