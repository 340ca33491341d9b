namespace Tarsel.Platform;

/// <summary>A named node of a scene: a transform, the components on it and the objects under it.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];
    private readonly Transform _transform;
    private bool _active = true;
    private bool _isAsleep;
    private bool _isDestroying;

    internal SceneObject(string name, Scene scene, SceneObject? parent, bool asleep)
    {
        (this.name, this.scene, this.parent, _isAsleep) = (name, scene, parent, asleep);
        _transform = new Transform(this);
        layer = parent?.layer ?? 0;
        isActiveInScene = parent?.isActiveInScene ?? true;
        siblings.Add(this);
    }

    public string name { get; set; }
    public Scene scene { get; private set; }
    public SceneObject? parent { get; private set; }
    public IReadOnlyList<SceneObject> children => _children;
    public IReadOnlyList<Component> components => _components;
    public Transform transform => isDestroyed ? throw new ObjectDisposedException(name, "The scene object has been destroyed.") : _transform;

    /// <summary>0 to 31; cameras and ray casts choose layers by a mask. A new child takes its parent's.</summary>
    public int layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Refresh();
            }
        }
    }

    /// <summary>It is active, and so is every object above it.</summary>
    public bool isActiveInScene { get; private set; }

    public bool isDestroyed { get; private set; }

    /// <summary>The object's place among its parent's children.</summary>
    public int siblingIndex
    {
        get => siblings.IndexOf(this);
        set
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            parent?.ReportPartsChanged();
            treeVersion++;
        }
    }

    /// <summary>Changes whenever any object is made, moved in its tree, switched or destroyed, or gains or loses a component.</summary>
    public static int treeVersion { get; private set; }

    internal bool isAsleep => _isAsleep;
    internal bool isRunning => isActiveInScene && !_isAsleep;

    private List<SceneObject> siblings => parent?._children ?? scene.rootList;

    /// <summary>Makes an object under this one, asleep if this one is.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, scene, this, _isAsleep) { active = active };
        child._transform.localPosition = localPosition;
        treeVersion++;
        return child;
    }

    /// <summary>Puts a component on the object. On an object that is awake and active it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        ReportPartsChanged();
        treeVersion++;
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the object makes no sense.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The first match on this object or under it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match == null && i < _children.Count; i++)
        {
            match = includeInactive || _children[i]._active ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    /// <summary>Every match on this object and under it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds what <see cref="GetAllInChildren{T}"/> finds to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object to the end of another's children, or to the top of its scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = false)
    {
        if (newParent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{name} cannot be put under itself.");
        }

        var (position, rotation) = (transform.position, transform.rotation);
        MoveTo(newParent?.scene ?? scene, newParent);
        if (keepWorldPlacement)
        {
            _transform.Place(position, rotation);
        }

        Refresh();
    }

    /// <summary>Moves the object to the top of a scene; in <see cref="Scenes.persistent"/> it survives every load.</summary>
    public void MoveToScene(Scene target)
    {
        SetParent(null, keepWorldPlacement: true);
        MoveTo(target, null);
    }

    /// <summary>Disables and destroys the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (!_isDestroying)
        {
            Destroy([this]);
        }
    }

    public override string ToString() => name;

    /// <summary>Wakes whole trees: first every creation hook, then every enable hook.</summary>
    internal static void Wake(ReadOnlySpan<SceneObject> roots)
    {
        using var batch = ComponentBatch.Begin();
        foreach (var root in roots)
        {
            root.Visit(static sceneObject => sceneObject._isAsleep = false);
            batch.Add(root);
        }

        batch.CreateAndRefresh();
    }

    /// <summary>Takes whole trees down so that every hook still finds its neighbours intact.</summary>
    internal static void Destroy(ReadOnlySpan<SceneObject> roots)
    {
        using var batch = ComponentBatch.Begin();
        foreach (var root in roots)
        {
            root.Visit(static sceneObject => (sceneObject._isDestroying, sceneObject.isActiveInScene) = (true, false));
            batch.Add(root);
        }

        batch.CreateAndRefresh();
        batch.RunDestroyHooks();
        foreach (var root in roots)
        {
            root.siblings.Remove(root);
            root.Visit(static sceneObject =>
            {
                sceneObject.isDestroyed = true;
                sceneObject._components.ForEach(static component => component.MarkDestroyed());
            });
        }

        treeVersion++;
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        ReportPartsChanged();
        treeVersion++;
    }

    internal void MarkChildrenMoved()
    {
        foreach (var child in _children)
        {
            child._transform.MarkMoved();
        }
    }

    private void MoveTo(Scene newScene, SceneObject? newParent)
    {
        siblings.Remove(this);
        parent?.ReportPartsChanged();
        parent = newParent;
        parent?.ReportPartsChanged();
        if (newScene != scene)
        {
            SetScene(newScene);
        }

        siblings.Add(this);
        _transform.MarkMoved();
        treeVersion++;
    }

    private void ReportPartsChanged()
    {
        foreach (var component in _components)
        {
            component.OnPartsChanged();
        }
    }

    private void SetScene(Scene newScene)
    {
        scene = newScene;
        foreach (var child in _children)
        {
            child.SetScene(newScene);
        }
    }

    private void Refresh()
    {
        var wasActive = isActiveInScene;
        Visit(static sceneObject =>
            sceneObject.isActiveInScene = sceneObject._active && !sceneObject._isDestroying && (sceneObject.parent?.isActiveInScene ?? true));
        treeVersion++;
        if (wasActive != isActiveInScene && !_isAsleep)
        {
            using var batch = ComponentBatch.Begin();
            batch.Add(this);
            batch.CreateAndRefresh();
        }
    }

    private void Visit(Action<SceneObject> action)
    {
        action(this);
        foreach (var child in _children)
        {
            child.Visit(action);
        }
    }
}
