namespace Tarsel.Playtest;

/// <summary>
/// More passengers than any purchase brings, in the same mix as the airport's own: for each one who waits, some who wait
/// nearby; for each one who walks, some who never stop walking from one passenger's place to another's.
/// </summary>
internal sealed class ExtraPassengers
{
    private const float NEARBY_METRES = 2.5f;

    private readonly Dice _dice = new(1);
    private readonly List<NavigationAgent> _walkers = [];
    private readonly Vector3[] _places;

    public ExtraPassengers(Player player, int copies)
    {
        var crowd = Scenes.FindAll<TerminalAgent>();
        _places = [.. crowd.Select(passenger => passenger.transform.position)];
        foreach (var model in crowd.SelectMany(passenger => Enumerable.Repeat(passenger, copies)))
        {
            var place = model.transform.position + (_dice.InsideUnitCircle() * NEARBY_METRES).AtHeight();
            var extra = player.assets.crowd.passengers.GetInstance(place) ?? throw new InvalidOperationException("No passenger could be made.");
            extra.PlaceAgentOnNavigationMesh();
            extra.navigation.enabled = true;
            if (model.navigation.desiredVelocity != Vector3.Zero)
            {
                _walkers.Add(extra.navigation);
            }
            else if (model.movingFreely)
            {
                extra.StartWanderingAround();
            }
        }
    }

    public void KeepWalking()
    {
        foreach (var walker in _walkers.Where(walker => !walker.hasPath))
        {
            walker.SetDestination(_dice.Pick(_places));
            walker.isStopped = false;
        }
    }
}
