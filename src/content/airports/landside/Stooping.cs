namespace Tarsel.Content;

/// <summary>Lets a passenger's figure rise out of a vehicle instead of appearing at once, and duck through an aircraft's low door.</summary>
public sealed class Stooping : Component, ILateFrameHook
{
    /// <summary>The figure's share of its full size in a doorway.</summary>
    private const float SMALLEST = 0.45f;

    private const float RISING_SECONDS = 0.3f;
    private const float DOOR_REACH = 1.4f;

    private Vector3 _fullSize;
    private Vector3? _door;
    private float _risen;

    public required Transform figure { get; init; }

    /// <summary>What carries the passenger between a gate and an aircraft.</summary>
    public required SplineMover walk { get; init; }

    public void OnLateFrame()
    {
        if (_risen == 1 && _door == null)
            return;

        _risen = MathEx.MoveTowards(_risen, 1, Clock.frameTime / RISING_SECONDS);
        var room = _door is { } door ? Vector3.Distance(transform.position, door) / DOOR_REACH : 1;
        var size = _fullSize * MathEx.Lerp(SMALLEST, 1, MathEx.Smooth(MathF.Min(_risen, room)));
        if (size != figure.localScale)
            figure.localScale = size;
    }

    protected override void OnCreate()
    {
        _fullSize = figure.localScale;
        walk.onMoveStart.Add(FindDoor);
    }

    protected override void OnEnable() => (_risen, _door) = (0, null);

    /// <summary>The aircraft is at whichever end of the walk is off the ground.</summary>
    private void FindDoor()
    {
        if (walk.splinePath is not { } path)
            return;

        var (start, end) = (path.GetWaypoint(0).position, path.GetWaypoint(path.GetWaypointCount() - 1).position);
        _door = start.Y > end.Y ? start : end;
    }
}
