namespace Tarsel.Content;

/// <summary>The runway and the taxiway, which form a one-way ring: aircraft land and take off eastwards and taxi westwards.</summary>
public sealed class AirfieldLayout
{
    /// <summary>The turning radius of a taxiing aircraft.</summary>
    public const float TAXI_TURN = 12;

    public const float RUNWAY_WIDTH = 18;
    public const float TAXIWAY_WIDTH = 12;

    private const float SEPARATION = 30;

    /// <summary>Metres from the outermost stands to the ends of the taxiway, where others wait clear of them.</summary>
    private const float END_ROOM = 33;

    private const float APPROACH = 270;
    private const float TAKE_OFF_ROLL = 85;
    private const float CLIMB = 260;

    public AirfieldLayout(float firstStandX, float lastStandX, float taxiwayZ)
    {
        (this.taxiwayZ, runwayZ) = (taxiwayZ, taxiwayZ + SEPARATION);
        var (west, east) = (firstStandX - END_ROOM, lastStandX + END_ROOM);
        runway = Rect.Between(new(west - 22, runwayZ - RUNWAY_WIDTH / 2), new(east + 30, runwayZ + RUNWAY_WIDTH / 2));
        (touchdownX, liftOffX) = (MathEx.Lerp(west, east, 0.15f), west + TAKE_OFF_ROLL);
        holdingPoint = new Vector3(west, 0, taxiwayZ);

        var arrival = new Track(new Vector3(east, 0, runwayZ), Track.EAST).Right(TAXI_TURN).Straight(2);
        runwayExit = arrival.points;
        taxiway = arrival.Onwards().ToZ(taxiwayZ + TAXI_TURN).Right(TAXI_TURN).ToX(west).points;
        runwayEntry = new Track(holdingPoint, Track.WEST).Right(SEPARATION / 2, 180).points;
    }

    public float taxiwayZ { get; }
    public float runwayZ { get; }
    public Rect runway { get; }
    public float touchdownX { get; }
    public float liftOffX { get; }
    public Vector3 holdingPoint { get; }

    /// <summary>From the runway's centre line to where a landing ends.</summary>
    public Vector3[] runwayExit { get; }

    /// <summary>From there past every stand to the holding point.</summary>
    public Vector3[] taxiway { get; }

    /// <summary>From the holding point onto the runway's centre line.</summary>
    public Vector3[] runwayEntry { get; }

    public Vector3[] landing => [.. Flight(touchdownX, -APPROACH, slope: 0.13f).Reverse(), .. runwayExit];
    public Vector3[] takeOff => [.. runwayEntry, .. Flight(liftOffX, CLIMB, slope: 0.2f)];

    /// <summary>A slope that leaves the runway in a smooth curve. Its points lie closest where it bends.</summary>
    private IEnumerable<Vector3> Flight(float groundX, float reach, float slope)
    {
        const float BEND = 25;
        const int POINTS = 16;
        return Enumerable.Range(0, POINTS + 1)
            .Select(i => reach * i * i / (POINTS * POINTS))
            .Select(metres => new Vector3(groundX + metres, slope * (float.Hypot(metres, BEND) - BEND), runwayZ));
    }
}
