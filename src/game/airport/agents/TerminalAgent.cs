namespace Tarsel.Navigation;

/// <summary>The passenger that the player sees for a unit of the flow: it walks, strolls while it waits, and carries its bags.</summary>
public sealed class TerminalAgent : AgentBase
{
    // Seconds of frame time.
    private const float FIRST_STROLL = 1;
    private const float STROLL_INTERVAL = 10;

    private const float STROLL_SPEED_FACTOR = 0.5f;

    private readonly Action _moveFreely;
    private readonly Action<float> _onSpeedChanged;
    private NavigationAreas _areaMask;

    public TerminalAgent() => (_moveFreely, _onSpeedChanged) = (MoveFreely, OnSpeedChanged);

    public required GlobalConfig config { get; init; }

    /// <summary>How far a stroll goes along x and z, in metres.</summary>
    public float movingRange { get; init; } = 5;

    /// <summary>Strolls from the start, with no section to tell it so.</summary>
    public bool moveOnAwake { get; init; }

    /// <summary>Holds the bag that will be checked in, or that has been claimed.</summary>
    public required SceneObject bagWrapper { get; init; }

    public BagSpawner? handLuggageSpawner { get; init; }

    public Bag? bag => Bag.On(bagWrapper);

    public Bag? handLuggage { get; private set; }

    public bool movingFreely { get; private set; }

    public void TakeHandLuggage()
    {
        handLuggage?.sceneObject.active = false;
        handLuggage = handLuggageSpawner?.GetInstance();
    }

    public void TakeBag(Bag? newBag)
    {
        if (newBag == null)
            return;

        bag?.Dispose();
        newBag.PutOn(bagWrapper);
    }

    public void SpawnBag(BagSpawnerConnector spawner) => TakeBag(spawner.GetInstance());

    public void StartWanderingAround()
    {
        movingFreely = true;
        if (shouldSkipNavigationMesh)
            return;

        navigation.areaMask = NavigationAreas.Walkable;
        InvokeRepeating(_moveFreely, FIRST_STROLL, STROLL_INTERVAL);
    }

    public bool CanMoveFreely() => navigation.isStopped;

    public override void Stop()
    {
        StopWandering();
        base.Stop();
    }

    /// <summary>Goes back to the pool, and the bag to its own.</summary>
    public void Dispose()
    {
        bag?.Dispose();
        sceneObject.Require<Disposer>().Dispose();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _areaMask = navigation.areaMask;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        speed = config.passengerSpeed;
        TakeHandLuggage();
        if (moveOnAwake)
            StartWanderingAround();
        config.onPassengerSpeedChanged += _onSpeedChanged;
    }

    protected override void OnDisable()
    {
        StopWandering();
        config.onPassengerSpeedChanged -= _onSpeedChanged;
        base.OnDisable();
    }

    protected override void OnBeforeMove() => speed = config.passengerSpeed;

    protected override void OnSpeedChanged(float newSpeed)
    {
        base.OnSpeedChanged(newSpeed);
        if (movingFreely)
        {
            Stop();
            StartWanderingAround();
        }
    }

    private void MoveFreely()
    {
        speed = config.passengerSpeed * STROLL_SPEED_FACTOR;
        MoveAgentTo(Utils.PositionAround(transform.position, new Vector3(movingRange, 0, movingRange)));
    }

    private void StopWandering()
    {
        navigation.areaMask = _areaMask;
        movingFreely = false;
        CancelInvoke(_moveFreely);
    }
}

/// <summary>Tells of a passenger.</summary>
public sealed class TerminalAgentEvent : SceneEvent<TerminalAgent>;
