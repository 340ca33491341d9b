namespace Tarsel.Content;

/// <summary>What sets one airport apart from the others. The counts are those of the fully built airport.</summary>
public sealed record AirportPlan
{
    public required string name { get; init; }

    /// <summary>What Meadowfield's prices and profits are multiplied by.</summary>
    public required double priceScale { get; init; }

    public required int stands { get; init; }
    public required int carts { get; init; }
    public required int tankers { get; init; }
    public required AirportClass largestClass { get; init; }

    public string scenePath => $"Airports/{name}";
}
