/*
 * Checks how the engine cuts time into steps, in which order it updates its objects, and how the
 * runner starts and ends an engine. The tests create probes, which register themselves through
 * their base class and write to a list or run an action at each update. Stepping the engine by
 * hand then leaves a record to compare.
 */
namespace Tarsel.Tests;

public class EngineLoopTests : SimulationTest
{
    private const float STEP = EngineRunner.STEP;

    private readonly List<string> _updates = [];

    /// <summary>
    /// A step is a thirtieth of a second: 0.05 seconds give one full step and one of about 0.017,
    /// and 5 seconds give 150. Zero or negative time gives no step.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    [InlineData(0.02f, 1)]
    [InlineData(0.05f, 2)]
    [InlineData(2 * STEP, 2)]
    [InlineData(0.1f, 3)]
    [InlineData(5, 150)]
    public void A_frame_is_cut_into_full_steps_and_a_remainder(float seconds, int count)
    {
        List<float> steps = [];
        _ = new Probe(() => steps.Add(Engine.deltaTime));

        EngineRunner.Advance(Engine.instance, seconds);

        Assert.Equal(count, steps.Count);
        Assert.All(steps.SkipLast(1), step => Assert.Equal(STEP, step));
        Assert.Equal(Math.Max(0, seconds), steps.Sum(), 1e-5);
    }

    [Fact]
    public void A_newcomer_takes_the_slot_that_was_freed_last()
    {
        var (a, _, c, _) = (Named("a"), Named("b"), Named("c"), Named("d"));
        a.Destroy();
        c.Destroy();
        // The slot of c was freed last, so x takes it, y takes that of a, and z goes to the end: y
        // b x d z.
        _ = (Named("x"), Named("y"), Named("z"));

        Steps();

        Assert.Equal("ybxdz", string.Concat(_updates));
    }

    [Fact]
    public void Objects_come_and_go_only_between_steps()
    {
        Probe? victim = null;
        Probe? culprit = null;
        culprit = new Probe(() =>
        {
            // The victim still updates in this step, and what is born here first updates in the
            // next. The culprit is gone by then, so nothing is born twice.
            victim?.Destroy();
            culprit?.Destroy();
            Named("born");
            Named("fleeting").Destroy();
        });
        victim = Named("victim");

        Steps(2);

        Assert.Equal(["victim", "born"], _updates);
    }

    [Fact]
    public void A_failing_object_does_not_stop_the_step()
    {
        _ = (new Probe(() => throw new InvalidOperationException("broken")), Named("next"));

        Steps();

        Assert.Equal(["next"], _updates);
        app.log.Expect("broken");
    }

    [Fact]
    public void The_runner_follows_the_time_scale_and_takes_its_engine_with_it()
    {
        var host = Build(root => root);
        Assert.True(Engine.Start(host));
        Assert.False(Engine.Start(host));
        var announcements = 0;
        Engine.onTimeScaleChanged += () => announcements++;
        Engine.timeScale = 10;
        Engine.timeScale = 10;
        var timer = new Timer(5);

        app.Run(1);
        // One second at scale 10 takes ten seconds off a timer of five. After its engine has gone,
        // the same timer must stay at -5 while the new engine runs.
        Assert.Equal(-5, timer.secondsLeft, 0.01);
        Assert.Equal(2, announcements);

        host.Destroy();
        Assert.True(Engine.Start(Build(root => root)));
        app.Run(1);
        Assert.Equal(-5, timer.secondsLeft, 0.01);
        Assert.Equal(1, Engine.timeScale);
    }

    private Probe Named(string name) => new(() => _updates.Add(name));

    private sealed class Probe(Action onUpdate) : EngineObject
    {
        protected override void OnEngineUpdate() => onUpdate();
    }
}
