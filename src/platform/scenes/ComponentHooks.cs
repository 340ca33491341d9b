/*
 * Component.Refresh calls Add when a component becomes live and Remove when it stops. Add sorts it
 * into the sets for the hooks it implements, and queues it until its first frame has run. The Run
 * methods then walk these collections, guarding each call.
 */
namespace Tarsel.Platform;

/// <summary>Calls the live components' frame hooks, in the order in which they were enabled.</summary>
internal sealed class ComponentHooks
{
    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly LiveSet<IFrameHook> _frameHooks = new();
    private readonly LiveSet<ILateFrameHook> _lateFrameHooks = new();

    public void Add(Component component)
    {
        if (!component.hadFirstFrame)
        {
            _awaitingFirstFrame.Enqueue(component);
        }

        if (component is IFrameHook hook)
        {
            _frameHooks.Add(hook);
        }

        if (component is ILateFrameHook lateHook)
        {
            _lateFrameHooks.Add(lateHook);
        }
    }

    public void Remove(Component component)
    {
        if (component is IFrameHook hook)
        {
            _frameHooks.Remove(hook);
        }

        if (component is ILateFrameHook lateHook)
        {
            _lateFrameHooks.Remove(lateHook);
        }
    }

    public void RunFirstFrames()
    {
        // Components enabled by a first-frame hook join the queue and are served in this same
        // loop.
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // Remove leaves the queue alone, so an entry may be disabled by now, or queued twice
            // after being switched off and on.
            if (component is { isLive: true, hadFirstFrame: false })
            {
                // Set before the call, so that a hook which re-enables its own component does not
                // queue it again.
                component.hadFirstFrame = true;
                Guarded.Run(component, static due => due.RunFirstFrame());
            }
        }
    }

    public void RunFrames()
    {
        foreach (var hook in _frameHooks)
        {
            Guarded.Run(hook, static due => due.OnFrame());
        }
    }

    public void RunLateFrames()
    {
        foreach (var hook in _lateFrameHooks)
        {
            Guarded.Run(hook, static due => due.OnLateFrame());
        }
    }
}
