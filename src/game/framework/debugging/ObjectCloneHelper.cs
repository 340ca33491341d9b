namespace Tarsel.Game;

/// <summary>
/// Records which objects of its tree are active when it is created. Given such a record, it puts the tree back
/// instead: recorded objects get their flags again, and those added since are destroyed.
/// </summary>
public sealed class ObjectCloneHelper : Component
{
    public List<ObjectState> hierarchyState { get; init; } = [];

    protected override void OnCreate()
    {
        if (hierarchyState.Count == 0)
        {
            Record(sceneObject);
        }
        else
        {
            Restore(sceneObject);
        }
    }

    private void Record(SceneObject go)
    {
        hierarchyState.Add(new ObjectState(go, go.active));
        foreach (var child in go.children)
        {
            Record(child);
        }
    }

    private void Restore(SceneObject go)
    {
        if (hierarchyState.Find(state => state.go == go) is not { } recorded)
        {
            go.Destroy();
            return;
        }

        go.active = recorded.active;
        for (var i = go.children.Count - 1; i >= 0; i--)
        {
            Restore(go.children[i]);
        }
    }

    /// <summary>An object and its own active flag.</summary>
    public sealed record ObjectState(SceneObject go, bool active);
}
