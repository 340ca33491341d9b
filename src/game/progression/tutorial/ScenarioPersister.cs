/*
 * Keeps the act and scene index together with the completed flags in the saved state, rewriting
 * them on the scenario's events. The flags must be restored before ResumeScenario, because the act
 * passes over completed scenes when it begins.
 */
namespace Tarsel.Tutorial;

/// <summary>Saves where the player stands in the tutorial after every change, and resumes from there.</summary>
public sealed class ScenarioPersister : ControllerPersister<Scenario, ScenarioData>
{
    public void ResumeScenario()
    {
        if (state is { actIndex: >= 0, sceneIndex: >= 0 })
        {
            target.BeginScenario(state.actIndex, state.sceneIndex);
        }
        else
        {
            target.BeginScenario();
        }
    }

    protected override void RegisterForChanges(Scenario target)
    {
        target.onSceneChanged.Add(OnSceneChanged);
        target.onSceneCompleted.Add(OnSceneCompleted);
    }

    protected override void UnregisterFromChanges(Scenario target)
    {
        target.onSceneChanged.Remove(OnSceneChanged);
        target.onSceneCompleted.Remove(OnSceneCompleted);
    }

    protected override void RestoreState(Scenario target) => target.Restore(state);

    private void OnSceneChanged(Act act)
    {
        (state.actIndex, state.sceneIndex) = (target.IndexOf(act), act.currentScene);
        target.Persist(state);
    }

    /// <summary>
    /// The indexes stay as they are, because a scene completed ahead of its turn does not move the
    /// current one.
    /// </summary>
    private void OnSceneCompleted(Act act, Scene scene) => target.Persist(state);
}
