namespace Tarsel.Game;

/// <summary>
/// Reserves the room that an aircraft needs beyond its own route: the holding point while it stands there,
/// and the junction into which its wing or its tail swings as it turns.
/// </summary>
public sealed class TaxiwayGuard : Component, IFrameHook
{
    private readonly List<int> _pushingBack = [];

    public required WaypointTrafficController trafficController { get; init; }

    /// <summary>The last waypoint of every route to the runway.</summary>
    public required Vector3 holdingPoint { get; init; }

    /// <summary>Where the stand with a gate index leaves the taxiway; also asked for the places beyond both ends of the row.</summary>
    public required Func<int, Vector3> junction { get; init; }

    public void OnTaxiToStand(Aircraft aircraft, AircraftStand stand) => trafficController.OnWaypointApproach(junction(stand.index - 1));

    public void OnParked(Aircraft aircraft, AircraftStand stand) => trafficController.OnWaypointLeft(junction(stand.index - 1));

    public void OnTaxiToRunway(Aircraft aircraft, AircraftStand stand)
    {
        trafficController.OnWaypointApproach(holdingPoint);
        trafficController.OnWaypointApproach(junction(stand.index + 1));
        _pushingBack.Add(stand.index);
    }

    public void OnTakeOff(Aircraft aircraft, AircraftStand stand)
    {
        trafficController.OnWaypointLeft(holdingPoint);
        EndPushback(stand.index);
    }

    public void OnFrame()
    {
        for (var i = _pushingBack.Count - 1; i >= 0; i--)
        {
            if (trafficController.IsWaypointFree(junction(_pushingBack[i])))
                EndPushback(_pushingBack[i]);
        }
    }

    private void EndPushback(int gateIndex)
    {
        if (_pushingBack.Remove(gateIndex))
            trafficController.OnWaypointLeft(junction(gateIndex + 1));
    }
}
