/*
 * Follows bags from a pool over a belt, onto a trailer and into a passenger's hand. The pool is
 * shared by the tests of this class and counts the bags it has to build, which shows whether used
 * ones come back to it.
 */
namespace Tarsel.Tests;

public class BaggageTests : AppTest
{
    private readonly SceneObject _root = Build(root => root);
    private readonly BagSpawner _pool;
    private int _made;

    public BaggageTests() => _pool = _root.Add(new BagSpawner
    {
        parent = _root,
        template = new("Bag", bag =>
        {
            // Runs when a new bag is built, not when a used one is handed out again.
            _made++;
            return bag.Add(new Bag());
        }),
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_belt_that_nobody_takes_from_keeps_its_pool_small(bool disposes)
    {
        var belt = Belt(disposes);

        // A hundred bags enter 0.4 seconds apart and nobody takes any, yet four built bags at most
        // must do. A disposing belt ends up empty, the other keeps three.
        for (var i = 0; i < 100; i++)
        {
            belt.PushBag(_pool.GetInstance());
            app.Run(0.4);
        }

        app.Run(20);
        Assert.InRange(_made, 1, 4);
        Assert.Equal(disposes ? 0 : 3, Enumerable.Range(0, 10).Count(_ => belt.TakeBag(unparent: true) != null));
    }

    [Fact]
    public void Bags_that_come_together_ride_apart_and_are_taken_in_order()
    {
        var belt = Belt(disposes: false);
        var bags = Enumerable.Range(0, 3).Select(_ => _pool.GetInstance()).ToList();
        bags.ForEach(belt.PullBag);

        app.Run(1.5);

        // The bag pulled first stands at 1 and the last at 3, and taking starts with the first.
        Assert.Equal([1, 2, 3], bags.Select(bag => MathF.Round(bag?.transform.position.X ?? 0)));
        Assert.Equal(bags, bags.Select(_ => belt.TakeBag(unparent: true)));
    }

    [Fact]
    public void A_trailer_counts_the_bags_that_it_cannot_show()
    {
        var trailer = _root.Add(new BaggageTrailer { slots = [_root.Child("Slot")] });
        var first = _pool.GetInstance();

        // Tuple items are evaluated from left to right, so fill is read after both calls. With one
        // slot the second bag is refused a place but still counted, and taking gives null for it
        // before the visible bag comes out.
        Assert.Equal((true, false, 2), (trailer.Put(first), trailer.Put(_pool.GetInstance()), trailer.fill));
        Assert.Equal((null, first, null, 0), (trailer.Take(true), trailer.Take(true), trailer.Take(true), trailer.fill));
    }

    [Fact]
    public void A_passenger_holds_one_bag_at_most_and_takes_none_into_its_next_life()
    {
        var body = _root.Child("Passenger");
        body.Add(new NavigationAgent());
        body.Add(new Disposer());
        var passenger = body.Add(new TerminalAgent { config = new GlobalConfig(), bagWrapper = body.Child("Hand") });

        passenger.TakeBag(_pool.GetInstance());
        passenger.TakeBag(_pool.GetInstance());
        Assert.Single(passenger.bagWrapper.children);
        passenger.Dispose();
        // Switching the body on again imitates its reuse after disposal.
        body.active = true;

        Assert.Null(passenger.bag);
    }

    private LuggageBelt Belt(bool disposes) => Belts.Add(_root, [Vector3.Zero, Vector3.UnitX * 4], lanes: 3, speed: 2, disposes);
}
