namespace Tarsel.Game;

/// <summary>
/// Runs calls later, on the platform's clocks, whatever the game speed. Each is filed under the callable itself,
/// so scheduling it again replaces the pending call.
/// </summary>
public class ScheduledInvoker : Component
{
    private readonly Dictionary<object, Routine> _routines = [];

    /// <summary>A delay of exactly 0 runs the action at once and leaves a pending call of it pending.</summary>
    /// <param name="unscaled">Counts real time, which goes on while the application is paused.</param>
    public Action Invoke(Action action, float delay, bool unscaled = false)
    {
        if (delay == 0)
        {
            action();
        }
        else
        {
            Schedule(action, Delayed(action, unscaled ? Wait.RealSeconds(delay) : Wait.Seconds(delay)));
        }

        return action;
    }

    public Action InvokeRepeating(Action action, float delay, float rate)
    {
        Schedule(action, Repeating(action, delay, rate));
        return action;
    }

    /// <summary>Tests the condition after every interval of real time, or every frame when that is 0; never at once.</summary>
    public Action RunWhen(Action action, Func<bool> condition, float interval = 0)
    {
        Schedule(action, Conditional(action, condition, interval > 0 ? Wait.RealSeconds(interval) : Wait.Frame));
        return action;
    }

    public Action RunNextFrame(Action action) => RunWhen(action, static () => true);

    /// <summary>The routine counts as pending until it is cancelled, even after it has finished.</summary>
    public Routine Run(Func<IEnumerator<Wait>> factory) => Schedule(factory, factory());

    public void CancelInvoke(Action? action) => Cancel(action);

    public void CancelRun(Func<IEnumerator<Wait>>? factory) => Cancel(factory);

    public bool IsInvoked(Action action) => _routines.ContainsKey(action);

    public bool IsInvoked(Func<IEnumerator<Wait>> factory) => _routines.ContainsKey(factory);

    private Routine Schedule(object key, IEnumerator<Wait> steps)
    {
        Cancel(key);
        return _routines[key] = StartRoutine(steps);
    }

    private void Cancel(object? key)
    {
        if (key != null && _routines.Remove(key, out var routine))
        {
            routine.Stop();
        }
    }

    private IEnumerator<Wait> Delayed(Action action, Wait delay)
    {
        yield return delay;
        _routines.Remove(action);
        action();
    }

    private static IEnumerator<Wait> Repeating(Action action, float delay, float rate)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            yield return Wait.Seconds(rate);
        }
    }

    private IEnumerator<Wait> Conditional(Action action, Func<bool> condition, Wait interval)
    {
        do
        {
            yield return interval;
        }
        while (!condition());

        _routines.Remove(action);
        action();
    }
}
