using System.Diagnostics.CodeAnalysis;

namespace Tarsel.Platform;

/// <summary>A component that is called once every frame while it is live.</summary>
public interface IFrameHook
{
    void OnFrame();
}

/// <summary>A component that is called once every frame after everything has moved.</summary>
public interface ILateFrameHook
{
    void OnLateFrame();
}

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _isDestroying;

    public SceneObject sceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object yet.");
    public Transform transform => sceneObject.transform;
    public string name => sceneObject.name;

    /// <summary>The component's own switch. It does not stop its routines; deactivating the object does.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Between its enable hook and its disable hook: enabled, on an active object that is awake.</summary>
    public bool isLive { get; private set; }

    /// <summary>Its creation hook has run, which it does when its object is first active.</summary>
    public bool isCreated { get; private set; }

    public bool isDestroyed { get; private set; }

    /// <summary>False while an object initialiser is still setting the component up.</summary>
    protected bool isAttached => _sceneObject != null;

    internal bool hadFirstFrame { get; set; }

    /// <summary>Counts up to stop every routine started so far.</summary>
    internal int routineRun { get; private set; }

    private bool canRun => !_isDestroying && _sceneObject is { isRunning: true };

    /// <summary>Runs the routine up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (canRun)
        {
            PerApp<RoutineRunner>.instance.Start(routine);
        }
        else
        {
            Log.Warning("A routine of {0} was not started, because its object is not active", this);
            routine.Stop();
        }

        return routine;
    }

    public void StopAllRoutines() => routineRun++;

    /// <summary>Takes this one component off its object.</summary>
    public void Destroy()
    {
        if (!_isDestroying)
        {
            RunDestroyHooks();
            MarkDestroyed();
            _sceneObject?.Remove(this);
        }
    }

    public override string ToString() => $"{_sceneObject?.name} ({GetType().Name})";

    internal void AttachTo(SceneObject owner)
    {
        if (_sceneObject != null)
        {
            throw new InvalidOperationException($"{this} is already on an object.");
        }

        _sceneObject = owner;
    }

    internal void CreateIfDue()
    {
        if (!isCreated && canRun)
        {
            isCreated = true;
            Guarded.Run(this, static component => component.OnCreate());
        }
    }

    /// <summary>Runs whichever hook brings the component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        CreateIfDue();
        if (!canRun)
        {
            StopAllRoutines();
        }

        if (isLive == (_enabled && canRun))
        {
            return;
        }

        isLive = !isLive;
        if (isLive)
        {
            PerApp<ComponentHooks>.instance.Add(this);
            Guarded.Run(this, static component => component.OnEnable());
        }
        else
        {
            PerApp<ComponentHooks>.instance.Remove(this);
            Guarded.Run(this, static component => component.OnDisable());
        }
    }

    internal void RunDestroyHooks()
    {
        if (_isDestroying)
        {
            return;
        }

        _isDestroying = true;
        Refresh();
        if (isCreated)
        {
            Guarded.Run(this, static component => component.OnDestroy());
        }
    }

    internal void MarkDestroyed() => isDestroyed = true;

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first per-frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if the component was ever created. Its transform can still be touched here.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Its object has gained or lost a component or a child, or its children have changed places.</summary>
    internal virtual void OnPartsChanged() { }

    internal void RunFirstFrame() => OnFirstFrame();

    internal void RunAppPause(bool paused) => OnAppPause(paused);

    internal void RunAppQuit() => OnAppQuit();
}

public static class Liveness
{
    /// <summary>It exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { isDestroyed: false };

    /// <inheritdoc cref="IsAlive(Component)"/>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { isDestroyed: false };

    /// <inheritdoc cref="IsAlive(Component)"/>
    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { sceneObject.isDestroyed: false };
}
