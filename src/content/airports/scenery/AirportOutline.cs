namespace Tarsel.Content;

/// <summary>What the scenery must know of an airport's ground plan in order to fit around it.</summary>
public sealed record AirportOutline
{
    /// <summary>The fenced lawn with the apron, the taxiways and the runway.</summary>
    public required Rect airfield { get; init; }

    /// <summary>The part of the terminal that lies along the airfield and takes the place of the fence.</summary>
    public required Rect concourse { get; init; }

    /// <summary>The part of the terminal that reaches from there to the street.</summary>
    public required Rect terminal { get; init; }

    /// <summary>The highway that passes the terminal, and runs on along x to both horizons.</summary>
    public required Rect street { get; init; }

    /// <summary>The z of the runway's centre line, under which nothing tall may stand.</summary>
    public required float runwayZ { get; init; }

    /// <summary>Anything else that is built on, outside all these.</summary>
    public IReadOnlyList<Rect> reserved { get; init; } = [];

    /// <summary>Everything from the far side of the street to the far side of the airfield.</summary>
    public Rect whole => Rect.Between(new Vector2(airfield.x, street.y), airfield.max);
}
