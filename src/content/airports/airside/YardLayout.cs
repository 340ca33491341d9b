namespace Tarsel.Content;

/// <summary>
/// A facility's parking bays, one behind the other as seen from the terminal. Vehicles come up the eastern aisle,
/// drive westwards through their bay and go down the western aisle, so nobody crosses or reverses.
/// </summary>
public sealed class YardLayout
{
    public const float BAY_PITCH = 5;

    private const float FIRST_BAY_Z = 14;
    private const float TURN = AirsideLayout.ROAD_TURN;
    private const float BUILDING_WIDTH = 14;

    private readonly float _westAisle;
    private readonly float _eastAisle;
    private readonly float _stopX;
    private readonly bool _isWest;

    private YardLayout(float westAisle, float width, float stop, int bayCount, bool isWest)
    {
        (_westAisle, _eastAisle, _stopX, this.bayCount, _isWest) = (westAisle, westAisle + width, westAisle + stop, bayCount, isWest);
        area = Rect.Between(new(_westAisle - 3, 0), new(_eastAisle + 3, Bay(bayCount - 1).Z + 4.5f));
        building = new Rect(isWest ? area.x - BUILDING_WIDTH : area.xMax, 10, BUILDING_WIDTH, 14);
    }

    public int bayCount { get; }

    /// <summary>Its pavement.</summary>
    public Rect area { get; }

    /// <summary>The site of its shed or its tanks, on the far side from the stands.</summary>
    public Rect building { get; }

    /// <summary>Where its vehicles join the service road, and where they leave it.</summary>
    public Vector3 roadStart => Exit(0)[^1];

    /// <inheritdoc cref="roadStart"/>
    public Vector3 roadEnd => _isWest ? new(_eastAisle + TURN, 0, AirsideLayout.WESTBOUND) : new(_eastAisle - TURN, 0, AirsideLayout.EASTBOUND);

    /// <summary>A yard west of the stands, long enough for tugs with their trailers.</summary>
    public static YardLayout West(float eastAisle, int bays) => new(eastAisle - 19, width: 19, stop: 5.5f, bays, isWest: true);

    public static YardLayout East(float westAisle, int bays) => new(westAisle, width: 14, stop: 7, bays, isWest: false);

    /// <summary>Where a vehicle parks, facing west.</summary>
    public Vector3 Bay(int index) => new(_stopX, 0, FIRST_BAY_Z + index * BAY_PITCH);

    public Vector3[] Exit(int index)
    {
        var aisle = new Track(Bay(index), Track.WEST).ToX(_westAisle + TURN).Left(TURN);
        return (_isWest ? aisle.ToZ(AirsideLayout.EASTBOUND + TURN).Left(TURN) : aisle.ToZ(AirsideLayout.WESTBOUND + TURN).Right(TURN)).points;
    }

    public Vector3[] Entry(int index)
    {
        var aisle = _isWest ? new Track(roadEnd, Track.WEST).Right(TURN) : new Track(roadEnd, Track.EAST).Left(TURN);
        return aisle.ToZ(Bay(index).Z - TURN).Left(TURN).ToX(_stopX).points;
    }

    /// <summary>The service road from one point of a lane to another.</summary>
    public static Vector3[] Road(Vector3 from, Vector3 to) => new Track(from, to.X > from.X ? Track.EAST : Track.WEST).ToX(to.X).points;
}
