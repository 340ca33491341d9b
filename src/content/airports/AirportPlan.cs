namespace Tarsel.Content;

/// <summary>What sets one airport apart from the others. The counts are those of the fully built airport.</summary>
public sealed record AirportPlan
{
    public required string name { get; init; }

    /// <summary>What Meadowfield's profits are multiplied by.</summary>
    public required double profitScale { get; init; }

    /// <summary>What Meadowfield's prices are multiplied by: more than its profits, as the player brings boosters and research along.</summary>
    public required double priceScale { get; init; }

    /// <summary>The coins for the second star, and how many times dearer each further one is. They set how long the airport lasts.</summary>
    public required (double first, double factor) starPrices { get; init; }

    public required Landscape landscape { get; init; }
    public required int stands { get; init; }
    public required int carts { get; init; }
    public required int tankers { get; init; }
    public required AirportClass largestClass { get; init; }

    public required int taxiSpots { get; init; }

    /// <summary>An airport that buses come to also takes its arrivals away by bus.</summary>
    public int busSpots { get; init; }

    public bool hasTrain { get; init; }

    public required int desks { get; init; }

    /// <summary>At least as many as desks, since each desk needs one.</summary>
    public required int lanes { get; init; }

    /// <summary>Duty-free stores; with none there is no duty free.</summary>
    public int stores { get; init; }

    /// <summary>Desks, lanes and gates work by taps until staff are hired for them.</summary>
    public bool isManual { get; init; }

    /// <summary>What comes to each parking spot, in the order of unlocking.</summary>
    public IReadOnlyList<Transport> spots =>
    [
        .. Enumerable.Repeat(Transport.Taxi, taxiSpots),
        .. Enumerable.Repeat(Transport.Bus, busSpots),
        .. Enumerable.Repeat(Transport.Train, hasTrain ? 1 : 0),
    ];

    public string scenePath => $"Airports/{name}";
}

public enum Transport { Taxi, Bus, Train }
