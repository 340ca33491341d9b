/*
 * Subscribes the quest connector to the airport's controllers, once, in the constructor; from then
 * on events do the work. Upgrades go through CountUpgrades, which tells a new stand or vehicle
 * from a better one, and served passengers, deliveries and departed aircraft go to OnHandleEvent.
 * Subjects are attached to the controllers' scene objects as components.
 */
namespace Tarsel.Content;

/// <summary>Counts what happens in the airport towards the quests.</summary>
public sealed class QuestWiring
{
    private readonly QuestConnector _quests;

    public QuestWiring(QuestConnector quests, LandsideWiring landside, AirsideWiring airside)
    {
        _quests = quests;
        var street = landside.street;
        Name(street.controller, QuestSubject.ParkingSpot);
        // The first spot is looked up when the upgrade happens, not now.
        CountUpgrades(street.controller, () => quests.OnStandAddedEvent(street.children[0]));
        foreach (var spot in street.children)
        {
            CountUpgrades(spot);
        }

        CountGateways(landside.checkIn, QuestSubject.CheckInStand);
        CountGateways(landside.security, QuestSubject.SecurityStand);
        CountGateways(landside.boarding, QuestSubject.BoardingStand);
        CountVehicles(airside.baggage);
        CountVehicles(airside.fuel);

        var tower = airside.tower.controller;
        CountUpgrades(tower);
        tower.eventAdapter.onAircraftGone.Add(_ => quests.OnHandleEvent(tower));
        foreach (var stand in airside.stands)
        {
            CountUpgrades(stand.gate);
        }
    }

    private static void Name(ControllerBase controller, QuestSubject subject) => controller.sceneObject.Add(new QuestSubjectDefinition { subject = subject });

    private void CountGateways<T>(BuiltSection<T, BuiltGateway> section, QuestSubject gatewaySubject) where T : GatewaySectionController
    {
        CountUpgrades(section.controller, () => _quests.OnStandAddedEvent(section.children[0].controller));
        // Credits the gateway section or gate that the event passes along, once per exit.
        section.controller.eventAdapter.onExitFromGate.Add((passed, _, _) => _quests.OnHandleEvent(passed));
        foreach (var gateway in section.children)
        {
            Name(gateway.controller, gatewaySubject);
            CountUpgrades(gateway.controller);
            gateway.automation.onAutomationPurchased.Add(() => _quests.OnAutomationEvent(gateway.controller));
        }
    }

    private void CountVehicles<T>(FacilityWiring<T> wiring) where T : HandlingFacilityController
    {
        var facility = wiring.controller;
        CountUpgrades(facility, () => _quests.OnHandlerAddedEvent(facility.GetHandler(0)));
        // Passes on the amount unloaded, so one delivery of 5 counts as 5.
        facility.eventAdapter.onPropertyUnloadToAircraft.Add((_, count) => _quests.OnHandleEvent(facility, count));
        // Vehicles are subscribed as they are built, so this object must exist before the first
        // one is, or its upgrades go uncounted.
        wiring.onVehicleBuilt.Add(vehicle => CountUpgrades(vehicle.controller));
    }

    /// <param name="countUnlock">For a section that is built up: counts one more of its things, any of which names the subject.</param>
    private void CountUpgrades(AttributesHolder holder, Action? countUnlock = null) => holder.onAttributeUpgraded += attribute =>
    {
        // A higher count is a new stand or vehicle and must not count as a level too. Without a
        // callback, as for the tower, the gates and single vehicles, even a CountAttribute goes
        // down the level path.
        if (attribute is CountAttribute && countUnlock != null)
        {
            countUnlock();
        }
        else
        {
            _quests.OnLevelUpEvent(holder, attribute);
        }
    };
}
