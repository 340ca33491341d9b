/*
 * Checks the parts that move whole units: stores, timed stores, chains, splitters, joins, permits
 * and passages. Tests fill small stores of passengers, connect them and step the engine, then
 * compare how many units each store holds. Some parts are driven by calling Process directly, with
 * a push to put units in and a pull to take them out. Event handlers collect what a part reports,
 * so its announcements can be checked as well as its contents.
 */
namespace Tarsel.Tests;

public class UnitFlowTests : SimulationTest
{
    private const DataDirection PULL = DataDirection.Pull;
    private const DataDirection PUSH = DataDirection.Push;

    [Fact]
    public void Fractions_reach_a_store_as_whole_units_and_the_rest_is_kept()
    {
        var store = new ResourceAccumulator(5, typeof(Passenger));
        var reports = new List<int>();
        store.onFlowProcessed += (units, _) => reports.Add(units);

        // The query is lazy and pushes 0.3 each time an element is read, so it must be read just
        // once, and before the reports are compared. The sums 1.2 and 2.1 complete the first and
        // second unit.
        var fills = Enumerable.Range(0, 7).Select(_ =>
        {
            ((IResourceProcessor)store).Process(0.3, PUSH);
            return store.fill;
        });

        Assert.Equal([0, 0, 0, 1, 1, 1, 2], fills.ToList());
        Assert.Equal([1, 1], reports);
    }

    [Fact]
    public void A_store_given_a_new_capacity_takes_what_a_long_step_moves_into_it()
    {
        var store = new ResourceAccumulator(2, typeof(Passenger));
        ((IResourceProcessor)store).Process(0.5, PUSH);
        // The new capacity must reach both the store and the depot behind it, or a long step would
        // still be held to the old limit of 2.
        store.SetCapacity(10);

        var room = store.GetProcessAmountInTime(deltaTime: 0.5f, PUSH);
        var moved = ((IResourceProcessor)store).Process(room, PUSH);

        Assert.Equal((10, 10, 10, 10), (room.intValue, moved.intValue, store.fill, store.depot.fill.intValue));
    }

    [Fact]
    public void A_slow_supply_releases_its_first_unit_at_the_sixtieth_step()
    {
        var input = new QuantizedInput(new QuantizationProcessor(new InfiniteResource(typeof(Passenger), new Pace(0.5f)), 1));

        // At half a unit a second a unit takes two seconds, or 60 steps, and the second comes at
        // 120. Reading the query is what advances the input.
        var arrivals = Enumerable.Range(1, 125).Where(_ => input.GetInput(EngineRunner.STEP) == 1);

        Assert.Equal([60, 120], arrivals.ToList());
    }

    [Fact]
    public void A_timed_store_offers_one_unit_at_a_time_once_its_wait_is_over_and_reports_the_overtime()
    {
        var hall = new TimedUnitAccumulator(10, typeof(Passenger), (_, _) => 5);
        var overtimes = new List<int>();
        hall.onAveragePullTimer += seconds => overtimes.Add((int)seconds);
        hall.Process(2, PUSH);

        // Five seconds are 150 steps, and the unit is on offer one step later. Both units are
        // ready then, but only one is offered at a time.
        Assert.Equal(151, StepsUntil(() => hall.GetAmountAvailable(PULL) > 0));
        Assert.Equal((1, 2), (hall.GetAmountAvailable(PULL), hall.readyToPull));

        Steps(70);
        // The 70 further steps are a little over two seconds, in which the overtime is reported
        // twice, at about one and two seconds.
        Assert.Equal([1, 2], overtimes);
    }

    [Fact]
    public void Units_leave_by_how_long_they_are_overdue_even_when_rounding_makes_their_timers_equal()
    {
        var waits = new Queue<float>([3, 1, 1.0000001f, 1, 0.5f]);
        var hall = new TimedUnitAccumulator(10, typeof(Passenger), (_, _) => waits.Dequeue());
        var (entered, left) = (new List<long>(), new List<long>());
        hall.onUnitProcessed += (id, direction) => (direction == PUSH ? entered : left).Add(id);
        hall.Process(5, PUSH);
        // After 1000 seconds a float near 999 can no longer tell waits of 1 and 1.0000001 apart,
        // yet the order must still respect the difference.
        Steps(30_000);

        hall.Process(5, PULL);

        // The shortest wait leaves first. Units 1 and 3 waited equally and keep their order of
        // entry, with 2 just behind them and 0 last.
        Assert.Equal([4, 1, 3, 2, 0], left.Select(id => entered.IndexOf(id)));
        Assert.DoesNotContain(0, entered);
    }

    [Fact]
    public void Emptying_a_timed_store_behind_its_timers_is_reported()
    {
        var hall = new TimedUnitAccumulator(10, typeof(Passenger), (_, _) => 1) { name = "Hall" };
        hall.Process(2, PUSH);

        // This empties the store but leaves its timers, and the next push finds that the two
        // disagree.
        hall.ResetFill();
        hall.Process(1, PUSH);

        app.log.Expect("Timers desynchronized with depot! Hall");
    }

    [Fact]
    public void A_chain_moves_a_unit_one_node_a_step()
    {
        UnitAccumulator[] nodes = [Store(5, 1), Store(5), Store(5)];
        _ = new UnitFlowChain(nodes);

        Steps();
        // The unit rests in the middle store for a step: nodes do not pass it on within the step
        // in which they receive it.
        Assert.Equal([0, 1, 0], nodes.Select(node => node.fill));
        Steps();
        Assert.Equal([0, 0, 1], nodes.Select(node => node.fill));
    }

    [Theory]
    [InlineData(ParallelUnitFlowSplitter.PullMode.OnePerChain, false, new[] { 1, 1, 1, 2 })]
    [InlineData(ParallelUnitFlowSplitter.PullMode.Max, false, new[] { 2, 3, 0, 0 })]
    [InlineData(ParallelUnitFlowSplitter.PullMode.Max, true, new[] { 0, 1, 4, 0 })]
    public void A_splitter_serves_its_chains_in_order_and_its_fallback_last_unless_told_otherwise(
        ParallelUnitFlowSplitter.PullMode mode, bool fallbackFirst, int[] expected)
    {
        var (small, large, fallback, input) = (Store(2), Store(3), Store(4), Store(5, 5));
        // Chains with more room come first. With Max, the large one takes 3 and the small one the
        // other 2; with the fallback first, that takes 4 and one is left for the large chain.
        var splitter = new ParallelUnitFlowSplitter(input, (a, b) => b.GetAmountAvailable(PUSH) - a.GetAmountAvailable(PUSH), maxChainCount: 2);
        splitter.SetPullMode(mode);
        splitter.AppendChain(small);
        splitter.AppendChain(large);
        splitter.SetFallback(fallback);
        splitter.SetFallbackSwitch(() => fallbackFirst);
        // Two chains are the limit set above, so a third is refused with null.
        Assert.Null(splitter.AppendChain(Store(9)));

        Steps();

        Assert.Equal(expected, new[] { small.fill, large.fill, fallback.fill, input.fill });
    }

    [Fact]
    public void A_join_uses_its_fallback_only_without_outputs_and_takes_no_more_than_fits()
    {
        var (hall, output, first, second) = (Store(5, 5), Store(2), Store(5, 2), Store(5, 2));
        var splitter = new ParallelUnitFlowSplitter(Store(1), (_, _) => 0, 2);
        new ParallelUnitFlowJoin(splitter, output).SetFallback(hall);
        // The splitter has no chains yet, so the hall supplies one unit. Once chains exist, the
        // output has room for just one more, which comes from the first chain.
        Steps();
        splitter.AppendChain(first);
        splitter.AppendChain(second);

        Steps(3);

        Assert.Equal([4, 1, 2, 2], new[] { hall.fill, first.fill, second.fill, output.fill });
    }

    [Fact]
    public void A_join_short_of_room_prefers_its_first_flow_but_does_not_starve_the_last()
    {
        var (first, second, output) = (Store(5, 5), Store(5, 5), Store(1));
        _ = new ParallelUnitFlowJoin(new Flows([first, second]), output);

        for (var i = 0; i < 4; i++)
        {
            // A ten-second step leaves time to spare, so the single place in the output is the
            // limit. It is emptied after each round, and of the four units three come from the
            // first flow and one from the second.
            Engine.instance.DispatchUpdate(10);
            output.Process(1, DataDirection.Pull);
        }

        Assert.Equal([2, 4], new[] { first.fill, second.fill });
    }

    [Fact]
    public void A_desk_takes_one_unit_for_each_stored_permit_and_its_time_for_each()
    {
        var (queue, permits, desk, served) = (Store(5, 5), new UnitFlowSemaphore(1), new Gateway(new Pace(2)), Store(5));
        permits.SetNextNode(desk, forwardFlow: false);
        _ = new UnitFlowChain(queue, permits, desk, served);
        var (started, completed) = (0, 0);
        desk.onFlowStarted += () => started++;
        desk.onFlowCompleted += () => completed++;

        permits.Increment(1);
        // The semaphore stores at most one permit, so the second increment adds nothing and a
        // single unit is served.
        permits.Increment(1);
        StepsUntil(() => started == 1);
        // At 2 units a second, the desk needs half a second for a unit, or 15 steps.
        Assert.Equal(15, StepsUntil(() => served.fill == 1));
        Steps(60);
        Assert.Equal(1, served.fill);

        // Switched off, the semaphore no longer holds anyone back. The four units left need 4 x 15
        // = 60 steps at the desk, and 80 leave some for the moves between nodes.
        permits.enabled = false;
        Steps(80);
        Assert.Equal((5, 5, 5), (served.fill, started, completed));
    }

    [Fact]
    public void A_transfer_can_empty_a_passage_in_fractions()
    {
        var desk = new Gateway(new Pace(30));
        var completed = 0;
        desk.onFlowCompleted += () => completed++;
        desk.Process(1, PUSH);
        Steps(2);

        desk.GetDirectOutput().Process(0.5, PULL);
        // Half a unit still occupies the passage, so it is neither completed nor open to the next
        // one. Taking the other half does both at once.
        Assert.Equal((0, 0), (completed, desk.GetAmountAvailable(PUSH)));
        desk.GetDirectOutput().Process(0.5, PULL);
        Assert.Equal((1, 1), (completed, desk.GetAmountAvailable(PUSH)));
    }

    private static UnitAccumulator Store(int capacity, int units = 0)
    {
        var store = new UnitAccumulator(capacity, typeof(Passenger));
        store.Process(units, PUSH);
        return store;
    }

    /// <summary>
    /// Gives a join a fixed list of flows, so that it can be tested without a splitter.
    /// </summary>
    private sealed class Flows(IReadOnlyList<IUnitProcessor> ends) : IParallelUnitFlowOutput
    {
        public int outputsCount => ends.Count;

        public IReadOnlyList<IUnitProcessor> GetOutputs() => ends;

        public IUnitProcessor GetOutput(int index) => ends[index];
    }
}
