namespace Tarsel.Game;

/// <summary>Which controllers and boosters stand for which quest subject.</summary>
internal static class QuestSubjects
{
    // The order decides between a class and its base, and which class "go to" looks for.
    private static readonly OrderedDictionary<Type, QuestSubject> _defaultSubjectMapping = new()
    {
        [typeof(TransporterHandlingSpotController)] = QuestSubject.ParkingSpot,
        [typeof(BoardingSectionController)] = QuestSubject.BoardingSection,
        [typeof(PassengerBoardingGateController)] = QuestSubject.BoardingStand,
        [typeof(CheckInSectionController)] = QuestSubject.CheckInSection,
        [typeof(SecuritySectionController)] = QuestSubject.SecuritySection,
        [typeof(AircraftStandController)] = QuestSubject.AircraftStand,
        [typeof(AircraftGateController)] = QuestSubject.AircraftStand,
        [typeof(BaggageSortingController)] = QuestSubject.BaggageSorting,
        [typeof(BaggageCartController)] = QuestSubject.BaggageCart,
        [typeof(FuelStationController)] = QuestSubject.FuelStation,
        [typeof(TankerController)] = QuestSubject.FuelTruck,
        [typeof(TowerController)] = QuestSubject.Tower,
        [typeof(PrestigeController)] = QuestSubject.Prestige,
        [typeof(Technology)] = QuestSubject.Technology,
        [typeof(AttributeBooster)] = QuestSubject.Booster,
    };

    private static readonly Dictionary<Type, Type> _subjectFallbacks = new()
    {
        [typeof(BaggageCartController)] = typeof(BaggageSortingController),
        [typeof(TankerController)] = typeof(FuelStationController),
    };

    public static QuestSubject RecognizeSubject(object? context)
    {
        if (context == null)
        {
            return QuestSubject.None;
        }

        if (_defaultSubjectMapping.TryGetValue(context.GetType(), out var exact))
        {
            return exact;
        }

        if (context is Component component && component.sceneObject.Get<QuestSubjectDefinition>() is { } definition)
        {
            return definition.subject;
        }

        foreach (var (type, subject) in _defaultSubjectMapping)
        {
            if (type.IsInstanceOfType(context))
            {
                return subject;
            }
        }

        throw new InvalidOperationException($"Unable to determine quest subject for object {context} of type {context.GetType().Name}");
    }

    /// <summary>The controller at which the player can get on with the quest, if the airport has one.</summary>
    public static ControllerBase? FindPlace(Quest quest)
    {
        var type = quest.subject is QuestSubject.CheckInStand or QuestSubject.SecurityStand
            ? typeof(GatewayController)
            : _defaultSubjectMapping.FirstOrDefault(entry => entry.Value == quest.subject).Key;
        var place = type == null ? null : FindPlace(quest, type);

        // The street has no subject of its own; a plain level of its spots is the street's time between arrivals.
        return place is TransporterHandlingSpotController spot && quest.activity == QuestActivity.Level ? spot.section : place;
    }

    private static ControllerBase? FindPlace(Quest quest, Type type)
    {
        var found = DependencyResolver.FindMany<ControllerBase>(type) ?? [];
        if (found.Length == 0)
        {
            return _subjectFallbacks.TryGetValue(type, out var fallback) ? FindPlace(quest, fallback) : null;
        }

        // Desks and lanes are of one class, so the first of all may belong to the wrong section.
        var ofSubject = Array.FindAll(found, controller => HasSubject(controller, quest.subject));
        return ofSubject.FirstOrDefault(controller => CanAdvance(controller, quest.activity)) ?? ofSubject.FirstOrDefault() ?? found[0];
    }

    private static bool HasSubject(ControllerBase controller, QuestSubject subject) =>
        controller.sceneObject.Get<QuestSubjectDefinition>() is not { } definition || definition.subject == subject;

    private static bool CanAdvance(ControllerBase controller, QuestActivity activity) => activity switch
    {
        QuestActivity.Unlocked => !controller.initialized,
        QuestActivity.EmployeeHired => controller is { initialized: true } and IAutomationTarget { isAutomationEnabled: false },
        _ => controller.initialized,
    };
}
