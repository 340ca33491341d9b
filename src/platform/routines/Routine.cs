namespace Tarsel.Platform;

/// <summary>A resumable routine that a component has started.</summary>
public sealed class Routine : IWaitable
{
    // Frame times are single precision, so a sum of them can fall a hair short of the seconds it stands for.
    private const double TOLERANCE = 1e-6;

    private readonly Component _owner;
    private readonly int _ownerRun;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _until;
    private long _restingSinceFrame;
    private volatile bool _isOnWorker;
    private volatile bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _ownerRun, _steps) = (owner, owner.routineRun, steps);

    /// <summary>It has finished, failed or been stopped.</summary>
    public bool isDone => _hasEnded || _ownerRun != _owner.routineRun;

    public void Stop() => _hasEnded = true;

    /// <summary>Resumes the routine if its wait is over; false once it needs no further frames.</summary>
    internal bool Poll()
    {
        if (_isOnWorker)
        {
            return true;
        }

        if (!isDone && _restingSinceFrame != Clock.frame)
        {
            Guarded.Run(this, static routine => routine.ResumeWhenDue());
        }

        if (isDone && !_isOnWorker)
        {
            Guarded.Run(_steps, static steps => steps.Dispose());
            return false;
        }

        return true;
    }

    internal void Resume()
    {
        Step();
        _restingSinceFrame = Clock.frame;
        if (!isDone && _wait.kind == Wait.Kind.Worker)
        {
            _isOnWorker = true;
            Workers.Run(RunOnWorker);
        }
    }

    private void ResumeWhenDue()
    {
        // A wait object that throws ends the routine, as a step that throws does.
        _hasEnded = true;
        var isDue = _wait.kind switch
        {
            Wait.Kind.Seconds => Clock.time >= _until - TOLERANCE,
            Wait.Kind.RealSeconds => Clock.realTime >= _until - TOLERANCE,
            _ => _wait.target?.isDone ?? true,
        };
        _hasEnded = false;
        if (isDue)
        {
            Resume();
        }
    }

    private void RunOnWorker()
    {
        do
        {
            Step();
        }
        while (!_hasEnded && _wait.kind == Wait.Kind.Worker);
        _isOnWorker = false;
    }

    private void Step()
    {
        try
        {
            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _until = _wait.seconds + (_wait.kind == Wait.Kind.RealSeconds ? Clock.realTime : Clock.time);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _hasEnded = true;
    }
}
