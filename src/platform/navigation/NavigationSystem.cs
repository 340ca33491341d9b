/*
 * Keeps the list of enabled agents and the current mesh, and walks the agents in two passes a
 * frame. Agents enter and leave through Add and Remove, which keep each slot equal to the agent's
 * place in the list.
 */
namespace Tarsel.Platform;

/// <summary>Moves every enabled <see cref="NavigationAgent"/> once a frame.</summary>
public sealed class NavigationSystem : FrameSystem
{
    private readonly List<NavigationAgent> _agents = [];
    private readonly AgentGrid _grid = new();
    private float _avoidancePredictionTime = 2;

    /// <summary>How many seconds ahead walkers look for collisions.</summary>
    public static float avoidancePredictionTime
    {
        get => PerApp<NavigationSystem>.instance._avoidancePredictionTime;
        set => PerApp<NavigationSystem>.instance._avoidancePredictionTime = value;
    }

    internal NavigationMesh? mesh { get; set; }

    protected internal override FrameStage stage => FrameStage.Navigation;

    internal void Add(NavigationAgent agent)
    {
        agent.slot = _agents.Count;
        _agents.Add(agent);
    }

    internal void Remove(NavigationAgent agent)
    {
        var last = _agents[^1];
        // The last agent fills the gap, so no others shift. The slot is reset last because the
        // agent may itself be the last.
        _agents[agent.slot] = last;
        last.slot = agent.slot;
        _agents.RemoveAt(_agents.Count - 1);
        agent.slot = -1;
    }

    protected internal override void Run()
    {
        var seconds = Clock.frameTime;
        // Move divides by the frame time, so it must be above zero.
        if (mesh == null || seconds <= 0)
            return;

        _grid.Clear();
        // All plan before the first moves, so everybody reacts to positions from the start of the
        // frame.
        foreach (var agent in _agents)
        {
            agent.Plan();
            _grid.Add(agent);
        }

        foreach (var agent in _agents)
            agent.Move(mesh, _grid, seconds, _avoidancePredictionTime);
    }
}
