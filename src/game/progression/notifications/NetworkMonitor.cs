/*
 * Starts an endless polling routine on the first frame and raises an event only when the status
 * differs from the last one seen.
 */
namespace Tarsel.Game;

/// <summary>Polls whether the internet can be reached, and reports each change.</summary>
public sealed class NetworkMonitor : Component
{
    /// <summary>
    /// Starting as unreachable means a first poll that finds a connection raises
    /// onNetworkAvailable, while one that finds none stays silent.
    /// </summary>
    private Reachability _networkStatus = Reachability.NotReachable;

    /// <summary>Seconds between two polls.</summary>
    public float updateInterval { get; init; } = 1;

    public SceneEvent onNetworkAvailable { get; } = new();
    public SceneEvent onNetworkUnavailable { get; } = new();

    public bool isNetworkAvailable => _networkStatus != Reachability.NotReachable;

    protected override void OnFirstFrame() => StartRoutine(Poll());

    private IEnumerator<Wait> Poll()
    {
        while (true)
        {
            var status = App.services.device.reachability;
            if (status != _networkStatus)
            {
                // Stored before raising, because isNetworkAvailable reads it to pick the event.
                _networkStatus = status;
                (isNetworkAvailable ? onNetworkAvailable : onNetworkUnavailable).Raise();
            }

            yield return Wait.Seconds(updateInterval);
        }
    }
}
