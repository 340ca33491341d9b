namespace Tarsel.Navigation;

/// <summary>Brakes a vehicle for what its <see cref="ServiceRoad"/> finds ahead. The time lost is lost for its script too.</summary>
public sealed class ServiceDriver : Component
{
    /// <summary>Metres between the centre lines of two vehicles that just miss each other.</summary>
    public const float CLEARANCE = 2.5f;

    private const int PROBE_COUNT = 10;
    private const float PROBE_SPACING = 1;
    private const float BRAKING_DISTANCE = 5;
    private const float SECONDS_TO_FULL_SPEED = 0.6f;

    /// <summary>Seconds after which a vehicle that is stuck pushes on, so that no knot of traffic can stop the airport.</summary>
    private const float PATIENCE = 12;

    private readonly Vector3[] _way = new Vector3[PROBE_COUNT];
    private Vector3[] _body = [];
    private float _throttle = 1;
    private float _secondsStuck;
    private float _secondsLost;

    public required ServiceRoad road { get; init; }
    public required PropertyHandlerMovementController movement { get; init; }

    /// <summary>Points along its centre line, trailers included. Those that are switched off do not count.</summary>
    public required IReadOnlyList<SceneObject> outline { get; init; }

    /// <summary>Metres from its origin to its first point.</summary>
    public required float nose { get; init; }

    public bool isDriving { get; private set; }
    public ReadOnlySpan<Vector3> body => _body;

    /// <summary>Where its nose is about to be.</summary>
    public ReadOnlySpan<Vector3> way => isDriving ? _way : [];

    public void Look()
    {
        for (var i = 0; i < _body.Length; i++)
            _body[i] = outline[outline[i].isActiveInScene ? i : 0].transform.position;
        isDriving = movement.mover.tween != null;
        for (var i = 0; i < PROBE_COUNT && isDriving; i++)
            _way[i] = movement.mover.PositionAhead(nose + (i + 1) * PROBE_SPACING);
    }

    public bool IsNear(ServiceDriver other) => Vector3.Distance(_body[0], other._body[0]) < 2 * PROBE_COUNT * PROBE_SPACING + CLEARANCE;

    /// <summary>Metres that it can drive before it touches one of the points; infinite when none is on its way.</summary>
    public float DistanceTo(ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i < way.Length; i++)
        {
            foreach (var point in points)
            {
                if (Vector3.DistanceSquared(_way[i], point) < CLEARANCE * CLEARANCE)
                    return i * PROBE_SPACING;
            }
        }
        return float.PositiveInfinity;
    }

    public void Drive(float freeDistance, float seconds)
    {
        var allowed = MathEx.Clamp01(freeDistance / BRAKING_DISTANCE);
        _secondsStuck = allowed == 0 ? _secondsStuck + seconds : 0;
        _throttle = MathF.Min(_secondsStuck > PATIENCE ? 1 : allowed, _throttle + seconds / SECONDS_TO_FULL_SPEED);
        _secondsLost += isDriving ? (1 - _throttle) * seconds : 0;

        var waits = _secondsLost >= seconds;
        if (waits)
            _secondsLost -= seconds;
        Apply(waits);
    }

    public void DriveFreely()
    {
        (_throttle, _secondsLost, _secondsStuck) = (1, 0, 0);
        Apply(waits: false);
    }

    protected override void OnCreate()
    {
        _body = new Vector3[outline.Count];
        road.Add(this);
    }

    private void Apply(bool waits)
    {
        if (!movement.handler.initialized)
            return;

        // The speed is read every frame, so that an upgrade or a booster acts on the picture as it does on the script.
        var vehicle = movement.handler.handler;
        vehicle.pause = waits;
        movement.mover.ChangeSpeed(_throttle * vehicle.speed);
    }
}
