namespace Tarsel.Platform;

/// <summary>How to make a scene.</summary>
/// <param name="build">Makes and wires the objects, which sleep until it returns.</param>
/// <param name="prepare">Slow work that touches no scene, such as baking meshes; it runs on a worker thread first.</param>
public sealed record SceneDefinition(string path, Action<Scene> build, Action? prepare = null);

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private bool _isBeingBuilt;

    internal Scene(string path, int buildIndex) => (this.path, this.buildIndex) = (path, buildIndex);

    public string path { get; }

    /// <summary>The scene's place in the order of registration; -1 when it was never registered.</summary>
    public int buildIndex { get; }

    public IReadOnlyList<SceneObject> roots => rootList;

    internal List<SceneObject> rootList { get; } = [];

    /// <summary>Makes an object at the top of the scene.</summary>
    public SceneObject Child(string name, Vector3 position = default, bool active = true)
    {
        var root = new SceneObject(name, this, null, _isBeingBuilt) { active = active };
        root.transform.localPosition = position;
        return root;
    }

    public override string ToString() => path;

    /// <summary>Makes the objects, asleep.</summary>
    internal void Build(Action<Scene> build)
    {
        _isBeingBuilt = true;
        try
        {
            build(this);
        }
        finally
        {
            _isBeingBuilt = false;
        }
    }

    internal void Wake() => SceneObject.Wake([.. rootList]);

    internal void DestroyObjects()
    {
        // A destruction hook may leave a new object behind.
        while (rootList.Count > 0)
        {
            SceneObject.Destroy([.. rootList]);
        }
    }
}
