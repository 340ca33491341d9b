using System.Diagnostics.CodeAnalysis;

namespace Tarsel.Game;

/// <summary>
/// Binds a controller to its part of the save model: holds it back until the save is loaded, restores it between
/// its configure and initialise steps, and from then on records its changes.
/// </summary>
public abstract class ControllerPersister<T, S> : Component where T : ControllerBase
{
    /// <summary>Found through the dependency resolver when the scene does not set it.</summary>
    [AllowNull]
    public GameStatePersister statePersister
    {
        get => field ??= DependencyResolver.Find<GameStatePersister>()
            ?? throw new InvalidOperationException($"{nameof(GameStatePersister)} not set!");
        init;
    }

    public required S state { get; init; }
    public required T target { get; init; }

    protected override void OnEnable()
    {
        WaitForConfigure();
        if (statePersister.IsStateLoaded())
        {
            OnStateLoaded();
        }
        else
        {
            statePersister.onStateLoaded.Add(OnStateLoaded);
        }
    }

    protected override void OnDisable() => UnregisterFromChanges(target);

    protected abstract void RegisterForChanges(T target);

    protected abstract void UnregisterFromChanges(T target);

    protected abstract void RestoreState(T target);

    private void WaitForConfigure()
    {
        if (target.initialized)
        {
            throw new InvalidOperationException($"Target {target.sceneObject.name} already initialized, can't set initial state!");
        }

        if (!statePersister.IsStateLoaded())
        {
            target.enabled = false;
        }

        if (target.configured)
        {
            OnTargetConfigured(target);
        }
        else
        {
            target.onConfigured += OnTargetConfigured;
        }
    }

    private void OnStateLoaded()
    {
        statePersister.onStateLoaded.Remove(OnStateLoaded);
        target.enabled = true;
    }

    private void OnTargetConfigured(ControllerBase configured)
    {
        configured.onConfigured -= OnTargetConfigured;
        RestoreState(target);
        RegisterForChanges(target);
    }
}
