namespace Tarsel.Content;

/// <summary>Counts what happens in the airport towards the quests.</summary>
public sealed class QuestWiring
{
    private readonly QuestController _quests;

    public QuestWiring(QuestController quests, LandsideWiring landside, AirsideWiring airside)
    {
        _quests = quests;
        var street = landside.street;
        Name(street.controller, QuestSubject.ParkingSpot);
        CountUpgrades(street.controller, () => street.children[0]);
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
        CountUpgrades(section.controller, () => section.children[0].controller);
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
        CountUpgrades(facility, () => facility.GetHandler(0));
        facility.eventAdapter.onPropertyUnloadToAircraft.Add((_, count) => _quests.OnHandleEvent(facility, count));
        wiring.onVehicleBuilt.Add(vehicle => CountUpgrades(vehicle.controller));
    }

    /// <param name="anyChild">For a section that is built up: one of the things that its count unlocks, which names the subject.</param>
    private void CountUpgrades(AttributesHolder holder, Func<ControllerBase>? anyChild = null) => holder.onAttributeUpgraded += attribute =>
    {
        if (attribute is CountAttribute && anyChild != null)
        {
            _quests.OnStandAddedEvent(anyChild());
        }
        else
        {
            _quests.OnLevelUpEvent(holder, attribute);
        }
    };
}
