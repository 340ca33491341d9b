/*
 * Checks how an instruction list begins, ends, replaces, pauses and stalls its instructions.
 * Execute begins the first instruction at once, and engine steps then move the list on. Listeners
 * attached by Heard write a plus for a beginning and a minus for an end into a shared list, whose
 * order the tests compare.
 */
namespace Tarsel.Tests;

public class InstructionTests : SimulationTest
{
    /// <summary>
    /// Made on first use, because a field initialiser would run before the base class constructors.
    /// </summary>
    private SequentialInstructionListObject list => field ??= new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_list_takes_one_transition_a_step_and_skips_nulls()
    {
        list.Execute([Wait("a", 0), null, Wait("b", 0), Wait("c", 0)]);
        Assert.Equal(["+a"], _heard);

        Steps();
        // One step both ends a and begins b, passing over the null. Two more steps end b and then
        // c.
        Assert.Equal(["+a", "-a", "+b"], _heard);
        Assert.Equal(2, StepsUntil(list.IsCompleted));
    }

    [Fact]
    public void A_new_script_ends_the_running_instruction_but_cancelling_tells_nobody()
    {
        list.Execute([Wait("a", 9), Wait("never", 9)]);
        list.Execute([Wait("b", 9)]);
        list.Cancel();
        Steps();

        Assert.Equal(["+a", "-a", "+b"], _heard);
        Assert.False(list.IsCompleted() || list.IsRunning());
    }

    [Fact]
    public void A_listener_may_replace_the_script_that_it_hears_of()
    {
        // The replacement happens while a is being ended, so b begins in that same step and the
        // rest of the old script is dropped.
        list.Execute([Wait("a", 0).WithFinishAction(_ => list.Execute([Wait("b", 0)])), Wait("never", 0)]);

        Assert.Equal(2, StepsUntil(list.IsCompleted));
        Assert.Equal(["+a", "-a", "+b", "-b"], _heard);
    }

    [Fact]
    public void A_paused_list_stands_still_and_a_looping_one_goes_round()
    {
        list.SetLoop(true);
        list.Execute(new[] { Wait("a", 0) });
        list.pause = true;
        Steps(3);
        Assert.Equal(["+a"], _heard);

        list.pause = false;
        Steps(3);
        Assert.True(list.IsRunning());
    }

    [Fact]
    public void A_group_reports_its_members_and_ends_with_the_last()
    {
        var group = new InstructionWrapper(new TimerInstruction(new Pace(1), 0.99f, "short"), new TimerInstruction(new Pace(1), 1.98f, "long"));
        // The timers have no listeners of their own: the group passes their beginnings and ends to
        // its own.
        list.Execute([Heard(group)]);

        Steps(30);
        // After one second the short timer is done and the long one is at 1 / 1.98, about 0.505,
        // which averages to about 0.75.
        Assert.Equal(0.75, group.progress, 0.01);
        Assert.Equal(["+short", "+long", "+InstructionWrapper", "-short"], _heard);
        Assert.Equal(30, StepsUntil(list.IsCompleted));
    }

    [Fact]
    public void A_timer_is_stalled_at_once_if_it_never_moved_and_otherwise_at_the_tenth_equal_sample()
    {
        var pace = new Pace(0);
        var stalls = 0;
        list.Execute([new TimerInstruction(pace, 100).WithStallAction(_ => stalls++)]);
        Assert.Equal(1, StepsUntil(list.IsStalled));

        pace.speed = 1;
        Steps(20);
        Assert.False(list.IsStalled());

        pace.speed = 0;
        // The value of the last moving step is the first of the ten equal samples, so nine more
        // steps are enough.
        Assert.Equal(9, StepsUntil(list.IsStalled));
        Assert.Equal(2, stalls);
    }

    private Instruction Wait(string name, float seconds) => Heard(new TimerInstruction(new Pace(1), seconds, name));

    private Instruction Heard(Instruction instruction) =>
        instruction.WithBeginAction(begun => _heard.Add($"+{begun}")).WithFinishAction(ended => _heard.Add($"-{ended}"));
}
