namespace Tarsel.Platform;

/// <summary>What a <see cref="SplineTween"/> moves. Any of these calls may pause, kill or restart the tween.</summary>
public interface ISplineFollower
{
    void OnMoved(float distance);

    void OnPointReached(int point);

    void OnArrived();
}

/// <summary>
/// Travels along a spline from one of its points to another, in either direction, reporting every point in order
/// however long the frame. One tween serves for any number of journeys.
/// </summary>
public sealed class SplineTween(Component owner, Spline spline, ISplineFollower follower) : Tween(owner)
{
    // Bounds the work of a frame when journeys that take no time start one another.
    private const int MAX_JOURNEYS_PER_FRAME = 64;

    private int _from;
    private int _to;
    private int _next;
    private int _direction;
    private float _duration;
    private float _elapsed;
    private Ease _ease;
    private bool _loop;
    private int _journey;

    /// <summary>The share of this journey's time that has passed; 0 when not active.</summary>
    public float elapsedFraction => isActive && _duration > 0 ? _elapsed / _duration : 0;

    public void Play(int from, int to, float duration, Ease ease, bool loop)
    {
        (_from, _to, _duration, _ease, _loop) = (from, to, duration, ease, loop);
        _direction = to < from ? -1 : 1;
        Rewind();
        Start();
        follower.OnMoved(spline.DistanceOf(from));
    }

    protected override void Advance(float seconds)
    {
        // A journey begun from a callback gets the rest of the frame, so chained moves keep time at any game speed.
        for (var journeys = 0; journeys < MAX_JOURNEYS_PER_FRAME && seconds > 0 && isActive && !isPaused; journeys++)
            seconds = Travel(seconds);
    }

    /// <summary>Returns the seconds that are left when the journey ends or is interrupted.</summary>
    private float Travel(float seconds)
    {
        var (journey, scale, duration, ease) = (_journey, timeScale, _duration, _ease);
        if (scale <= 0)
            return 0;

        var until = _elapsed + seconds * scale;
        var start = spline.DistanceOf(_from);
        var span = MathF.Abs(spline.DistanceOf(_to) - start);
        var travelled = until >= duration ? span : span * ease.Apply(until / duration);
        _elapsed = MathF.Min(until, duration);

        while (_next != _to + _direction && MathF.Abs(spline.DistanceOf(_next) - start) <= travelled)
        {
            var point = _next;
            var distance = spline.DistanceOf(point);
            _next += _direction;
            follower.OnPointReached(point);
            if (journey == _journey && isActive && !isPaused)
                continue;

            var reachedAt = distance == start ? 0 : duration * ease.TimeOf(MathF.Abs(distance - start) / span);
            if (journey == _journey && isActive)
            {
                _elapsed = reachedAt;
                follower.OnMoved(distance);
            }
            return (until - reachedAt) / scale;
        }

        follower.OnMoved(start + travelled * _direction);
        if (until < duration)
            return 0;

        if (_loop)
        {
            Rewind();
        }
        else
        {
            Kill();
            follower.OnArrived();
        }
        return (until - duration) / scale;
    }

    private void Rewind()
    {
        _journey++;
        _next = _from;
        _elapsed = 0;
    }
}
