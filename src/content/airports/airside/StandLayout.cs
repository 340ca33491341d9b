namespace Tarsel.Content;

/// <summary>
/// One stand. Its aircraft faces the terminal and stops with its door always at the same place. The passengers come
/// on its east side; the cart loops round on its west side, and the tanker in front of its nose.
/// </summary>
/// <param name="x">Its centre line.</param>
public sealed record StandLayout(float x, float taxiwayZ)
{
    public const float DOOR_Z = 22;

    /// <summary>Metres east of the centre line at which the footbridge crosses the service road.</summary>
    public const float WALKWAY = 8;

    private const float TURN = AirsideLayout.ROAD_TURN;
    private const float LOOP = 3.5f;

    /// <summary>The opening in the terminal's wall.</summary>
    public Vector3 gateDoor => At(WALKWAY, 0);

    /// <summary>Where boarding passengers set off, just past the gate's desk.</summary>
    public Vector3 boardingStart => At(WALKWAY, -1.5f);

    /// <summary>Where arriving passengers are handed to the terminal.</summary>
    public Vector3 arrivalsEnd => At(WALKWAY + 1, -1.5f);

    public Vector3 junction => At(AirfieldLayout.TAXI_TURN, taxiwayZ);
    public Vector3 centre => At(0, DOOR_Z + 4);
    public Vector3 stairParking => At(11.5f, DOOR_Z);
    public Vector3 tugParking => At(0, 17.3f);
    public Vector3 rotunda => At(WALKWAY, 11);
    public Vector3 bridgeParking => At(WALKWAY + 1, 18.5f);
    public Vector3 loaderFoot => At(-5.8f, DOOR_Z - 0.4f) with { Y = 0.55f };

    /// <summary>What is marked out on the ground.</summary>
    public Rect area => Rect.Between(new(x - 14, 11), new(x + 14, taxiwayZ - AirfieldLayout.TAXI_TURN));

    public Track cartEntry => new Track(At(-6.5f - TURN, AirsideLayout.EASTBOUND), Track.EAST).Left(TURN).ToZ(17).Left(LOOP, 150);
    public Track cartExit => cartEntry.Onwards().Left(LOOP, 30).ToZ(AirsideLayout.WESTBOUND + TURN).Right(TURN);
    public Track tankerEntry => new Track(At(LOOP + TURN, AirsideLayout.WESTBOUND), Track.WEST).Right(TURN).Straight(1).Left(LOOP - 0.5f).Straight(0.5f);
    public Track tankerExit => tankerEntry.Onwards().Straight(0.5f).Left(LOOP - 0.5f).ToZ(AirsideLayout.EASTBOUND + TURN).Left(TURN);

    /// <summary>From the taxiway to where the middle of that aircraft stops. It is pushed back along the same line.</summary>
    public Vector3[] LeadIn(AircraftDesign design) =>
        [.. new Track(junction, Track.WEST).Left(AirfieldLayout.TAXI_TURN).points, At(0, DOOR_Z + design.door.Z)];

    /// <summary>The sill of that aircraft's door when it is parked.</summary>
    public Vector3 Door(AircraftDesign design) => At(design.radius, DOOR_Z) with { Y = design.sillHeight };

    /// <summary>Where the belt loader ends: just inside that aircraft's hold.</summary>
    public Vector3 LoaderHead(AircraftDesign design) => At(0.55f - design.hold.X, DOOR_Z) with { Y = design.hold.Y + 0.1f };

    /// <summary>The point of the ground that lies so far east of the centre line.</summary>
    public Vector3 At(float east, float z) => new(x + east, 0, z);
}
