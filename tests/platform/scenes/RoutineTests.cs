/*
 * Checks when routines go on, stop and end. Each test starts iterators on a component that the
 * constructor has spawned, steps the app, and then looks at isDone or at what the iterator has
 * noted. A routine's life hangs on its component's object, and its waits are served by the app's
 * frames.
 */
namespace Tarsel.Tests;

public sealed class RoutineTests : AppTest
{
    private readonly Owner _owner;

    public RoutineTests() => _owner = Spawn(new Owner());

    [Fact]
    public void Only_a_wait_in_real_seconds_runs_on_through_a_pause()
    {
        var onFrameClock = _owner.StartRoutine(Once(Wait.Seconds(1)));
        var onRealTime = _owner.StartRoutine(Once(Wait.RealSeconds(1)));

        app.Minimise(TimeSpan.FromHours(1));
        // The hour away satisfies the real second at once. The frame clock has not counted it, and
        // 59 frames fall just short of its second, which the two frames below complete.
        app.Step(59);
        Assert.True(onRealTime.isDone);
        Assert.False(onFrameClock.isDone);

        app.Step(2);
        Assert.True(onFrameClock.isDone);
    }

    [Fact]
    public void Deactivating_the_object_stops_a_routine_for_good_and_disabling_the_component_does_not()
    {
        var steps = 0;
        _owner.StartRoutine(Count());
        _owner.enabled = false;
        app.Step(2);
        _owner.sceneObject.active = false;
        _owner.sceneObject.active = true;
        app.Step(2);

        // One step at the start, before any frame, and two in the frames while the component was
        // disabled. The last two frames add none, although the object is active again.
        Assert.Equal(3, steps);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_routine_visits_a_worker_and_comes_back()
    {
        // The id is taken on the thread that runs the frames, so each entry tells whether the
        // routine was there: false on the worker, true after its return.
        var (main, threads) = (Environment.CurrentManagedThreadId, new List<bool>());
        var routine = _owner.StartRoutine(Travel());

        app.RunUntil(() => routine.isDone);

        Assert.Equal([false, true], threads);

        IEnumerator<Wait> Travel()
        {
            yield return Wait.Worker;
            threads.Add(Environment.CurrentManagedThreadId == main);
            yield return Wait.MainThread;
            threads.Add(Environment.CurrentManagedThreadId == main);
        }
    }

    [Fact]
    public void A_routine_that_fails_is_logged_and_releases_whoever_waits_for_it()
    {
        // The condition throws when it is asked, so the failure happens inside the wait and not in
        // the iterator's own code.
        var failing = _owner.StartRoutine(Once(Wait.Until(() => throw new InvalidOperationException("on purpose"))));
        var waiting = _owner.StartRoutine(Once(Wait.For(failing)));

        app.Step(2);

        // A routine that failed must also count as ended, or the one that waits for it would hang
        // for good.
        Assert.True(waiting.isDone);
        app.log.Expect("on purpose");
    }

    /// <summary>
    /// Ends as soon as its single wait is over, so isDone tells exactly when that happened.
    /// </summary>
    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private sealed class Owner : Component;
}
