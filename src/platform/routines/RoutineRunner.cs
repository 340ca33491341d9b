/*
 * Start runs a routine to its first wait at once, and Run polls the rest, closing gaps in place so
 * that their order holds.
 */
namespace Tarsel.Platform;

/// <summary>Resumes the running routines once a frame, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void Run()
    {
        var kept = 0;
        // The count is read afresh, so routines started during a poll are polled in this pass too.
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.Poll())
            {
                _routines[kept++] = routine;
            }
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }
}
