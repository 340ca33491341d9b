/*
 * Assembles the sorting building, a belt for each bay and the carts. The constructor wires the
 * controller and its books, and hands BuildCart to the spawner, which gets from it a tug with its
 * trailers and bags. From then on the cart's instruction events drive the bags: a begin event
 * starts a transfer, and each unit reported as moved advances one bag.
 */
namespace Tarsel.Content;

/// <summary>The baggage sorting, its belts, and its tugs with their trailers and bags.</summary>
public sealed class BaggageWiring : FacilityWiring<BaggageSortingController>
{
    private const int TRAILERS = 3;
    private const int BELT_LANES = 6;
    private const float BELT_SPEED = 4.5f;
    private const float BELT_LENGTH = 5;
    private const float BELT_HEIGHT = 0.6f;

    /// <summary>
    /// Set before the spawner is given BuildCart, which reads it for every cart.
    /// </summary>
    private readonly PropertyHandlerConfig _cart;
    private readonly IReadOnlyList<StandWiring> _stands;

    internal BaggageWiring(AirsideSite site, IReadOnlyList<StandWiring> stands) : base(site, "Baggage sorting", site.layout.baggageYard)
    {
        (_cart, _stands) = (site.Load(site.tuning.Cart()), stands);
        Shape.Of(mesh => mesh.BaggageShed(yard.building.height, yard.building.width - 2, -3.5f, 3.5f)).AddTo(FacingTheYard(Track.EAST));
        var (paths, distances) = AddRoads(stands, typeof(Baggage));
        controller = root.Add(new BaggageSortingController
        {
            config = site.Load(site.tuning.BaggageSorting(yard.bayCount)),
            handlerSpawner = AddSpawner("Cart", BuildCart),
            newHandlerMarker = marker,
            handlingPaths = paths,
            gateDistances = distances,
            luggageBelts = [.. Enumerable.Range(0, yard.bayCount).Select(AddBayBelt)],
        });
        // AddBooks reads the controller property, so this comes after its assignment.
        profit = AddBooks(state);
    }

    public override BaggageSortingController controller { get; }
    public override ProfitCollector profit { get; }

    private HandlingFacilityData state => site.assets.gameData.baggageSortingState;

    /// <param name="path">From the trailers' end to the far one.</param>
    private static LuggageBelt AddBelt(SceneObject owner, PathManager path) => Belts.Along(owner, path, BELT_LANES, BELT_SPEED);

    /// <summary>A belt beside a bay, which comes up out of a hood.</summary>
    private LuggageBelt AddBayBelt(int bay)
    {
        var belt = site.root.Child("Bay belt", yard.Bay(bay) + new Vector3(3, 0, YardLayout.BAY_PITCH / 2 - 0.5f));
        // Shared under one name, so the drawing must not depend on the bay. The hood spans 4.45 to
        // 6.35 m, and the belt's path ends inside it, at 5 m, where the bags are out of sight.
        Shape.Shared("Bay belt", mesh =>
        {
            mesh.Box(Vector3.UnitX * BELT_LENGTH / 2, new Vector3(BELT_LENGTH + 1, BELT_HEIGHT, 0.9f), Paints.STEEL, top: Paints.CHARCOAL);
            mesh.BevelBox(Vector3.UnitX * (BELT_LENGTH + 0.4f), new Vector3(1.9f, 1.5f, 1.3f), 0.2f, Paints.BLUE);
        }).AddTo(belt);
        return AddBelt(belt, PathManager.Create(belt, "Belt", [new(0, BELT_HEIGHT, 0), new(BELT_LENGTH, BELT_HEIGHT, 0)]));
    }

    private PropertyHandlerController BuildCart(SceneObject vehicle)
    {
        var cart = vehicle.Add(new BaggageCartController { config = _cart });
        var tug = ApronVehicles.Tug(vehicle);
        var trailers = new List<VehicleModel>();
        for (var i = 0; i < TRAILERS; i++)
        {
            // The first trailer hangs on the tug and each later one on the trailer before it. This
            // is read before the new trailer joins the list, or it would be hitched to itself.
            var ahead = i == 0 ? tug : trailers[^1];
            trailers.Add(ApronVehicles.Trailer(vehicle));
            trailers[i].root.Add(new TrailerMovement { attachPivot = ahead.hitch, sensitivity = ApronVehicles.TRAILER_LENGTH });
        }

        // Comes before Finish, which raises onVehicleBuilt, so listeners receive a cart that
        // already has its bags.
        AddBags(cart, trailers);
        var movement = vehicle.Add(new TrailerHandlerAgent
        {
            handler = cart,
            mergeMultiplePaths = true,
            trailers = [.. trailers.Select(trailer => trailer.root.Require<TrailerMovement>())],
        });
        // With three trailers this makes four points, from nose to tail. Each is a child of its
        // own part, so the outline bends with the train.
        return Finish(movement, tug, state, [Point(vehicle, 0.5f), .. trailers.Select(trailer => Point(trailer.root, -1.5f))]);
    }

    private void AddBags(BaggageCartController cart, List<VehicleModel> trailers)
    {
        // The cart carries the path of its bags with it, and lays it on the loader of the stand that it has come to.
        var loader = cart.sceneObject.Child("Loader");
        var loaderPath = PathManager.Create(loader, "Belt", [Vector3.Zero, Vector3.UnitZ]);
        var bags = cart.sceneObject.Add(new BaggageContainer
        {
            baggageCar = cart,
            spawner = site.assets.crowd.bags,
            trailers = [.. trailers.Select(trailer => trailer.root.Add(new BaggageTrailer { slots = [.. trailer.slots.Select(slot => slot.sceneObject)] }))],
            handlingBelt = AddBelt(loader, loaderPath),
        });

        var events = cart.instructionAdapter;
        // Added ahead of the handlers for the same events below, so that, when run in that order,
        // the belt lies on the loader before bags start along it.
        events.onBeginNextPropertyUnloadToAircraft.Add((_, _) => FitToLoader());
        events.onBeginNextPropertyLoadFromAircraft.Add((_, _) => FitToLoader());
        events.onBeginNextPropertyLoadFromDepot.Add((_, _) => bags.BeginPullingBaggageFromDepot());
        events.onPropertyLoadedFromDepot.Add(EachBag(bags.OnBaggagePulledFromDepot));
        events.onBeginNextPropertyUnloadToAircraft.Add((_, _) => bags.BeginPushingBaggageToAircraft());
        events.onPropertyUnloadedToAircraft.Add(EachBag(bags.OnBaggagePushedToAircraft));
        events.onBeginNextPropertyLoadFromAircraft.Add((_, _) => bags.BeginPullingBaggageFromAircraft());
        events.onPropertyLoadedFromAircraft.Add(EachBag(bags.OnBaggagePulledFromAircraft));
        events.onBeginNextPropertyUnloadToDepot.Add((_, _) => bags.BeginPushingBaggageToDepot());
        events.onPropertyUnloadedToDepot.Add(EachBag(bags.OnBaggagePushedToDepot));
        // The starting capacity is applied in the same way as an upgrade.
        events.onInitialized.Add(bags.OnCapacityUpgraded);
        events.onCapacityUpgraded.Add((_, _) => bags.OnCapacityUpgraded());

        void FitToLoader()
        {
            // The stand is found from the cart's position, so the cart must have arrived by now. A
            // cart 40 m east of the first stand gives 40 / 30 = 1.33, hence index 1.
            var stand = _stands[site.layout.StandNearest(cart.transform.position)];
            loaderPath.MoveWaypoints(stand.layout.loaderFoot, stand.layout.loaderFoot + stand.loaderReach);
        }

        // Turns one event for several units into a call per bag: a count of 3 calls moved three
        // times, and 0 not at all.
        static Action<Property, int> EachBag(Action moved) => (_, count) =>
        {
            for (var i = 0; i < count; i++)
                moved();
        };
    }
}
