namespace Tarsel.Content;

/// <summary>The measurements and colours of one model of aircraft. Its origin is on the ground, under the middle of its length.</summary>
public sealed record AircraftDesign
{
    /// <summary>Local aircraft bring their own steps.</summary>
    public const float LOW_SILL = 0.95f;

    /// <summary>Business and domestic aircraft, which a stair truck serves.</summary>
    public const float STAIR_SILL = 1.9f;

    /// <summary>International and intercontinental aircraft, which a jet bridge serves.</summary>
    public const float BRIDGE_SILL = 2.6f;

    public required string name { get; init; }
    public required AirportClass aircraftClass { get; init; }
    public required float length { get; init; }
    public required float radius { get; init; }
    public required Wing wing { get; init; }
    public required Livery livery { get; init; }
    public Tail tail { get; init; } = Tail.Low;
    public UpperDeck upperDeck { get; init; } = UpperDeck.None;
    public required EngineMount[] engines { get; init; }

    /// <summary>The length of the nose, in radii of the fuselage.</summary>
    public float nose { get; init; } = 2;

    public float span => wing.span;
    public bool hasPropellers => engines[0].kind is EngineKind.NosePropeller or EngineKind.WingPropeller;

    public float sillHeight => aircraftClass switch
    {
        AirportClass.Local => LOW_SILL,
        AirportClass.Business or AirportClass.Domestic => STAIR_SILL,
        _ => BRIDGE_SILL,
    };

    /// <summary>The height of the fuselage's centre line.</summary>
    public float axisHeight => sillHeight + 0.26f * radius;

    public float doorWidth => 0.45f + 0.3f * radius;

    /// <summary>The middle of the passenger door's sill, forward on the left.</summary>
    public Vector3 door => new(-radius, sillHeight, cabinFront - doorWidth / 2 - 0.05f);

    /// <summary>The middle of the hold door's sill, opposite the passenger door.</summary>
    public Vector3 hold => door with { X = radius };

    /// <summary>Where the fuselage's even middle part begins and ends.</summary>
    internal float cabinFront => length / 2 - nose * radius;

    /// <inheritdoc cref="cabinFront"/>
    internal float cabinRear => -length / 2 + 3.3f * radius;
}

/// <param name="front">The z at which the leading edge meets the centre line.</param>
/// <param name="sweep">How far the tip's leading edge lies behind that.</param>
/// <param name="winglet">The height of the upturned tip.</param>
public sealed record Wing(float span, float front, float rootChord, float tipChord, float sweep, bool isHigh = false, float winglet = 0);

/// <param name="stripe">Along the fuselage, and on wing tips and engines.</param>
/// <param name="accent">The emblem on the fin.</param>
public sealed record Livery(uint body, uint belly, uint stripe, uint fin, uint accent, uint wings = Paints.PALE);

/// <summary>One engine on the centre line, or a pair of them.</summary>
/// <param name="offset">For engines on the wing, their distance from the centre line.</param>
public sealed record EngineMount(EngineKind kind, float radius, float offset = 0);

public enum EngineKind { NosePropeller, WingPropeller, WingJet, RearJet, FinJet }

public enum Tail { Low, High, Twin }

public enum UpperDeck { None, Hump, Full }
