namespace Tarsel.Platform;

/// <summary>
/// The components of some trees, noted down before their hooks run, because a hook may change the trees.
/// Batches nest on one shared list, so that switching a pooled object allocates nothing.
/// </summary>
internal readonly ref struct ComponentBatch
{
    private static readonly List<Component> _noted = [];
    private readonly int _start;

    private ComponentBatch(int start) => _start = start;

    public static ComponentBatch Begin() => new(_noted.Count);

    public void Add(SceneObject root) => root.Collect(_noted, includeInactive: true);

    public void CreateAndRefresh()
    {
        ForEach(static component => component.CreateIfDue());
        ForEach(static component => component.Refresh());
    }

    public void RunDestroyHooks() => ForEach(static component => component.RunDestroyHooks());

    public void Dispose() => _noted.RemoveRange(_start, _noted.Count - _start);

    private void ForEach(Action<Component> action)
    {
        for (var i = _start; i < _noted.Count; i++)
        {
            action(_noted[i]);
        }
    }
}
