/*
 * Turns the rectangles of a TerminalLayout into its Fixtures, with one helper for each kind of
 * room or wall. The TerminalLayout constructor calls Of last, because the list is built at once
 * and reads rooms, gate doors and carousel that must already be set. A position is the middle of a
 * piece, a Rect's y is its south edge, and z falls southwards from the apron wall at 0. The
 * footprints become obstacles in the navigation mesh, so moving a piece changes where passengers
 * can walk.
 */
using static Tarsel.Content.FixtureKind;

namespace Tarsel.Content;

/// <summary>Furnishes a terminal along its walls and between its gates, clear of every queue.</summary>
internal static class Furnishing
{
    /// <summary>
    /// Metres from a room's edge to the middle of a fixture. A bench turned to face east is 0.9
    /// deep, which leaves 0.45 behind it.
    /// </summary>
    private const float OFF_WALL = 0.9f;

    /// <summary>
    /// The filter on the gates drops what would reach past the concourse's east end. Where the last
    /// gate sets that end, it lies 7.5 east of the door, so the plant at 3.6 stays and the bench at
    /// 7.4 goes.
    /// </summary>
    public static IEnumerable<Fixture> Of(TerminalLayout terminal) =>
    [
        .. Checkpoint(terminal.checkIn, Kiosk, Kiosk, Kiosk, Kiosk),
        new(DepartureBoard, new(terminal.checkIn.x + 2.2f, terminal.checkIn.yMax - 3)),
        new(Trolleys, new(terminal.checkIn.x + OFF_WALL, terminal.checkIn.y + 3.6f), Fixture.EAST),
        .. Checkpoint(terminal.security, VendingMachine, VendingMachine, Plant),
        .. terminal.dutyFree.height > 0 ? Corners(terminal.dutyFree) : [],
        .. Lounge(terminal.lounge),
        .. terminal.gateDoors.SelectMany(door => BesideGate(door.X)).Where(fixture => fixture.footprint.xMax < terminal.concourse.xMax - 0.5f),
        .. ConcourseWall(terminal),
        .. Arrivals(terminal.arrivals, terminal.carousel),
    ];

    private static IEnumerable<Fixture> Corners(Rect room) => [new(Plant, room.min + new Vector2(1.2f)), new(Plant, new(room.xMax - 1.2f, room.y + 1.2f))];

    private static IEnumerable<Fixture> Checkpoint(Rect room, params FixtureKind[] alongEastWall) =>
    [
        .. Corners(room),
        .. alongEastWall.Select((kind, i) => new Fixture(kind, new(room.xMax - OFF_WALL, room.y + 6 + 1.3f * i), Fixture.WEST)),
        new(Bench, new(room.x + OFF_WALL, room.y + 7.5f), Fixture.EAST),
        new(Plant, new(room.x + OFF_WALL, room.y + 10.2f)),
    ];

    private static IEnumerable<Fixture> Lounge(Rect lounge)
    {
        // The lounge is 10 deep, so the rows stand 2, 5 and 8 from its south edge.
        for (var z = lounge.y + 2; z < lounge.yMax; z += 3)
        {
            yield return new(Bench, new(lounge.x + 2.5f, z));
            yield return new(CafeTable, new(lounge.xMax - 3.4f, z));
        }

        yield return new(VendingMachine, new(lounge.xMax - OFF_WALL, lounge.center.Y), Fixture.WEST);
        yield return new(Planter, new(lounge.center.X, lounge.yMax - 1));
    }

    private static IEnumerable<Fixture> BesideGate(float door) =>
    [
        new(Plant, new(door + 3.6f, -1.2f)),
        new(Bench, new(door + 7.4f, -1.6f)), new(Bench, new(door + 10.8f, -1.6f)),
        new(Bench, new(door + 7.4f, -4.8f)), new(Bench, new(door + 10.8f, -4.8f)),
        new(DepartureBoard, new(door + 15, -1.2f)),
    ];

    private static IEnumerable<Fixture> ConcourseWall(TerminalLayout terminal)
    {
        FixtureKind[] pattern = [Plant, CafeTable, CafeTable, Plant, Bench, Bench];
        var concourse = terminal.concourse;
        // Places in front of the hall and the wing are filtered out after the pattern is dealt, so
        // they still use up their turn in it.
        return Enumerable.Range(0, (int)(concourse.width / 4))
            .Select(i => new Fixture(pattern[i % pattern.Length], new(concourse.x + 1.6f + 4 * i, concourse.y + 1.5f)))
            .Where(fixture => fixture.position.X < terminal.mainHall.x - 2 || fixture.position.X > terminal.arrivals.xMax + 2);
    }

    private static IEnumerable<Fixture> Arrivals(Rect wing, Rect carousel)
    {
        // A wing 46 deep has its carousel from 22 on, which leaves room for benches at 6, 9.5, 13
        // and 16.5.
        for (var z = wing.y + 6; z < carousel.y - 3; z += 3.5f)
        {
            yield return new(Bench, new(wing.xMax - 2.5f, z));
        }

        for (var z = wing.yMax - 1.2f; z > wing.y + 1; z -= 7)
        {
            yield return new(Plant, new(wing.x + 1.2f, z));
        }

        yield return new(Trolleys, new(wing.xMax - OFF_WALL, carousel.yMax + 2.5f), Fixture.WEST);
        yield return new(DepartureBoard, new(wing.xMax - 4.2f, carousel.yMax + 3.5f));
        yield return new(Planter, new(wing.xMax - 2.4f, wing.yMax - 2.6f));
        yield return new(VendingMachine, new(wing.xMax - OFF_WALL, wing.y + 2.6f), Fixture.WEST);
    }
}
