/*
 * Checks how loads are emptied and filled, and how a transfer moves resources between two
 * processors. The first tests call a Property directly and read the demand of the subject that
 * holds it. Others run a transfer instruction in a list until it completes, or drive a bridge and
 * a join by hand. Fractions matter throughout: a raw value counts ten-thousandths of a unit.
 */
namespace Tarsel.Tests;

public class TransferTests : SimulationTest
{
    private static readonly Type _kind = typeof(Baggage);

    private SequentialInstructionListObject list => field ??= new();

    [Fact]
    public void A_load_is_emptied_then_filled_then_done_and_a_unit_counts_once_it_has_crossed()
    {
        var hold = new Property(3, 5, _kind, pullable: true);
        var subject = new Subject(hold);
        Assert.Equal("Pull Baggage, target 3", subject.GetDemand(_kind)?.ToString());

        hold.PullResources(1.2);
        // The fill is 1.8, but the second unit has not wholly left, so 2 still count, the next
        // value is 1 and 5 - 2 = 3 remain.
        Assert.Equal((2, 1, 3), (hold.currentValue, hold.nextValue, hold.remainingValue));
        // Asking for 10 yields only the 1.8 that is left.
        Assert.Equal(18_000, hold.PullResources(10).raw);
        Assert.Equal("Push Baggage, target 5", subject.GetDemand(_kind)?.ToString());

        hold.PushResources(2.5);
        // When filling, the count rounds the other way: at 2.5 the third unit has not wholly
        // arrived, so 2 count and 3 is next.
        Assert.Equal((2, 3, 3), (hold.currentValue, hold.nextValue, hold.remainingValue));
        Assert.False(subject.IsCompleted());
        Assert.Equal(25_000, hold.PushResources(10).raw);
        Assert.True(subject.IsCompleted());
        Assert.Null(subject.GetDemand(_kind));
    }

    [Fact]
    public void A_load_that_cannot_be_pulled_is_only_topped_up()
    {
        var tank = new Property(2, 5, _kind, pullable: false);

        Assert.Equal(resource.zero, tank.PullResources(1));
        // The 2 already in the tank stay, so only 5 - 2 = 3 are asked for.
        Assert.Equal("Push Baggage, target 3", new Subject(tank).GetDemand(_kind)?.ToString());
    }

    [Fact]
    public void Filling_reports_every_whole_unit_at_the_slower_side_s_rate()
    {
        var hold = new Property(0, 5, _kind, pullable: true);
        List<int> diffs = [], targets = [];
        list.Execute([new PropertyTransferInstruction(new InfiniteResource(_kind, new Pace(10)), new PropertyProcessor(hold), 9)
            .WithPropertyTransferAction((_, _, diff) => diffs.Add(diff))
            .WithNextTargetAction((_, _, next) => targets.Add(next))]);

        // The hold has room for 5 of the 9, and at 10 a second they take half a second, which is
        // 15 steps.
        Assert.Equal(15, StepsUntil(list.IsCompleted));
        Assert.Equal([1, 1, 1, 1, 1], diffs);
        Assert.Equal([1, 2, 3, 4, 5], targets);
    }

    [Fact]
    public void Emptying_stops_exactly_at_its_amount()
    {
        var hold = new Property(10, 10, _kind, pullable: true);
        var moved = 0;
        list.Execute([new PropertyTransferInstruction(new PropertyProcessor(hold, new Pace(7)), new InfiniteResource(_kind), 4)
            .WithPropertyTransferAction((_, _, diff) => moved += diff)]);

        StepsUntil(list.IsCompleted);

        // At 7 a second, 17 steps move about 3.97, so the eighteenth must be cut short to stop at
        // 4. Units that leave are reported as negative.
        Assert.Equal((60_000, -4), (hold.fill.raw, moved));
    }

    [Fact]
    public void A_bridge_gives_from_one_side_and_takes_into_the_other_and_a_join_moves_both()
    {
        var (stock, slot) = (new Property(3, 5, _kind, pullable: true), new IdentityResourceDepot(_kind));
        var bridge = new ResourceBridge(new PropertyProcessor(stock), new DelegateResourceProcessor(new Pace(100), slot));
        bridge.Process(1, DataDirection.Pull);
        // The slot takes just one of the two units offered. The stock is down to 2 by now.
        Assert.Equal(resource.one, bridge.Process(2, DataDirection.Push));

        var join = new Join(stock, slot);
        // The single unit in the slot limits the join, not its power of 100, so one unit leaves
        // both sides.
        join.Process(join.GetProcessAmountInTime(1, DataDirection.Pull), DataDirection.Pull);
        Assert.Equal((resource.one, resource.zero), (stock.fill, slot.fill));
    }

    private sealed class Join(IResourceDepot first, IResourceDepot second) : ResourceDepotJoin(first, second)
    {
        public override double power => 100;
    }
}
