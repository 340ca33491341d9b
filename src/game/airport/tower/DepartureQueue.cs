namespace Tarsel.Game;

/// <summary>
/// The aircraft that wait for the taxiway. Whoever finds its route clear goes first, until one has waited too long:
/// stands ask in their order, so at a busy airport the last would never get its turn.
/// </summary>
public sealed class DepartureQueue
{
    /// <summary>In game time.</summary>
    public static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly List<Place> _waiting = [];

    /// <summary>Completes when the route is clear and no other aircraft is overdue; the aircraft then leaves the queue.</summary>
    public ICompletable Join(ICompletable routeIsClear)
    {
        _waiting.Add(new Place(this, routeIsClear));
        return _waiting[^1];
    }

    private bool MayGo(Place place) => _waiting is not [var longest, ..] || longest == place || Engine.time.now - longest.since < patience;

    private sealed class Place(DepartureQueue queue, ICompletable routeIsClear) : ICompletable
    {
        public DateTime since { get; } = Engine.time.now;

        public bool IsCompleted()
        {
            if (!queue.MayGo(this) || !routeIsClear.IsCompleted())
                return false;

            queue._waiting.Remove(this);
            return true;
        }
    }
}
