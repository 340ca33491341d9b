namespace Tarsel.Platform;

/// <summary>Walks its object over the navigation mesh, facing where it goes and stepping round other agents.</summary>
public sealed class NavigationAgent : Component
{
    // How far from the mesh a warp may aim, and how near a corner may be cut, in metres.
    private const float WARP_REACH = 3;
    private const float CORNER_CUT = 1.2f;

    // Turning is paced by the walking speed, so it keeps up at any game speed.
    private const float TURN_PER_METRE = 5;

    // An agent decides anew how to avoid the others in the time that it takes to walk this far.
    private const float METRES_PER_LOOK = 0.18f;

    // The cosine of half a degree.
    private const float FACING = 0.99996f;

    private readonly NavigationPath _path = new();
    private int _nextCorner;
    private bool _isOnLink;
    private Vector3 _evasion;
    private float _untilNextLook;

    /// <summary>Metres per second of frame time.</summary>
    public float speed { get; set; } = 1;

    public float radius { get; init; } = 0.4f;

    public NavigationAreas areaMask { get; set; } = NavigationAreas.All;

    /// <summary>Of two agents standing on one spot, the one with the higher number makes room.</summary>
    public int avoidancePriority { get; set; }

    /// <summary>While true the agent keeps its path but does not follow it.</summary>
    public bool isStopped { get; set; }

    /// <summary>When false the agent halts at the start of a link until <see cref="CompleteLink"/> is called.</summary>
    public bool crossesLinksItself { get; set; } = true;

    /// <summary>The way to turn once the present path is walked. A new path forgets it.</summary>
    public Vector3? facingAtRest { get; set; }

    public Vector3 velocity { get; private set; }

    /// <summary>The velocity along the path alone, without the steps aside.</summary>
    public Vector3 desiredVelocity { get; private set; }

    public bool isOnMesh => slot >= 0 && mesh?.CellAt(transform.position) != null;

    /// <summary>Whether some of a path is still to be walked.</summary>
    public bool hasPath => _nextCorner < _path.corners.Count;

    /// <summary>The status of the last path; complete when there has been none since the agent was placed.</summary>
    public PathStatus pathStatus => _path.corners.Count > 0 ? _path.status : PathStatus.Complete;

    public float remainingDistance =>
        hasPath ? Vector3.Distance(transform.position, _path.corners[_nextCorner]) + _path.LengthFrom(_nextCorner) : 0;

    /// <summary>The link at whose start the agent has halted.</summary>
    public NavigationLink? currentLink => _isOnLink ? _path.LinkTo(_nextCorner) : null;

    /// <summary>The place in the system's list of agents, or -1.</summary>
    internal int slot { get; set; } = -1;

    internal NavigationAgent? nextInGrid { get; set; }

    /// <summary>The position as this frame's walking began.</summary>
    internal Vector3 position { get; private set; }

    internal Vector3 pathEnd => _path.corners[^1];

    private static NavigationMesh? mesh => PerApp<NavigationSystem>.instance.mesh;

    private bool isWalking => hasPath && !isStopped && !_isOnLink && speed > 0;

    /// <summary>Puts the agent on the mesh at or close to a position and drops its path. False when no mesh is there.</summary>
    public bool Warp(Vector3 destination)
    {
        if (mesh == null || !mesh.SamplePosition(destination, WARP_REACH, NavigationAreas.All, out var point))
            return false;

        transform.position = point;
        DropPath();
        return true;
    }

    /// <summary>Finds a path to a destination, or as near to it as the area mask allows, and takes it.</summary>
    public bool SetDestination(Vector3 destination)
    {
        DropPath();
        mesh?.CalculatePath(transform.position, destination, areaMask, _path);
        return BeginPath();
    }

    /// <summary>Takes a copy of a path that starts where the agent stands. False for an invalid one.</summary>
    public bool SetPath(NavigationPath path)
    {
        DropPath();
        _path.CopyFrom(path);
        return BeginPath();
    }

    /// <summary>Puts the agent at the far end of <see cref="currentLink"/>, from where it walks on.</summary>
    public void CompleteLink()
    {
        if (!_isOnLink)
            return;

        _isOnLink = false;
        transform.position = _path.corners[_nextCorner++];
    }

    protected override void OnEnable() => PerApp<NavigationSystem>.instance.Add(this);

    protected override void OnDisable()
    {
        PerApp<NavigationSystem>.instance.Remove(this);
        DropPath();
    }

    internal bool Outranks(NavigationAgent other) =>
        avoidancePriority != other.avoidancePriority ? avoidancePriority < other.avoidancePriority : slot < other.slot;

    /// <summary>Notes where the agent is and wants to go, before anybody moves.</summary>
    internal void Plan()
    {
        position = transform.position;
        var way = isWalking ? (_path.corners[_nextCorner] - position) with { Y = 0 } : Vector3.Zero;
        desiredVelocity = way.LengthSquared() > 1e-10f ? Vector3.Normalize(way) * speed : Vector3.Zero;
    }

    internal void Move(NavigationMesh floor, AgentGrid crowd, float seconds, float predictionTime)
    {
        if (_isOnLink)
            return;

        var stride = speed * seconds;
        var target = position;
        LookAround(crowd, stride, predictionTime);
        if (isWalking)
        {
            if (desiredVelocity != Vector3.Zero && _path.LinkTo(_nextCorner) == null)
                target = StepAside(floor, _evasion * seconds, _path.corners[_nextCorner]);
            target = Advance(floor, target, stride);
        }
        else
        {
            target = MakeRoom(floor, _evasion * seconds);
        }

        velocity = (target - position) / seconds;
        if (target != position)
        {
            transform.position = target;
            TurnTowards(velocity, stride);
        }
        else if (facingAtRest is { } facing)
        {
            TurnTowards(facing, stride);
        }
    }

    private void LookAround(AgentGrid crowd, float stride, float predictionTime)
    {
        _untilNextLook -= stride;
        if (_untilNextLook > 0)
            return;

        _untilNextLook = METRES_PER_LOOK;
        _evasion = !isWalking ? Avoidance.Shuffle(this, crowd.Around(this))
            : desiredVelocity != Vector3.Zero ? Avoidance.Sidestep(this, crowd.Around(this), predictionTime)
            : Vector3.Zero;
    }

    private bool BeginPath()
    {
        facingAtRest = null;
        _nextCorner = 1;
        return _path.status != PathStatus.Invalid;
    }

    private void DropPath()
    {
        _path.Clear();
        _nextCorner = 0;
        _isOnLink = false;
        velocity = desiredVelocity = _evasion = Vector3.Zero;
        _untilNextLook = 0;
    }

    /// <summary>Takes a step of at most the radius, unless that would put something between the agent and <paramref name="keepInSight"/>.</summary>
    private Vector3 StepAside(NavigationMesh floor, Vector3 step, Vector3 keepInSight)
    {
        if (step == Vector3.Zero)
            return position;

        var aside = position + step * MathF.Min(1, radius / step.Length());

        // An agent that stands outside its areas could otherwise take no step at all.
        var isAstray = areaMask != NavigationAreas.All && floor.CellAt(position)?.IsIn(areaMask) == false;
        return floor.IsClear(aside, keepInSight, isAstray ? NavigationAreas.All : areaMask) ? aside : position;
    }

    // Somebody who is pressed against an edge gets out along it.
    private Vector3 MakeRoom(NavigationMesh floor, Vector3 step)
    {
        if (step == Vector3.Zero)
            return position;

        var across = new Vector3(step.Z, 0, -step.X);
        foreach (var attempt in (ReadOnlySpan<Vector3>)[step, across, -across, -step])
        {
            if (StepAside(floor, attempt, position) is var moved && moved != position)
                return moved;
        }

        return position;
    }

    private Vector3 Advance(NavigationMesh floor, Vector3 from, float stride)
    {
        while (hasPath)
        {
            if (_path.LinkTo(_nextCorner) != null && !crossesLinksItself)
            {
                _isOnLink = true;
                break;
            }

            var corner = _path.corners[_nextCorner];
            var distance = Vector3.Distance(from, corner);
            if (distance <= stride)
                (from, stride) = (corner, stride - distance);
            else if (distance > CORNER_CUT || !CanSkipCorner(floor, from))
                return Vector3.Lerp(from, corner, stride / distance);
            _nextCorner++;
        }

        return from;
    }

    // Those who have stepped aside round a corner in a wider arc, instead of all treading on the same point.
    private bool CanSkipCorner(NavigationMesh floor, Vector3 from)
    {
        var after = _nextCorner + 1;
        return after < _path.corners.Count && _path.LinkTo(_nextCorner) == null && _path.LinkTo(after) == null
            && floor.IsClear(from, _path.corners[after], areaMask);
    }

    private void TurnTowards(Vector3 direction, float stride)
    {
        if (Vector3.Dot(transform.forward, direction) < FACING * direction.OnGround().Length())
            transform.rotation = Quaternion.Lerp(transform.rotation, Rotations.Yaw(Rotations.YawOf(direction)), MathF.Min(1, TURN_PER_METRE * stride));
    }
}
