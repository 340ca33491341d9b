namespace Tarsel.Util;

/// <summary>A conveyor. Each bag rides a lane of its own along the belt's path: forwards when pushed, backwards when pulled.</summary>
public sealed class LuggageBelt : Component
{
    /// <summary>A bag that comes fewer seconds than this after the last is held back, to leave a gap.</summary>
    public const float RELAX_TIME = 1;

    // The lanes whose bags can be taken, the oldest first.
    private readonly List<SplineMover> _activeSplines = [];
    private float _lastMoveTime = float.NegativeInfinity;
    private int _relaxCounter;

    /// <summary>Metres per second of game time.</summary>
    public float speed { get; init; } = 1;

    /// <summary>The lanes: movers with the belt's path, on objects that hold nothing but a bag.</summary>
    public required IReadOnlyList<SplineMover> splines { get; init; }

    /// <summary>Bags vanish at the end of the belt instead of waiting there.</summary>
    public bool disposeAfterMove { get; init; }

    public SceneEvent<Bag> onBagMoved { get; } = new();

    public void PullBag(BagSpawnerConnector spawner) => PullBag(spawner.GetInstance());

    public void PullBag(Bag? bag) => HandleBag(bag, reverse: true);

    public void PushBag(BagSpawnerConnector spawner) => PushBag(spawner.GetInstance());

    public void PushBag(Bag? bag) => HandleBag(bag, reverse: false);

    public void HandleAgentBag(TerminalAgent agent) => PushBag(agent.bag);

    public void HandleHandLuggage(TerminalAgent? agent)
    {
        if (agent?.handLuggage is { } bag && bag.sceneObject.IsWithin(agent.sceneObject))
            PushBag(bag);
    }

    public void ReturnHandLuggage(TerminalAgent agent) => agent.TakeHandLuggage();

    /// <summary>Stops the bag that has been on the belt longest and hands it out, if there is one.</summary>
    public Bag? TakeBag(bool unparent)
    {
        if (_activeSplines.Count == 0)
            return null;

        var lane = _activeSplines[0];
        _activeSplines.RemoveAt(0);
        lane.Stop();
        var bag = Bag.On(lane.sceneObject);
        if (unparent)
            bag?.TakeOff();
        return bag;
    }

    protected override void OnCreate()
    {
        foreach (var lane in splines)
            lane.onMoveEnd.Add(() => OnLaneEnd(lane));
    }

    private void HandleBag(Bag? bag, bool reverse)
    {
        if (bag == null)
            return;

        if (FreeLane() is { splinePath: { } path } lane)
        {
            bag.PutOn(lane.sceneObject);
            (lane.reverse, lane.startPoint, lane.speed) = (reverse, reverse ? path.GetWaypointCount() - 1 : 0, speed);
            lane.StartMove();
            KeepDistance(lane);
            _activeSplines.Remove(lane);
            _activeSplines.Add(lane);
        }
        else if (onBagMoved.hasListeners)
        {
            OnBagMoved(bag);
        }
        else
        {
            // With no lane to wait on and nobody to take it, it would never return to its pool.
            bag.Dispose();
        }
    }

    private SplineMover? FreeLane()
    {
        for (var i = 0; i < splines.Count; i++)
        {
            if (splines[i].sceneObject.children.Count == 0)
                return splines[i];
        }

        return null;
    }

    private void KeepDistance(SplineMover lane)
    {
        _relaxCounter = Clock.time - _lastMoveTime < RELAX_TIME ? _relaxCounter + 1 : 0;
        _lastMoveTime = (float)Clock.time;
        if (_relaxCounter > 0)
            lane.Pause(_relaxCounter * MathF.Max(1 / (speed * Engine.timeScale), Clock.frameTime));
    }

    private void OnLaneEnd(SplineMover lane)
    {
        if (Bag.On(lane.sceneObject) is { } bag)
            OnBagMoved(bag);
        if (lane.sceneObject.children.Count == 0)
            _activeSplines.Remove(lane);
    }

    private void OnBagMoved(Bag bag)
    {
        if (disposeAfterMove)
            bag.Dispose();
        else
            onBagMoved.Raise(bag);
    }
}
