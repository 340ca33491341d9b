namespace Tarsel.Platform;

/// <summary>Makes a navigation mesh the one that agents walk on while it is enabled, and answers path queries on it.</summary>
public sealed class NavigationSurface : Component
{
    public required NavigationMesh mesh { get; init; }

    public IReadOnlyList<NavigationLink> links { get; init; } = [];

    private static NavigationSystem system => PerApp<NavigationSystem>.instance;

    /// <summary>A new path between two points, over all areas.</summary>
    public static NavigationPath GetPath(Vector3 from, Vector3 to) => Calculate(from, to, NavigationAreas.All, new NavigationPath());

    /// <summary>The path from an agent to a point, over the agent's areas.</summary>
    /// <param name="reused">A path to fill in place of a new one.</param>
    public static NavigationPath GetPath(NavigationAgent agent, Vector3 to, NavigationPath? reused = null) =>
        Calculate(agent.transform.position, to, agent.areaMask, reused ?? new NavigationPath());

    public static float GetPathLength(NavigationPath path) => path.LengthFrom(0);

    /// <summary>The walking distance between two points, or the straight one when there is no way.</summary>
    public static float CalculateDistanceTo(Vector3 a, Vector3 b)
    {
        var path = GetPath(a, b);
        return path.status == PathStatus.Complete ? GetPathLength(path) : Vector3.Distance(a, b);
    }

    /// <inheritdoc cref="NavigationMesh.SamplePosition"/>
    public static bool SamplePosition(Vector3 position, float maxDistance, NavigationAreas mask, out Vector3 nearest)
    {
        nearest = position;
        return system.mesh?.SamplePosition(position, maxDistance, mask, out nearest) ?? false;
    }

    protected override void OnCreate()
    {
        foreach (var link in links)
            mesh.AddLink(link);
    }

    protected override void OnEnable() => system.mesh = mesh;

    protected override void OnDisable()
    {
        if (system.mesh == mesh)
            system.mesh = null;
    }

    private static NavigationPath Calculate(Vector3 from, Vector3 to, NavigationAreas mask, NavigationPath path)
    {
        path.Clear();
        system.mesh?.CalculatePath(from, to, mask, path);
        return path;
    }
}
