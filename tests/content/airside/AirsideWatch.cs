/*
 * Checks the moving things on the airside for collisions and jumps by treating them as groups of
 * balls. The constructor hooks Look to the player's frame event; Look then collects the balls of
 * aircraft and vehicles in world space, compares them with each other and vehicles with
 * passengers, and adds a line to incidents for each contact. NoteJump compares each mover with its
 * position in the frame before. Tests run the game first and read incidents afterwards.
 */
namespace Tarsel.Tests;

/// <summary>Looks at the airside after every frame, as a player would, and notes what touches or jumps.</summary>
public sealed class AirsideWatch
{
    private const float VEHICLE_RADIUS = 0.9f;
    private const float WING_RADIUS = 1;
    private const float WALKER_RADIUS = 0.4f;

    /// <summary>Metres per second that nothing exceeds: in the air or on the runway, and elsewhere.</summary>
    private const float FASTEST_FLIGHT = 100, FASTEST_DRIVE = 40;

    private readonly AirsideWiring _airside;
    private readonly Dictionary<Component, Vector3> _lastPositions = [];

    public AirsideWatch(Player player, AirsideWiring airside)
    {
        _airside = airside;
        player.onFrame += Look;
    }

    public List<string> incidents { get; } = [];

    private void Look()
    {
        List<(string name, List<(Vector3 centre, float radius)> balls)> things = [];
        // Aircraft that wait for landing are not yet in view and may be put anywhere, so they
        // count neither as obstacles nor as jumping.
        foreach (var info in _airside.tower.controller.aircraftInfos.Where(info => info.aircraft.state != AircraftState.WaitForLanding))
        {
            var name = $"{info.aircraft.modelName} ({info.aircraft.state})";
            NoteJump(name, info.aircraftController, info.aircraft.state is AircraftState.Landing or AircraftState.TakingOff ? FASTEST_FLIGHT : FASTEST_DRIVE);
            things.Add((name, [.. Outline(_airside.tower.DesignOf(info.aircraft)).Select(ball => (info.instance.transform.ToWorld(ball.centre), ball.radius))]));
        }
        // Only active passengers on the side where Z is above 0 can meet a vehicle. The list is
        // built once, as each driver is compared with it.
        var walkers = AirportScene.current.landside.crowd.passengers.sceneObject.children
            .Where(child => child.active && child.transform.position.Z > 0 && child.Get<TerminalAgent>() != null)
            .Select(walker => (walker.transform.position, WALKER_RADIUS))
            .ToList();
        foreach (var driver in _airside.serviceRoad.drivers)
        {
            var name = $"{driver.name} {driver.movement.handler.index}";
            NoteJump(name, driver, FASTEST_DRIVE);
            things.Add((name, [.. driver.outline.Where(point => point.isActiveInScene).Select(point => (point.transform.position, VEHICLE_RADIUS))]));
            if (walkers.Exists(walker => Touch(things[^1].balls, [walker])))
                incidents.Add($"{Clock.time:F1} s: {name} at {driver.transform.position:F0} runs into a passenger");
        }

        for (var i = 0; i < things.Count; i++)
        {
            // Comparing with earlier things alone takes each pair once and nothing with itself:
            // three things give 1-0, 2-0 and 2-1.
            foreach (var other in things[..i].Where(other => Touch(things[i].balls, other.balls)))
                incidents.Add($"{Clock.time:F1} s: {things[i].name} at {things[i].balls[0].centre:F0} touches {other.name} at {other.balls[0].centre:F0}");
        }
    }

    private void NoteJump(string name, Component mover, float fastest)
    {
        var position = mover.transform.position;
        // A mover seen for the first time has no earlier position and cannot jump. The allowed
        // distance grows with the time scale: at 40 m/s, frames of 0.05 s and a scale of 10 it is
        // 20 m.
        if (_lastPositions.TryGetValue(mover, out var last) && Vector3.Distance(last, position) > fastest * Clock.frameTime * Engine.timeScale)
            incidents.Add($"{Clock.time:F1} s: {name} jumps from {last:F1} to {position:F1}");
        // Stored after a jump too, so that one jump is noted once and not again in each later
        // frame.
        _lastPositions[mover] = position;
    }

    /// <summary>
    /// The distance between the first balls rules out far pairs cheaply before each ball is
    /// compared with each. Both lists need at least one ball.
    /// </summary>
    private static bool Touch(List<(Vector3 centre, float radius)> some, List<(Vector3 centre, float radius)> others) =>
        Vector3.Distance(some[0].centre, others[0].centre) < 45
        && some.Any(one => others.Any(other => Vector3.Distance(one.centre, other.centre) < one.radius + other.radius));

    /// <summary>Balls along the fuselage and both wings, flattened onto the ground under the aircraft.</summary>
    private static IEnumerable<(Vector3 centre, float radius)> Outline(AircraftDesign design)
    {
        // Steps of one radius make the balls overlap and leave no gap: a length of 10 and a radius
        // of 1 give nine balls, from 4 down to -4.
        for (var z = design.length / 2 - design.radius; z > -design.length / 2; z -= design.radius)
            yield return (Vector3.UnitZ * z, design.radius);
        // The sweep moves a ball back in proportion to its distance from the middle, by nothing at
        // x = 0 and by nearly all of it at the tip. A span of 8 gives balls at -3, -1.5, 0, 1.5
        // and 3.
        for (var x = WING_RADIUS - design.span / 2; x < design.span / 2; x += 1.5f)
            yield return (new Vector3(x, 0, design.wing.front - WING_RADIUS - design.wing.sweep * MathF.Abs(2 * x / design.span)), WING_RADIUS);
    }
}
