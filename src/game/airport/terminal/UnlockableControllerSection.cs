/*
 * Grows a section by switching on its children in list order, first those that the stand count
 * grants and then one with each upgrade of that count. OnControllerEnable numbers the children and
 * switches them off, Initialize unlocks the first ones and shows stubs for the rest, and
 * UnlockController does the work of each unlocking. Children and stubs share one index, and the
 * number of active children doubles as the index of the next one, so unlocking must go in order.
 */
namespace Tarsel.Game;

/// <summary>A section whose children (parking spots, desks, lanes, stores or gates) are unlocked one by one.</summary>
public abstract class UnlockableControllerSection : TerminalSectionController
{
    /// <summary>
    /// Filled at unlocking, so a child in here may not have initialised yet.
    /// </summary>
    private readonly List<ControllerBase> _activeControllers = [];

    public event Action<ControllerBase>? onChildControllerInitialized;

    /// <summary>Every child, in the order of unlocking.</summary>
    public List<ControllerBase> controllers { get; } = [];

    /// <summary>What stands in each child's place while it is locked.</summary>
    public List<SceneObject> stubs { get; } = [];

    /// <summary>Stands at the next child to unlock.</summary>
    public Transform? newControllerMarker { get; set; }

    public IReadOnlyList<ControllerBase> activeControllers => _activeControllers;

    public int totalControllerCount => controllers.Count;

    public int activeControllerCount => _activeControllers.Count;

    public bool areAllControllersUnlocked => activeControllerCount == totalControllerCount;

    public int maxControllerCount => config.standCount.maxIntValue;

    public int initialActiveCount => config.standCount.intValue;

    public abstract currency GetControllerUnlockCost(int index);

    public T? GetControllerAt<T>(int index) where T : class => index < controllers.Count ? controllers[index] as T : null;

    /// <summary>
    /// The list check catches a child that was switched on but has not initialised yet. An index
    /// past the end gives false as well.
    /// </summary>
    public bool CanUnlockController(int index) =>
        GetControllerAt<ControllerBase>(index) is { initialized: false } child && !_activeControllers.Contains(child);

    public bool UnlockController(int index)
    {
        if (!CanUnlockController(index))
            return false;

        var child = controllers[index];
        // Subscribes before the activation, so that a child which initialises at once is still
        // reported.
        child.onInitialized += OnChildControllerInitialized;
        child.SetControllerActive(true);
        ShowStub(index, false);
        // Must precede PlaceMarker, which takes the new count as the index of the next child.
        _activeControllers.Add(child);
        PlaceMarker();
        OnChildControllerUnlocked(index);
        return true;
    }

    public bool IsMarkerStillNeeded() => !areAllControllersUnlocked;

    public void SetNewControllerMarkerActive(bool active) => newControllerMarker?.sceneObject.active = active && IsMarkerStillNeeded();

    protected override void OnControllerEnable()
    {
        if (controllers.Count == 0)
        {
            Log.Error("No controllers assigned to {0}", name);
            return;
        }

        for (var i = 0; i < controllers.Count; i++)
        {
            (controllers[i] as ISectionChild)?.index = i;
            controllers[i].SetControllerActive(false);
        }

        foreach (var stub in stubs)
            stub.active = false;
    }

    protected override void Initialize()
    {
        base.Initialize();
        // With a maximum of 5 and an initial count of 2, children 0 and 1 are unlocked and stubs 2
        // to 4 appear. Indexes past the end of either list are ignored.
        for (var i = 0; i < maxControllerCount; i++)
        {
            if (i < initialActiveCount)
                UnlockController(i);
            else
                ShowStub(i, true);
        }

        // UnlockController places the marker itself, so only a section that starts with nothing
        // unlocked needs this.
        if (activeControllerCount == 0)
            PlaceMarker();
    }

    protected override void OnAttributeUpgrade(ExposedAttribute attribute)
    {
        // The count is one more than the index: an upgrade to 3 unlocks child 2.
        if (attribute is CountAttribute)
            UnlockController(attribute.intValue - 1);
    }

    protected virtual void OnChildControllerUnlocked(int index) { }

    protected virtual void OnChildControllerInitialized(ControllerBase controller) => onChildControllerInitialized?.Invoke(controller);

    private void ShowStub(int index, bool shown)
    {
        if (index < stubs.Count)
            stubs[index].active = shown;
    }

    private void PlaceMarker()
    {
        if (areAllControllersUnlocked)
            SetNewControllerMarkerActive(false);
        else
            newControllerMarker?.position = controllers[activeControllerCount].transform.position;
    }
}
