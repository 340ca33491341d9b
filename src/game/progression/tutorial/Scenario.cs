namespace Tarsel.Tutorial;

/// <summary>The acts of the tutorial. It starts or resumes one of them, and passes on what they report.</summary>
public class Scenario : ControllerBase
{
    public required IReadOnlyList<Act> acts { get; init; }

    /// <summary>The tutorial was begun from its very start.</summary>
    public Platform.SceneEvent onTutorialStarted { get; } = new();

    /// <summary>An act was begun or resumed.</summary>
    public Platform.SceneEvent onScenarioStarted { get; } = new();

    /// <summary>Also raised when an act has finished.</summary>
    public ActEvent onSceneChanged { get; } = new();

    public SceneEvent onSceneCompleted { get; } = new();
    public Platform.SceneEvent onScenarioInactive { get; } = new();

    public void BeginScenario()
    {
        BeginScenario(0, 0);
        onTutorialStarted.Raise();
    }

    /// <summary>The end of an act stands for the start of the next. Past the last act there is nothing to begin.</summary>
    public void BeginScenario(int actIndex, int sceneIndex)
    {
        if (acts.ElementAtOrDefault(actIndex)?.sceneCount == sceneIndex)
        {
            (actIndex, sceneIndex) = (actIndex + 1, 0);
        }

        if (acts.ElementAtOrDefault(actIndex) is not { } act)
        {
            return;
        }

        if (sceneObject.isActiveInScene && act.sceneObject.isActiveInScene)
        {
            act.BeginAct(sceneIndex);
            onScenarioStarted.Raise();
        }
        else
        {
            Log.Warning("Scenario not active");
            onScenarioInactive.Raise();
        }
    }

    public int IndexOf(Act act) => acts.ToList().IndexOf(act);

    public virtual void Persist(ScenarioData state)
    {
        state.acts = [];
        foreach (var act in acts)
        {
            state.acts.Add(new ScenarioData.ActState());
            act.Persist(state.acts[^1]);
        }
    }

    public virtual void Restore(ScenarioData state)
    {
        foreach (var (act, saved) in acts.Zip(state.acts))
        {
            act.Restore(saved);
        }
    }

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize()
    {
        foreach (var act in acts)
        {
            act.onSceneChanged.Add(onSceneChanged.Raise);
            act.onActFinished.Add(onSceneChanged.Raise);
            act.onSceneCompleted.Add(onSceneCompleted.Raise);
        }
    }
}
