/*
 * Supplies StandsView with the counts, stands and ready callbacks of its section, read anew from
 * the controller that standParent is cast to. SectionChildrenView does this for sections with
 * child controllers, and two views refine it; PropertyHandlersView does it for a handling
 * facility. StandsView registers its callback when enabled and unregisters it when disabled.
 */
namespace Tarsel.UI;

/// <summary>Lists the children of a terminal section.</summary>
public abstract class SectionChildrenView : StandsView
{
    protected override int unlockedCount => section.activeControllerCount;

    /// <summary>
    /// Caps the list, which otherwise has one item beyond the unlocked ones: 3 active of 5 gives 4
    /// items, 5 of 5 gives 5 and none locked.
    /// </summary>
    protected override int maxCount => section.maxControllerCount;

    private UnlockableControllerSection section => (UnlockableControllerSection)standParent;

    protected override AttributesHolder? GetUnlockedStand(int index) => section.GetControllerAt<AttributesHolder>(index);

    protected override void RegisterChildInitDelegate(Action<ControllerBase> callback) => section.onChildControllerInitialized += callback;

    protected override void UnregisterChildInitDelegate(Action<ControllerBase> callback) => section.onChildControllerInitialized -= callback;
}

/// <summary>Lists the street's parking spots, which need no staff.</summary>
public sealed class PassengerProviderStandsView : SectionChildrenView
{
    /// <summary>The icon of what comes to each spot.</summary>
    public required IReadOnlyList<string> icons { get; init; }

    /// <summary>
    /// The locked item takes an icon too, so icons needs an entry for each index below maxCount.
    /// </summary>
    public override void OnUpdateItem(RecyclerItem item)
    {
        base.OnUpdateItem(item);
        ((StandItem)item).icon.sprite = icons[item.index];
    }

    /// <summary>
    /// Makes an initialized spot offer its attributes at once instead of staff.
    /// </summary>
    protected override bool IsStandAutomated(AttributesHolder stand) => true;
}

/// <summary>Lists desks, lanes or boarding gates.</summary>
public sealed class GatewaySectionStandsView : SectionChildrenView
{
    protected override bool IsDependencyRequired() => ((GatewaySectionController)standParent).IsStandDependencyRequired();
}

/// <summary>Lists baggage carts or tankers.</summary>
public sealed class PropertyHandlersView : StandsView
{
    /// <summary>
    /// The very delegate that was subscribed. Unregistering needs it, because a new wrapper around
    /// the callback passed then would not equal it.
    /// </summary>
    private Action<PropertyHandlerController>? _onHandlerInitialized;

    protected override int unlockedCount => facility.activeHandlersCount;

    protected override int maxCount => facility.totalHandlersCount;

    private HandlingFacilityController facility => (HandlingFacilityController)standParent;

    protected override AttributesHolder GetUnlockedStand(int index) => facility.GetHandler(index);

    protected override bool IsDependencyRequired() => facility.IsHandlerDependencyRequired();

    protected override void RegisterChildInitDelegate(Action<ControllerBase> callback) =>
        facility.onHandlerInitialized += _onHandlerInitialized = callback.Invoke;

    protected override void UnregisterChildInitDelegate(Action<ControllerBase> callback) => facility.onHandlerInitialized -= _onHandlerInitialized;
}
