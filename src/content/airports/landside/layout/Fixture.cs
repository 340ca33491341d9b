namespace Tarsel.Content;

public enum FixtureKind { Bench, Plant, Planter, Kiosk, VendingMachine, CafeTable, DepartureBoard, Trolleys }

/// <summary>A piece of furniture where it stands in the terminal. Passengers walk around it.</summary>
/// <param name="yaw">The way it faces: south, west or east.</param>
public sealed record Fixture(FixtureKind kind, Vector2 position, float yaw = Fixture.SOUTH)
{
    public const float SOUTH = 180, WEST = -90, EAST = 90;

    public Rect footprint => Rect.Around(position, yaw is WEST or EAST ? new Vector2(size.Y, size.X) : size);

    private Vector2 size => kind switch
    {
        FixtureKind.Bench => new(3, 0.9f),
        FixtureKind.Planter => new(2.6f),
        FixtureKind.CafeTable => new(2.2f, 1.1f),
        FixtureKind.DepartureBoard => new(3, 0.4f),
        FixtureKind.Trolleys => new(2.6f, 1.1f),
        _ => Vector2.One,
    };
}
