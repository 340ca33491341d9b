namespace Tarsel.Game;

/// <summary>The service road together with each vehicle's way out of and into its parking spot.</summary>
public sealed class HandlingPaths : AircraftGatesPaths
{
    /// <summary>From the road into the parking spot, by vehicle index.</summary>
    public IReadOnlyList<PathManager> handlerEntryPaths { get; init; } = [];

    /// <summary>From the parking spot onto the road, by vehicle index.</summary>
    public IReadOnlyList<PathManager> handlerExitPaths { get; init; } = [];

    public Vector3 GetStartPosition(int handlerIndex) =>
        handlerExitPaths.Count == 0 ? GetIncomingPathStart(0) : handlerExitPaths[handlerIndex].waypoints[0].position;

    public Vector3 GetStartDirection(int handlerIndex) =>
        handlerExitPaths.Count == 0 ? Vector3.UnitZ : handlerExitPaths[handlerIndex].waypoints[0].forward;

    public Vector3 GetExitPosition(int handlerIndex) => handlerExitPaths[handlerIndex].waypoints[^1].position;

    public Vector3 GetEnterPosition(int handlerIndex) => handlerEntryPaths[handlerIndex].waypoints[0].position;

    public ISplinePath[] GetIncomingPathToStand(ApronController apron, int handlerIndex, int gateIndex, Type resourceType) =>
        [.. IfPresent(handlerExitPaths, handlerIndex), .. GetIncomingPathToStand(apron, gateIndex, resourceType)];

    public ISplinePath[] GetOutgoingPathFromStand(ApronController apron, int handlerIndex, int gateIndex, Type resourceType) =>
        [.. GetOutgoingPathFromStand(apron, gateIndex, resourceType), .. IfPresent(handlerEntryPaths, handlerIndex)];
}
