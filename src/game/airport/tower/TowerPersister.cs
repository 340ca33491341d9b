/*
 * Carries a tower's state between TowerController and the saved TowerData. The base class does its
 * part first, then the factory is restored from state.factoryState, and the same object is handed
 * back to the factory to be written whenever onAircraftGone is raised.
 */
namespace Tarsel.Game;

/// <summary>Saves the tower's levels, its automation and how far its opening list of aircraft has got.</summary>
public sealed class TowerPersister : AttributesHolderPersister<TowerController, TowerData>
{
    protected override void RegisterForChanges(TowerController target)
    {
        base.RegisterForChanges(target);
        target.eventAdapter.onAircraftGone.Add(OnAircraftGone);
    }

    protected override void UnregisterFromChanges(TowerController target)
    {
        base.UnregisterFromChanges(target);
        target.eventAdapter.onAircraftGone.Remove(OnAircraftGone);
    }

    protected override void RestoreState(TowerController target)
    {
        base.RestoreState(target);
        target.factory.Restore(state.factoryState);
    }

    protected override bool IsAutomationEnabled() => state.IsAutomationEnabled();

    protected override void OnAutomationEnabled() => state.OnAutomationEnabled();

    /// <summary>
    /// An aircraft still on its visit has not yet caused a write here.
    /// </summary>
    private void OnAircraftGone(AircraftInfo info) => target.factory.Persist(state.factoryState);
}
