namespace Tarsel.Game;

/// <summary>
/// The life of every scene controller: its dependencies are filled when it is created; a frame after each enabling it
/// configures itself, and from the frame after that it initialises as soon as it is ready.
/// </summary>
public abstract class ControllerBase : ScheduledInvoker
{
    private Routine? _startUp;

    /// <summary>The moment at which persisters restore saved state.</summary>
    public event Action<ControllerBase>? onConfigured;

    public event Action<ControllerBase>? onInitialized;

    public bool configured { get; private set; }

    public bool initialized { get; private set; }

    public void SetControllerActive(bool active)
    {
        sceneObject.active = active;
        OnControllerActive(active);
    }

    /// <summary>Runs the action in the first frame, from the next on, in which the controller is initialised.</summary>
    public void RunWhenInitialized(Action action) => RunWhen(action, () => initialized);

    protected sealed override void OnCreate()
    {
        DependencyResolver.ResolveDependencies(this);
        OnDependenciesResolved();
        OnCreated();
    }

    protected sealed override void OnEnable()
    {
        OnControllerEnable();
        _startUp = StartRoutine(StartUp());
    }

    // A controller that its persister holds back must not configure in the meantime.
    protected override void OnDisable() => _startUp?.Stop();

    protected virtual void OnDependenciesResolved() { }

    protected virtual void OnCreated() { }

    protected virtual void OnControllerEnable() { }

    protected virtual void OnControllerActive(bool active) { }

    protected virtual void OnConfigure() { }

    /// <summary>Asked once a frame until it holds.</summary>
    protected abstract bool IsReadyToInitialize();

    protected abstract void Initialize();

    protected virtual void OnInitialized() { }

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Frame;
        OnConfigure();
        onConfigured?.Invoke(this);
        configured = true;
        do
        {
            yield return Wait.Frame;
        }
        while (!IsReadyToInitialize());

        Initialize();
        initialized = true;
        OnInitialized();
        onInitialized?.Invoke(this);
    }
}
