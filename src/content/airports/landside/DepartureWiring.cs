/*
 * Builds check-in, security, boarding and duty free, and returns their controllers with the
 * gateways that belong to them. The first three make a container and a controller, then hand
 * Buildable a callback that furnishes a single desk, lane or gate; Buildable runs it for each
 * place and adds saving, a plot, staff and profit. Duty free goes through Store instead, which has
 * neither plots nor saved state, and both ways end in Earning. The object of a desk stands at its
 * place without being rotated, so the helpers turn layout points into local ones just by
 * subtracting that position.
 */
namespace Tarsel.Content;

/// <summary>A desk, lane, counter or gate in the scene. Its object stands at the desk's middle.</summary>
public sealed record BuiltGateway(GatewayController controller, ControllerAutomation automation, TerminalAgentQueue queue, DeskPlace place);

/// <summary>Builds the sections that departing passengers queue in, each behind the one it is given.</summary>
public sealed class DepartureWiring(SceneObject parent, GameAssets assets, LandsideLayout layout, LandsideTuning tuning)
{
    private TerminalLayout terminal => layout.terminal;

    public BuiltSection<CheckInSectionController, BuiltGateway> CheckIn(TerminalSectionController previous)
    {
        var root = parent.Child("Check-in");
        var container = root.Add(new CheckInContainer { previousSection = previous.agentContainer, entranceBounds = Entrance(terminal.checkIn) });
        var section = root.Add(new CheckInSectionController { config = tuning.CheckIn(), previousSection = previous, agentContainer = container });
        return Buildable(section, assets.gameData.checkinState, terminal.checkIn, terminal.desks, (place, number) =>
        {
            var desk = Furnish(root, $"Desk {number}", place, SectionColors.CHECK_IN);
            var queue = desk.Add(new CheckInQueue { waypoints = Places(root, place.QueueInDepth(7, 3)) });
            var controller = desk.Add(new GatewayController { config = tuning.Desk(number - 1), sectionController = section });
            var belt = AddBelt(desk, place, speed: 1.2f);
            // The head of the queue is looked up when the event fires, not when it is wired. If
            // nobody is queueing, PushBag is given null.
            controller.eventAdatper.onGoToGate.Add(() => belt.PushBag(queue.GetHeadAgent()?.bag));
            queue.onQueueExit.Add(belt.HandleAgentBag);
            return (controller, Uniform.Desk);
        });
    }

    public BuiltSection<SecuritySectionController, BuiltGateway> Security(TerminalSectionController previous)
    {
        var root = parent.Child("Security");
        var container = root.Add(new SecurityControlContainer { previousSection = previous.agentContainer, entranceBounds = Entrance(terminal.security) });
        var section = root.Add(new SecuritySectionController { config = tuning.Security(), previousSection = previous, agentContainer = container });
        return Buildable(section, assets.gameData.securityState, terminal.security, terminal.lanes, (place, number) =>
        {
            var lane = Furnish(root, $"Lane {number}", place, SectionColors.SECURITY);
            var queue = lane.Add(new SecurityControlQueue { waypoints = Places(root, place.QueueInDepth(7, 3)) });
            var controller = lane.Add(new GatewayController { config = tuning.Lane(number - 1), sectionController = section });
            // Subtracting the position makes the head of the queue local to the lane, which lies
            // at Z = 0. The link then mirrors it: a head at Z = 2 is joined to Z = -2 at the same
            // X, straight across the lane.
            var beforeArch = place.head - place.position;
            lane.Add(new NavigationLink { startPoint = beforeArch, endPoint = beforeArch with { Z = -beforeArch.Z } });

            var belt = AddBelt(lane, place, speed: 1.5f);
            // Hand luggage goes onto the belt when the head is called to the gate and is returned
            // when that passenger leaves the queue, so these two handlers belong together.
            controller.eventAdatper.onGoToGate.Add(() => belt.HandleHandLuggage(queue.GetHeadAgent()));
            queue.onQueueExit.Add(belt.ReturnHandLuggage);
            return (controller, Uniform.Security);
        });
    }

    public BuiltSection<BoardingSectionController, BuiltGateway> Boarding(TerminalSectionController previous)
    {
        var root = parent.Child("Boarding");
        var container = root.Add(new BoardingContainer { previousSection = previous.agentContainer, entranceBounds = layout.lounge.AsEntrance() });
        var section = root.Add(new BoardingSectionController { config = tuning.Boarding(), previousSection = previous, agentContainer = container });
        return Buildable(section, assets.gameData.boardingState, terminal.concourse, terminal.gates, (place, number) =>
        {
            var gate = Furnish(root, $"Gate {number}", place, SectionColors.BOARDING);
            gate.Add(new BoardingQueue { waypoints = Places(root, place.QueueInRows(3, 10)) });
            var controller = gate.Add(new PassengerBoardingGateController { config = tuning.Gate(number - 1), sectionController = section });

            // Doors are matched to gates by index, so gateDoors needs an entry for every gate, in
            // the same order.
            var door = TerminalModels.SlidingDoor(root, terminal.gateDoors[number - 1]);
            var events = controller.boardingAdapter;
            // Passengers use this door both ways, from the aircraft and to it, so each of the two
            // processes opens it at its start and closes it at its end.
            events.onUnboardingStarted.Add(door.Open);
            events.onUnboardingFinished.Add(door.Close);
            events.onBoardingStarted.Add(door.Open);
            events.onBoardingFinished.Add(door.Close);
            return (controller, Uniform.Desk);
        });
    }

    /// <summary>Every store is open from the start. Shoppers go from its counter straight to the section after duty free.</summary>
    public (DutyFreeSectionController section, IReadOnlyList<BuiltSection<DutyFreeStoreController, BuiltGateway>> stores) DutyFree(
        TerminalSectionController previous)
    {
        var root = parent.Child("Duty free");
        var container = root.Add(new DutyFreeContainer { previousSection = previous.agentContainer, entranceBounds = Entrance(terminal.dutyFree) });
        var section = root.Add(new DutyFreeSectionController { config = tuning.DutyFree(), previousSection = previous, agentContainer = container });
        // The spread runs Store for every place before the method returns, so the section's
        // controllers are complete by then. The stores' link forwards is left to the caller,
        // because the section after duty free is only built later.
        return (section.Mirrored(), [.. terminal.stores.Select((place, i) => Store(section, place, i + 1))]);
    }

    private static Bounds Entrance(Rect room) => LandsideLayout.WaitingArea(room).AsEntrance();

    /// <summary>
    /// Only the model is rotated, not the object that is returned. Queues, belts and staff hung
    /// under that object can therefore use plain differences between world positions; a rotation
    /// here would turn them all a second time.
    /// </summary>
    private static SceneObject Furnish(SceneObject section, string name, DeskPlace place, uint color)
    {
        var root = section.Child(name, place.position);
        var model = root.Child("Model");
        model.transform.localRotation = Rotations.Yaw(DeskPlace.YAW);
        place.desk.shape.AddTo(model).tint = Color.Hex(color);
        return root;
    }

    /// <summary>
    /// The desk's object has no rotation of its own, so the yaw of the place has to be added to
    /// that of the staff.
    /// </summary>
    private static SceneObject AddStaff(SceneObject desk, DeskPlace place, Uniform uniform) =>
        People.Staff(desk, uniform, place.ToWorld(place.desk.staff) - place.position, DeskPlace.YAW + place.desk.staffYaw);

    private static LuggageBelt AddBelt(SceneObject desk, DeskPlace place, float speed) =>
        Belts.Add(desk, [.. place.desk.belt.Select(point => place.ToWorld(point) - place.position)], lanes: 3, speed, disposes: true);

    /// <summary>The head faces the desk, and everybody else the place ahead.</summary>
    private static Transform[] Places(SceneObject section, Vector3[] points)
    {
        var root = section.Child("Queue");
        var places = Array.ConvertAll(points, point => root.Child("Place", point).transform);
        // Starts at 1 because the head has no place ahead of it and keeps the rotation it was
        // created with.
        for (var i = 1; i < places.Length; i++)
            places[i].LookAt(points[i - 1]);
        return places;
    }

    /// <summary>
    /// The build callback must put its controller on the same object as the queue, since the queue
    /// is looked up there afterwards. It receives a number counted from 1 for names, and takes 1
    /// off again to index the tuning and the doors.
    /// </summary>
    private BuiltSection<T, BuiltGateway> Buildable<T>(
        T section, GatewaySectionData state, Rect area, IReadOnlyList<DeskPlace> places, Func<DeskPlace, int, (GatewayController, Uniform)> build)
        where T : GatewaySectionController
    {
        section.Mirrored().MakeBuildable(state);
        // All gateways are built here, before Earning is entered, and in the order of the places.
        // That order is also the order in the section's list of controllers and the index of each
        // child's saved state, so reordering the places would attach saved progress to other
        // desks.
        return Earning(section, area, [.. places.Select(AddGateway)]);

        BuiltGateway AddGateway(DeskPlace place, int index)
        {
            var (controller, uniform) = build(place, index + 1);
            var root = controller.sceneObject;
            root.Add(new GatewayPersister { target = controller, state = state });
            // The plot is 0.3 larger than the desk's footprint, so its outline is not hidden under
            // the desk.
            section.AddPlot(controller, place.footprint.Grown(0.3f), assets);

            var staff = AddStaff(root, place, uniform);
            // In a manual airport the saved state is reached through functions, so whether staff
            // have been hired is read when it is asked for, and hiring is written back to the same
            // child. Elsewhere staff are simply given and nothing is saved about them.
            var automation = layout.plan.isManual
                ? Staffing.ForHire(controller, staff, () => state.GetChildState(index).isAutomationEnabled, () => state.GetChildState(index).OnAutomationEnabled())
                : Staffing.Given(controller, staff);
            return new BuiltGateway(controller, automation, root.Require<TerminalAgentQueue>(), place);
        }
    }

    /// <summary>
    /// A store is a section of its own with a single gateway. Its container follows that of duty
    /// free, and its controller is listed with duty free's, so that shoppers can be handed out to
    /// it.
    /// </summary>
    private BuiltSection<DutyFreeStoreController, BuiltGateway> Store(DutyFreeSectionController dutyFree, DeskPlace place, int number)
    {
        var root = dutyFree.sceneObject.Child($"Store {number}");
        // The browsing area is set out relative to the counter: its middle is moved by (-1.2, 2.6)
        // in the counter's own axes and then brought into the world, so it follows the counter's
        // orientation.
        var browsing = Rect.Around(place.ToWorld(new Vector3(-1.2f, 0, 2.6f)).OnGround(), new Vector2(2.6f, 1.4f));
        var container = root.Add(new QueuedAgentContainer { previousSection = dutyFree.agentContainer, entranceBounds = browsing.AsEntrance() });
        var store = root.Add(new DutyFreeStoreController { config = tuning.Store(root.name), dutyFree = dutyFree, agentContainer = container }).Mirrored();
        dutyFree.controllers.Add(store);

        var counter = Furnish(root, "Counter", place, SectionColors.DUTY_FREE);
        var queue = counter.Add(new TerminalAgentQueue { waypoints = Places(root, place.QueueInDepth(5, 0)) });
        var controller = counter.Add(new GatewayController { config = tuning.Counter(), sectionController = store });
        // Added directly instead of through AddPlot, which would mark out a plot. The staff are
        // given even where the airport is manual.
        store.controllers.Add(controller);
        return Earning(store, place.footprint, [new(controller, Staffing.Given(controller, AddStaff(counter, place, Uniform.Shop)), queue, place)]);
    }

    /// <summary>
    /// Profit is booked as a passenger leaves a gate, so the section must have its event adapter
    /// and scene object before it gets here.
    /// </summary>
    private BuiltSection<T, BuiltGateway> Earning<T>(T section, Rect area, IReadOnlyList<BuiltGateway> gateways) where T : GatewaySectionController
    {
        var profit = section.AddProfit(assets);
        section.eventAdapter.onExitFromGate.Add(profit.OnGatewayProcessed);
        return new(section, profit, area, gateways);
    }
}
