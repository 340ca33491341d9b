namespace Tarsel.Content;

/// <summary>What an airport's street and terminal hold when they are fully built.</summary>
public sealed record LandsidePlan
{
    /// <summary>What Meadowfield's prices and profits are multiplied by.</summary>
    public double priceScale { get; init; } = 1;

    public required int taxiSpots { get; init; }

    /// <summary>An airport that buses come to also takes its arrivals away by bus.</summary>
    public int busSpots { get; init; }

    public bool hasTrain { get; init; }

    public required int desks { get; init; }

    /// <summary>At least as many as desks, since each desk needs one.</summary>
    public required int lanes { get; init; }

    /// <summary>Duty-free stores; with none there is no duty free.</summary>
    public int stores { get; init; }

    /// <summary>One for each aircraft stand.</summary>
    public required int gates { get; init; }

    /// <summary>Desks, lanes and gates work by taps until staff are hired for them.</summary>
    public bool isManual { get; init; }

    /// <summary>What comes to each parking spot, in the order of unlocking.</summary>
    public IReadOnlyList<Transport> spots =>
    [
        .. Enumerable.Repeat(Transport.Taxi, taxiSpots),
        .. Enumerable.Repeat(Transport.Bus, busSpots),
        .. Enumerable.Repeat(Transport.Train, hasTrain ? 1 : 0),
    ];
}

public enum Transport { Taxi, Bus, Train }
