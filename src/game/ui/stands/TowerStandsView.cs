/*
 * Shows for the selected stand either the step to its next class, while its Level can rise, or its
 * final class. Both are drawn from the stand's Level, whose value is one above the class value.
 * The apron behind the tower supplies the stands.
 */
namespace Tarsel.UI;

/// <summary>Lists the aircraft stands and raises their class. New stands come with boarding gates, so there is no locked item.</summary>
public sealed class TowerStandsView : StandsView
{
    public required AircraftClassUpgradeView classUpgradeView { get; init; }

    public required AircraftClassDisplay maxClassView { get; init; }

    protected override int unlockedCount => apron.activeGateCount;

    /// <summary>
    /// Equal to the unlocked count, so that the extra item is cut off: 4 stands give 4 items, not
    /// 5.
    /// </summary>
    protected override int maxCount => unlockedCount;

    private ApronController apron => ((TowerController)standParent).apron;

    public override void OnUpdateItem(RecyclerItem item)
    {
        base.OnUpdateItem(item);
        ((StandItem)item).icon.sceneObject.Get<AircraftClassDisplay>()?.ShowAircraftClass(apron.GetAircraftGate(item.index).aircraftClass);
    }

    public override void UpgradeAttribute(ExposedAttribute attribute)
    {
        base.UpgradeAttribute(attribute);
        // Draws the selected stand again from the level that the base call has just raised.
        UpdateSelf();
    }

    protected override AttributesHolder GetUnlockedStand(int index) => apron.GetAircraftGate(index);

    protected override void DisplayStandAttributes(AttributesHolder stand, IReadOnlyList<AttributeDisplay> displays)
    {
        // A stand without a Level leaves both views as they were.
        if (stand.GetAttribute<Level>() is not { } level)
        {
            return;
        }

        classUpgradeView.sceneObject.active = level.canUpgrade;
        maxClassView.sceneObject.active = !level.canUpgrade;
        // Both views are filled, whichever is active; at the top class this call leaves the next
        // class alone.
        classUpgradeView.Display(level);
        maxClassView.ShowAircraftClass((AirportClass)(level.intValue - 1));
    }

    protected override void RegisterChildInitDelegate(Action<ControllerBase> callback) { }

    protected override void UnregisterChildInitDelegate(Action<ControllerBase> callback) { }
}
