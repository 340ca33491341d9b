namespace Tarsel.Game;

/// <summary>The aircraft's paths to and from each gate, by gate index.</summary>
public sealed class TerminalPaths : Component
{
    private const float SWITCH_RADIUS = 0.1f;

    /// <summary>The landing path, then the taxiways up to the gate's own entry path.</summary>
    public required IReadOnlyList<PathConnector> gateIncomingPaths { get; init; }

    /// <summary>The taxiways from the gate's own exit path, then the take-off path.</summary>
    public required IReadOnlyList<PathConnector> gateOutgoingPaths { get; init; }

    public PathManager GetLandingPath(int gateIndex) => gateIncomingPaths[gateIndex].paths[0];

    public PathManager GetTakeoffPath(int gateIndex) => gateOutgoingPaths[gateIndex].paths[^1];

    public ISplinePath[] GetIncomingPathToStand(ApronController apron, int gateIndex) =>
        [.. gateIncomingPaths[gateIndex].paths.Skip(1), apron.GetAircraftGate(gateIndex).entryPath];

    public ISplinePath[] GetOutgoingPathFromStand(ApronController apron, int gateIndex) =>
        [apron.GetAircraftGate(gateIndex).exitPath, .. gateOutgoingPaths[gateIndex].paths.SkipLast(1)];

    public ISplinePath[] GetMergedIncomingPathToStand(ApronController apron, int gateIndex) =>
        PathUtils.MergePathsMultipleDirections(GetIncomingPathToStand(apron, gateIndex), SWITCH_RADIUS);

    public ISplinePath[] GetMergedOutgoingPathFromStand(ApronController apron, int gateIndex) =>
        PathUtils.MergePathsMultipleDirections(GetOutgoingPathFromStand(apron, gateIndex), SWITCH_RADIUS);
}
