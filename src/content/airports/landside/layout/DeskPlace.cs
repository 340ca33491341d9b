namespace Tarsel.Content;

/// <summary>A desk, lane, store or gate where it stands in the terminal, facing south.</summary>
public sealed record DeskPlace(Desk desk, Vector3 position)
{
    public const float YAW = 180;

    /// <summary>Metres between two passengers in a line.</summary>
    private const float QUEUE_SPACING = 1.15f;

    public Rect footprint => ToWorld(desk.footprint);

    /// <summary>Where the passenger who is being served stands.</summary>
    public Vector3 head => ToWorld(desk.customer);

    public Vector3 ToWorld(Vector3 point) => position + new Vector3(-point.X, point.Y, -point.Z);

    public Rect ToWorld(Rect area) => Rect.Between(position.OnGround() - area.min, position.OnGround() - area.max);

    /// <summary>A line that runs south from the head and then folds back beside itself.</summary>
    public Vector3[] QueueInDepth(int length, int folded) =>
    [
        .. Enumerable.Range(0, length).Select(i => head - Vector3.UnitZ * (i * QUEUE_SPACING)),
        .. Enumerable.Range(0, folded).Select(i => head - new Vector3(1.6f, 0, (length - 1 - i) * QUEUE_SPACING)),
    ];

    /// <summary>A line that winds to and fro along the wall, west of the head.</summary>
    public Vector3[] QueueInRows(int rows, int length) =>
    [
        head,
        .. from row in Enumerable.Range(0, rows)
           from i in Enumerable.Range(0, length)
           select head - new Vector3((row % 2 == 0 ? i : length - 1 - i) * QUEUE_SPACING, 0, 1.2f + row * 1.5f),
    ];
}
