/*
 * Builds the sections through which arriving passengers leave: the baggage claim, the terminal
 * exit and, where there is a bus yard, the airport exit. Each method makes a container for the
 * passengers and a controller that refers back to the section before it, then has Mirrored connect
 * the two. The calls must follow the passengers' way, because each needs the controller that the
 * one before returned. The airport exit also sets up two buses, the barrier they pass and a stop
 * that counts passengers as they leave the hall.
 */
namespace Tarsel.Content;

/// <summary>Builds the sections that arriving passengers leave through, each behind the one it is given.</summary>
public sealed class ArrivalWiring(SceneObject parent, GameAssets assets, LandsideLayout layout, LandsideTuning tuning)
{
    private const int CAROUSEL_BAGS = 14;

    // Metres per second.
    private const float BELT_SPEED = 1.6f;
    private const float BUS_SPEED = 7;

    public BaggageClaimController BaggageClaim(TerminalSectionController previous)
    {
        var root = parent.Child("Baggage claim");
        var carousel = layout.terminal.carousel;
        var (join, hatch) = layout.terminal.carouselFeed;

        // The loop begins where the feeding belt meets it, so that a bag passes from one to the other without a jump.
        var loop = Furniture.CarouselLoop(carousel.width, carousel.height).Select(point => point + carousel.center.AtHeight()).ToList();
        // Side i of the closed loop runs from point i - 1 to point i, and the modulo lets side 0
        // begin at the last point. The side whose middle is nearest to the join is the one to
        // open. With four points and next = 2, the belt below runs join, 2, 3, 0, 1 and closes at
        // the join again.
        var next = Enumerable.Range(0, loop.Count).MinBy(i => Vector3.Distance(join, (loop[i] + loop[(i + loop.Count - 1) % loop.Count]) / 2));
        var loopBelt = Belts.Add(root, [join, .. loop[next..], .. loop[..next]], CAROUSEL_BAGS, BELT_SPEED, loops: true);
        var entryBelt = Belts.Add(root, [join, hatch], lanes: 6, BELT_SPEED);
        entryBelt.onBagMoved.Add(loopBelt.PushBag);

        var container = root.Add(new BaggageClaimContainer
        {
            previousSection = previous.agentContainer,
            entranceBounds = layout.claim.AsEntrance(),
            bagSpawner = assets.crowd.bags,
            entryBelt = entryBelt,
            loopBelt = loopBelt,
        });
        return root.Add(new BaggageClaimController { config = tuning.Hall(root.name), previousSection = previous, agentContainer = container }).Mirrored();
    }

    /// <summary>Without buses it leads down to the car park; with them it is only the door, and the airport exit follows.</summary>
    public TerminalExitController TerminalExit(TerminalSectionController previous)
    {
        var root = parent.Child("Terminal exit");
        // With a bus loop the exit point lies one metre from the door along negative Z, and
        // AirportExit takes the passengers on from there.
        var container = Exit(root, layout.street.busLoop == null ? layout.street.departurePoint : layout.terminal.exit - Vector3.UnitZ, previous);
        return root.Add(new TerminalExitController { config = tuning.Hall(root.name), previousSection = previous, agentContainer = container }).Mirrored();
    }

    public AirportExitController AirportExit(TerminalSectionController previous, Rect yard)
    {
        var root = parent.Child("Airport exit");
        var container = Exit(root, layout.street.departurePoint, previous);
        // The section before was built when this container did not exist yet, so its link forwards
        // can only be set now.
        previous.agentContainer.nextSection = container;

        var wayIn = StreetLayout.BusWayIn(yard);
        var wayOut = PathManager.Create(root, "Way out", StreetLayout.BusWayOut(yard), ease: Ease.InSine);
        var barrier = StreetModels.Barrier(root, new Vector3(yard.xMax - 1, 0, yard.yMax - 0.4f));
        var exit = root.Add(new AirportExitController
        {
            config = tuning.Hall(root.name),
            previousSection = previous,
            agentContainer = container,
            path = wayOut,
            pathToStand = PathManager.Create(root, "Way in", wayIn, ease: Ease.OutSine),
            transporters = [AddBus(wayIn[^1]), AddBus(wayIn[0])],
        }).Mirrored();
        var stop = root.Add(new BusStopController { capacity = exit.config.capacity });
        exit.eventAdapter.onExitFromSectionHall.Add((_, _) => stop.Increment());
        return exit;

        // One bus begins at the last point of the way in, where the stand is, and the other at its
        // first point. Both face along the line between the two.
        VehicleMovementController AddBus(Vector3 position)
        {
            var body = root.Child("Bus", position);
            body.transform.localRotation = Rotations.Look(wayIn[^1] - wayIn[0]);
            var bus = CrowdWiring.Drive(body, StreetVehicles.Bus(body));
            bus.mover.speed = BUS_SPEED;
            bus.respectOtherVehicles = false;
            bus.mover.onMoveStart.Add(SwingBarrier);
            bus.onMoveEnd.Add(_ => SwingBarrier());
            return bus;

            void SwingBarrier()
            {
                // Toggle only flips the barrier, so it must run in pairs: once when a bus sets off
                // on the way out and once when that move ends. Without this test, moves on the way
                // in would flip it too.
                if (bus.mover.splinePath == wayOut)
                    barrier.Toggle();
            }
        }
    }

    private static TerminalExitContainer Exit(SceneObject root, Vector3 point, TerminalSectionController previous) =>
        root.Add(new TerminalExitContainer { exitPoint = root.Child("Exit point", point).transform, previousSection = previous.agentContainer });
}
