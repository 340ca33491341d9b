namespace Tarsel.Platform;

/// <summary>Lets the newest <see cref="PointerModule"/> deliver each frame's input, and hands events to their handlers.</summary>
public sealed class EventSystem : FrameSystem
{
    private readonly List<PointerModule> _modules = [];

    /// <summary>The state of the mouse and of each finger, kept here since a module may hand over to another in the middle of a gesture.</summary>
    internal Dictionary<int, PointerData> pointers { get; } = [];

    public static PointerModule? currentModule => PerApp<EventSystem>.instance._modules is [.., var newest] ? newest : null;

    protected internal override FrameStage stage => FrameStage.Input;

    /// <summary>What a pointer at this pixel would be over: the interface if it is in the way, or else the world.</summary>
    public static PointerHit Raycast(Vector2 point)
    {
        if (WidgetSystem.instance.HitTest(point) is { } widget)
            return new PointerHit(widget.sceneObject);
        return Camera.main is { } camera && Picking.Cast(camera.ScreenToRay(point), camera.layerMask) is { } hit
            ? new PointerHit(hit.collider.sceneObject, hit.distance + camera.near, hit.point)
            : default;
    }

    /// <summary>The nearest object at or above this one that has a live handler of that kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var candidate = start; candidate is not null; candidate = candidate.parent)
        {
            for (var index = 0; index < candidate.components.Count; index++)
            {
                if (candidate.components[index] is T and Component { isLive: true })
                    return candidate;
            }
        }

        return null;
    }

    /// <summary>Calls every live handler of that kind on the object.</summary>
    public static void Execute<T>(SceneObject? target, PointerData data, Action<T, PointerData> call) where T : class
    {
        for (var index = 0; index < target?.components.Count; index++)
        {
            if (target.components[index] is T handler and Component { isLive: true })
                Guarded.Run((call, handler, data), static step => step.call(step.handler, step.data));
        }
    }

    /// <summary>Calls the handlers of the nearest object at or above this one that has any, and returns that object.</summary>
    public static SceneObject? ExecuteUpwards<T>(SceneObject? start, PointerData data, Action<T, PointerData> call) where T : class
    {
        var target = FindHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    internal void Add(PointerModule module) => _modules.Add(module);

    internal void Remove(PointerModule module) => _modules.Remove(module);

    protected internal override void Run() => currentModule?.RunProcess();
}
