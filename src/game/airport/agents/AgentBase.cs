/*
 * Moves a scene object along the navigation mesh at a speed scaled by game time. GoTo stops the
 * current walk, remembers the destination, and then warps or sets a path, depending on the time
 * scale. OnDestinationReach ends the walk and warps an agent that lags behind to the remembered
 * destination. Links off the mesh are crossed by a routine that OnFrame starts and
 * CompleteOffMeshLink cuts short.
 */
namespace Tarsel.Navigation;

/// <summary>Somebody who walks over the navigation mesh in game time, and jumps ahead when the game runs too fast to watch.</summary>
public class AgentBase : ScheduledInvoker, IFrameHook
{
    private const float FASTEST_WALKING_TIME_SCALE = 20;

    // How far from the mesh an agent is still put on it, in metres.
    private const float PLACEMENT_RANGE = 100;

    // Avoidance priorities: walkers give way to those at rest.
    private const int RESTING_PRIORITIES = 500;
    /// <summary>
    /// The upper bound of Chance.Range is exclusive, so resting agents draw 0 to 499 and walking
    /// ones 501 to 599; the two ranges never meet.
    /// </summary>
    private const int WALKING_PRIORITIES = 600;

    private readonly NavigationPath _path = new();
    private Vector3 _currentDestination;
    private Routine? _offMeshLinkRoutine;

    public static bool shouldSkipNavigationMesh => Engine.timeScale > FASTEST_WALKING_TIME_SCALE;

    public NavigationAgent navigation => field ??= sceneObject.Require<NavigationAgent>();

    /// <summary>Metres per second of game time.</summary>
    public float speed
    {
        get;
        set
        {
            field = value;
            // The time scale is multiplied in only here, so 1.5 at scale 4 gives 6, and a later
            // change of scale takes effect when the speed is next set.
            navigation.speed = value * Engine.timeScale;
        }
    }

    public void OnFrame()
    {
        // The pattern holds both for no routine and for a finished one, so a link gets a single
        // crossing at a time.
        if (navigation.currentLink is { } link && _offMeshLinkRoutine is not { isDone: false } && !shouldSkipNavigationMesh)
            _offMeshLinkRoutine = StartRoutine(CrossLink(link));
    }

    public void PlaceAgentOnNavigationMesh()
    {
        if (!navigation.isOnMesh && NavigationSurface.SamplePosition(transform.position, PLACEMENT_RANGE, navigation.areaMask, out var place))
        {
            navigation.Warp(place);
            navigation.enabled = true;
        }
    }

    public virtual void Stop()
    {
        // The crossing ends first, or its routine would go on moving the transform after the stop.
        CompleteOffMeshLink();
        PlaceAgentOnNavigationMesh();
        navigation.isStopped = true;
    }

    public void CompleteOffMeshLink()
    {
        _offMeshLinkRoutine?.Stop();
        _offMeshLinkRoutine = null;
        navigation.CompleteLink();
    }

    public void GoTo(Vector3 position)
    {
        // Stop is virtual: for a TerminalAgent it also ends the stroll and restores the area mask,
        // which must happen before the path is computed.
        Stop();
        navigation.avoidancePriority = Chance.Range(RESTING_PRIORITIES + 1, WALKING_PRIORITIES);
        // Set before the branch, because WarpToDestination reads it, also when the path is
        // refused.
        _currentDestination = position;
        if (shouldSkipNavigationMesh)
            WarpToDestination();
        else
            SetPath(NavigationSurface.GetPath(navigation, position, _path));
    }

    public void SetPath(NavigationPath path)
    {
        // Lets a subclass set its speed first; TerminalAgent returns here from strolling to full
        // speed.
        OnBeforeMove();
        SetAgentPath(path);
    }

    /// <summary>A path that cannot be walked is jumped.</summary>
    public void SetAgentPath(NavigationPath path)
    {
        if (navigation.SetPath(path))
            navigation.isStopped = false;
        else
            WarpToDestination();
    }

    /// <summary>Walks somewhere without making it the destination that the model waits for.</summary>
    public void MoveAgentTo(Vector3 destination)
    {
        navigation.SetDestination(destination);
        navigation.isStopped = false;
    }

    /// <summary>The model says that the walk is over; an agent that will not get there by itself is put there.</summary>
    public void OnDestinationReach(bool forceWarp)
    {
        // Squares are compared, so the limit is about 0.71 of the desired speed: at a desired 2
        // m/s, anything below about 1.41 counts as stuck.
        var isStuck = !navigation.isStopped && navigation.velocity.LengthSquared() < navigation.desiredVelocity.LengthSquared() / 2;
        if (isStuck || forceWarp || shouldSkipNavigationMesh || navigation.pathStatus != PathStatus.Complete)
        {
            CompleteOffMeshLink();
            WarpToDestination();
        }

        navigation.avoidancePriority = Chance.Range(0, RESTING_PRIORITIES);
    }

    public float GetDistanceToCurrentTarget() => shouldSkipNavigationMesh || navigation.pathStatus != PathStatus.Complete
        ? Vector3.Distance(transform.position, _currentDestination)
        : navigation.remainingDistance;

    public float CalculateDistanceTo(Vector3 target) => shouldSkipNavigationMesh
        ? Vector3.Distance(transform.position, target)
        : NavigationSurface.CalculateDistanceTo(transform.position, target);

    protected override void OnCreate() => navigation.crossesLinksItself = false;

    protected override void OnEnable()
    {
        // OnDisable switches the navigation off, so a re-enabled agent skips this and is placed by
        // its next Stop or GoTo.
        if (navigation.enabled)
            PlaceAgentOnNavigationMesh();
        navigation.avoidancePriority = Chance.Range(0, RESTING_PRIORITIES);
    }

    protected override void OnDisable() => navigation.enabled = false;

    protected virtual void OnBeforeMove() { }

    protected virtual void OnSpeedChanged(float newSpeed) => speed = newSpeed;

    private void WarpToDestination()
    {
        if (!navigation.Warp(_currentDestination))
            Log.Warning("Agent warp to {0} failed", _currentDestination);
    }

    private IEnumerator<Wait> CrossLink(NavigationLink link)
    {
        var target = link.transform.ToWorld(link.endPoint);
        transform.rotation = Rotations.Yaw(Rotations.YawOf(target - transform.position));
        while (true)
        {
            // The navigation speed already contains the time scale, hence frame time: 6 m/s over
            // 0.02 s moves 0.12 m.
            transform.position = MathEx.MoveTowards(transform.position, target, navigation.speed * Clock.frameTime);
            // A squared distance, so the crossing ends within one centimetre.
            if (Vector3.DistanceSquared(transform.position, target) < 1e-4f)
                break;
            yield return Wait.Frame;
        }

        navigation.CompleteLink();
    }
}
