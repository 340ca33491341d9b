namespace Tarsel.Tutorial;

/// <summary>One step of guidance. Whatever listens to its beginning shows it, and ends it through its act.</summary>
public class Scene
{
    public required string name { get; init; }
    public bool completed { get; set; }

    /// <summary>It may be ended ahead of its turn, and is then passed over.</summary>
    public bool skippable { get; init; }

    /// <summary>It continues what the scene before it introduces, so a resumed act shows that one again.</summary>
    public bool hasIntroMessage { get; init; }

    public Platform.SceneEvent onSceneBegin { get; } = new();
    public Platform.SceneEvent onSceneEnd { get; } = new();

    public void Begin() => onSceneBegin.Raise();

    public void End()
    {
        completed = true;
        onSceneEnd.Raise();
    }

    public void OnCompleted() => completed = true;

    public virtual void Persist(ScenarioData.SceneState state) => state.completed = completed;

    public virtual void Restore(ScenarioData.SceneState state) => completed = state.completed;
}
