/*
 * Joins a facility's service road to the gate's own entry or exit path, in driving order, so that
 * a gate with no road in the lists still gets a trip made of the gate's path alone.
 */
namespace Tarsel.Game;

/// <summary>The service road from a facility to each gate and back, by gate index.</summary>
public class AircraftGatesPaths : Component
{
    public IReadOnlyList<PathManager> gateIncomingPaths { get; init; } = [];
    public IReadOnlyList<PathManager> gateOutgoingPaths { get; init; } = [];

    /// <summary>
    /// A gate past the end of the list gives Vector3.Zero, not an exception.
    /// </summary>
    public Vector3 GetIncomingPathStart(int gateIndex) =>
        gateIndex < gateIncomingPaths.Count ? gateIncomingPaths[gateIndex].waypoints[0].position : Vector3.Zero;

    public Vector3 GetOutgoingPathEnd(int gateIndex)
    {
        if (gateIndex >= gateOutgoingPaths.Count)
            return Vector3.Zero;

        var path = gateOutgoingPaths[gateIndex];
        // A reversed path ends at its first waypoint: with five of them the end is index 0 if
        // reversed and index 4 if not.
        return path.waypoints[path.reverse ? 0 : ^1].position;
    }

    public virtual ISplinePath[] GetIncomingPathToStand(ApronController apron, int gateIndex, Type resourceType) =>
        [.. IfPresent(gateIncomingPaths, gateIndex), GetEntryPath(apron.GetAircraftGate(gateIndex), resourceType)];

    public virtual ISplinePath[] GetOutgoingPathFromStand(ApronController apron, int gateIndex, Type resourceType) =>
        [GetExitPath(apron.GetAircraftGate(gateIndex), resourceType), .. IfPresent(gateOutgoingPaths, gateIndex)];

    protected static PathManager[] IfPresent(IReadOnlyList<PathManager> paths, int index) => index < paths.Count ? [paths[index]] : [];

    protected virtual PathManager GetEntryPath(AircraftGateController gate, Type resourceType) => gate.GetIncomingPath(resourceType);

    protected virtual PathManager GetExitPath(AircraftGateController gate, Type resourceType) => gate.GetOutgoingPath(resourceType);
}
