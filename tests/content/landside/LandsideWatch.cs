/*
 * Hooks itself to the player's frame event and compares the positions of passengers and vehicles
 * with those of the frame before. A frame is handled in a fixed order: single movers are checked,
 * then passengers standing in one spot, and only then are the stored positions replaced, since
 * both checks need the old ones. What looks wrong is added to the public incident list, which the
 * test reads at the end.
 */
namespace Tarsel.Tests;

/// <summary>Follows every passenger and road vehicle from frame to frame, at normal speed, and notes what would look wrong.</summary>
public sealed class LandsideWatch
{
    /// <summary>
    /// Counted in frames, so its length in seconds depends on the frame rate of the player.
    /// </summary>
    private const int LONGEST_PILE_UP_FRAMES = 60;

    private readonly LandsideWiring _landside;
    private readonly Rect[] _obstacles;
    private Dictionary<Component, Vector3> _positions = [];
    /// <summary>
    /// Rebuilt on each frame from those who overlap now, so a passenger who moves on or is left
    /// alone starts again from zero.
    /// </summary>
    private Dictionary<Component, int> _framesOverlapped = [];

    public LandsideWatch(Player player, LandsideWiring landside)
    {
        _landside = landside;

        // The security line spans its arches, and a gate is walked through.
        var terminal = landside.layout.terminal;
        // The line is recognised by its width alone, so any other obstacle of exactly that width
        // is left out too.
        _obstacles = [.. landside.layout.Obstacles().Where(obstacle => obstacle.width != terminal.security.width).Except(terminal.gates.Select(gate => gate.footprint))];
        player.onFrame += Look;
    }

    public List<string> incidents { get; } = [];

    private static IEnumerable<Vector2> Spine(VehicleMovementController vehicle) =>
        (vehicle.name == "Bus" ? (float[])[-3.4f, -1.7f, 0, 1.7f, 3.4f] : [-1.1f, 0, 1.1f])
        .Select(ahead => vehicle.transform.ToWorld(Vector3.UnitZ * ahead).OnGround());

    private void Look()
    {
        var passengers = _landside.root.GetAllInChildren<TerminalAgent>();
        var vehicles = _landside.root.GetAllInChildren<VehicleMovementController>()
            .FindAll(vehicle => _landside.layout.street.road.Contains(vehicle.transform.position.OnGround()));
        foreach (var passenger in passengers)
            Follow(passenger);
        foreach (var vehicle in vehicles)
            Follow(vehicle, vehicles);

        // Standing means exactly the same position as in the last frame, so people who pass
        // through each other while walking are not counted.
        var standing = passengers.FindAll(passenger => _positions.GetValueOrDefault(passenger) == passenger.transform.position);
        _framesOverlapped = standing
            .GroupBy(passenger => Vector3.Round(passenger.transform.position * 4))
            .SelectMany(spot => spot.Skip(1))
            .ToDictionary(Component (passenger) => passenger, passenger => _framesOverlapped.GetValueOrDefault(passenger) + 1);
        // Equality, not "at least", notes a pile-up once and not again on each later frame.
        foreach (var (passenger, _) in _framesOverlapped.Where(entry => entry.Value == LONGEST_PILE_UP_FRAMES))
            Note(passenger, "stands inside another");

        _positions = passengers.Concat<Component>(vehicles).ToDictionary(mover => mover, mover => mover.transform.position);
    }

    private void Follow(TerminalAgent passenger)
    {
        var position = passenger.transform.position;
        if (Array.Exists(_obstacles, obstacle => obstacle.Contains(position.OnGround())))
            Note(passenger, "is inside a wall or desk");
        if (!_positions.TryGetValue(passenger, out var before))
            return;

        // One who leaves the pool in the frame in which it went back has not jumped.
        var hasJustAppeared = position.Z > 5 || _landside.layout.street.pavement.Grown(1).Contains(position.OnGround());
        // Near the pavement or beyond Z = 5 only leaps of more than 3 are excused; a jump of 1 is
        // noted there as anywhere else.
        if (Vector3.Distance(before, position) is > 0.6f and var distance && !(hasJustAppeared && distance > 3))
            Note(passenger, $"jumped from {before:F1}");
    }

    private void Follow(VehicleMovementController vehicle, List<VehicleMovementController> all)
    {
        // The limit is a speed of 40 units a second, scaled to the frame, unlike the fixed step
        // for passengers.
        if (_positions.TryGetValue(vehicle, out var before) && Vector3.Distance(before, vehicle.transform.position) > 40 * Clock.frameTime)
            Note(vehicle, $"jumped from {before:F1}");
        if (all.Find(other => other != vehicle && Spine(vehicle).Any(a => Spine(other).Any(b => Vector2.Distance(a, b) < 1.9f))) is { } hit)
            Note(vehicle, $"touches {hit.name} at {hit.transform.position:F1}");
    }

    private void Note(Component who, string what) => incidents.Add($"{Clock.time:F1} s: {who.name} at {who.transform.position:F1} {what}");
}
