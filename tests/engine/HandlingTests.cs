/*
 * Runs the whole crate yard, and parts of it, to check that crates are conserved, quiet steps do
 * not allocate, and vehicles, sources and command providers follow their rules. Most tests build a
 * CrateYard, step it until something happens and compare its counts. Sources without a yard show
 * how a subject is offered and taken when no bay is there to receive it. Both ways of stepping are
 * used: Play passes whole frames to the runner, while Steps dispatches single engine steps.
 */
namespace Tarsel.Tests;

public class HandlingTests : SimulationTest
{
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 20f)]
    [InlineData(0.37f)]
    [InlineData(15)]
    public void Every_crate_is_accounted_for_at_any_frame_length(float frame)
    {
        var yard = new CrateYard();
        Play(120, frame);
        // Closing the road stops new lorries, and the second two minutes let those in the yard
        // finish, so that the totals below can be exact.
        yard.source.isOpen = false;
        Play(120, frame);

        var lorries = yard.lorries.Count;
        // The number of lorries may differ with the frame length, so it is only bounded here, and
        // the crate totals are worked out from it. Ten lorries would mean 70 crates delivered and
        // 100 gone from the stock.
        Assert.InRange(lorries, 9, 11);
        Assert.All(yard.lorries, lorry => Assert.True(lorry.IsCompleted()));
        Assert.Equal(lorries * CrateYard.BROUGHT, yard.delivered.fill);
        Assert.Equal<resource>(lorries * CrateYard.TAKEN, yard.stock.remaining);
        Assert.All(yard.forklifts, forklift => Assert.True(forklift.property.isDepleted && forklift.IsHandlerIdle()));
        Assert.Equal(yard.depot.power, yard.depot.splitPower);
    }

    [Fact]
    public void A_step_in_which_nothing_begins_or_ends_allocates_nothing()
    {
        var yard = new CrateYard();
        // A minute passes before measuring, so allocations made while the yard gets going are not
        // counted.
        Steps(30 * 60);
        var (quiet, moving) = (0, 0);

        for (var i = 0; i < 30 * 60; i++)
        {
            // The tuple is evaluated from left to right, so what Scripts allocates itself falls
            // before the first reading. The second reading is likewise taken before Scripts is
            // called again; swapping either order would count the test's own garbage.
            var (scripts, before) = (Scripts(yard), GC.GetAllocatedBytesForCurrentThread());
            Steps();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Scripts(yard) != scripts)
                continue;

            Assert.Equal(0, allocated);
            quiet++;
            moving += yard.forklifts.Count(forklift => forklift.property.fill % 1 != 0);
        }
        // Guards against passing on an idle yard: a fractional fill means that a crate was partway
        // through a transfer during a quiet step.
        Assert.True(quiet > 1000 && moving > 100);
    }

    [Fact]
    public void A_source_waits_with_one_subject_and_gives_up_only_the_one_it_made()
    {
        var source = new CrateYard.Road([]);
        var offers = 0;
        source.onNewSubjectWaiting += _ => offers++;
        // At 0.5 a second and 30 steps a second, the first subject is due at step 60. The 600
        // steps after it bring no second offer, because the first has not been taken.
        Assert.Equal(60, StepsUntil(() => source.isSubjectAvailable));
        Steps(600);
        var lorry = source.CreateSubject();

        Assert.False(source.TakeSubject(new Subject()));
        Assert.True(source.TakeSubject(lorry));
        Assert.Equal(1, offers);

        source.SkipToNext();
        Assert.Equal(1, StepsUntil(() => source.isSubjectAvailable));
    }

    [Fact]
    public void A_manual_vehicle_is_announced_and_goes_only_when_sent_and_never_where_another_serves()
    {
        var yard = new CrateYard(automatic: false);
        List<int> waiting = [];
        yard.depot.onWaitingForJob += forklift => waiting.Add(forklift.index);
        StepsUntil(() => yard.lorries.Count == 1);
        Assert.Equal([0, 1], waiting);

        Assert.True(yard.depot.FindJobForHandler(yard.forklifts[0]));
        Assert.Same(yard.bays[0], yard.forklifts[0].target);
        // The only lorry is already served by the first forklift, so the second finds no job.
        Assert.False(yard.depot.FindJobForHandler(yard.forklifts[1]));

        StepsUntil(yard.forklifts[0].IsHandlerIdle);
        // Ten seconds let the load of 4 pass the ramp and the belt. The 3 crates left on the lorry
        // stay there, since the forklift is announced again but not sent.
        Steps(300);
        Assert.Equal((4, 0), (yard.delivered.fill, waiting[^1]));
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        var yard = new CrateYard();
        StepsUntil(() => yard.lorries.Count == 1);
        yard.bays[0].StartProcessing(new Subject());
        Assert.Same(yard.lorries[0], yard.bays[0].subject);
        app.log.Expect("Can't start subject processing when current is not finished");

        var source = new CrateYard.Road([]);
        _ = new CrateYard.Dispatcher(source);
        source.SkipToNext();
        Steps();
        Assert.True(source.isSubjectAvailable);
        app.log.Expect("ISubjectCommandProvider not set!");
    }

    [Fact]
    public void The_ready_made_providers_pick_a_finished_handler_and_unloading_before_loading()
    {
        var yard = new CrateYard(automatic: false);
        var source = new CrateYard.Road([]);
        var subjects = new ManagedSubjectCommandProvider<Subject>([yard.hub], source);
        source.SkipToNext();
        Steps();
        // Both bays are idle but have served nobody, which gives no command. A subject without
        // properties is done after one step, and its bay is then picked.
        Assert.Null(subjects.GetCommand());
        yard.bays[1].StartProcessing(new Subject());
        Steps();
        Assert.Same(yard.bays[1], subjects.GetCommand()?.subjectHandler);

        var loads = new ManagedCommandProvider(yard.hub);
        var lorry = new Subject(new Property(1, 4, typeof(Fuel), pullable: false), new Property(2, 2, typeof(Baggage), pullable: true));
        // Baggage is pulled first although the fuel is listed before it. Once it is out, fuel is
        // topped up by 4 - 1 = 3.
        Assert.Equal("Pull Baggage, target 2", loads.GetNextCommand(lorry, yard.bays[0])?.ToString());
        lorry.GetProperty(1).PullResources(2);
        Assert.Equal("Push Fuel, target 3", loads.GetNextCommand(lorry, yard.bays[0])?.ToString());
    }

    private static void Play(float seconds, float frame)
    {
        // Rounds to whole frames: 120 seconds at 0.37 are 324 frames, or 119.88 seconds.
        for (var i = 0; i < Math.Round(seconds / frame); i++)
            EngineRunner.Advance(Engine.instance, frame);
    }

    /// <summary>Changes whenever an instruction ends, a script begins or a subject becomes due.</summary>
    private static (int, int, int, bool) Scripts(CrateYard yard) => (yard.forklifts.Sum(forklift => forklift.transitions),
        yard.bays.Count(bay => bay.isIdle), yard.lorries.Count, yard.source.isSubjectAvailable);
}
