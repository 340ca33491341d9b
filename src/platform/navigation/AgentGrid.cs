namespace Tarsel.Platform;

/// <summary>A spatial hash of the agents, filled anew each frame, that finds the few standing near a point.</summary>
internal sealed class AgentGrid
{
    /// <summary>Everybody this many metres or less from a point is among its neighbours, unless there are too many.</summary>
    public const float RANGE = 1.5f;

    private const float CELL_SIZE = 2 * RANGE;

    // The hash wraps the ground onto a square of this many cells a side.
    private const int SIDE = 64;

    // The cap keeps the cost linear however tightly a crowd is packed.
    private const int MOST_PER_CELL = 12;

    private readonly NavigationAgent?[] _heads = new NavigationAgent?[SIDE * SIDE];
    private readonly List<int> _filled = [];
    private readonly List<NavigationAgent> _neighbours = [];

    public void Clear()
    {
        foreach (var bucket in _filled)
            _heads[bucket] = null;
        _filled.Clear();
    }

    public void Add(NavigationAgent agent)
    {
        var bucket = Bucket(agent.position.X, agent.position.Z);
        agent.nextInGrid = _heads[bucket];
        if (agent.nextInGrid == null)
            _filled.Add(bucket);
        _heads[bucket] = agent;
    }

    /// <summary>The others within <see cref="RANGE"/> of an agent. The list is valid until the next call.</summary>
    public List<NavigationAgent> Around(NavigationAgent agent)
    {
        _neighbours.Clear();
        var position = agent.position;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var other = _heads[Bucket(position.X + (quarter % 2 == 0 ? -RANGE : RANGE), position.Z + (quarter < 2 ? -RANGE : RANGE))];
            for (var seen = 0; other != null && seen < MOST_PER_CELL; seen++, other = other.nextInGrid)
            {
                if (other != agent && Vector3.DistanceSquared(other.position, position) < RANGE * RANGE)
                    _neighbours.Add(other);
            }
        }

        return _neighbours;
    }

    private static int Bucket(float x, float z) => Wrap(x) * SIDE + Wrap(z);

    private static int Wrap(float coordinate) => (int)MathF.Floor(coordinate / CELL_SIZE) & (SIDE - 1);
}
