/*
 * Holds the pace of air traffic and four tables of path lengths. Loading resets both attributes
 * and then wraps them as delay and aircraftSpeed, which throw if read earlier; the lengths are
 * plain values that a reset leaves alone.
 */
namespace Tarsel.Game;

/// <summary>The tuning of the tower. The path lengths are in metres, by gate index.</summary>
public sealed class TowerConfig : ConfigBase, IAttributesExposer
{
    /// <summary>Seconds of game time between two aircraft.</summary>
    public required ScalableAttribute delayAttribute { get; init; }

    /// <summary>Metres per second when taxiing.</summary>
    public required ScalableAttribute aircraftSpeedAttribute { get; init; }

    public currency automationCost { get; init; }

    public required IReadOnlyList<float> landingLengths { get; init; }
    public required IReadOnlyList<float> incomingLengths { get; init; }
    public required IReadOnlyList<float> outgoingLengths { get; init; }
    public required IReadOnlyList<float> takeOffLengths { get; init; }

    public Delay delay { get => Loaded(field); private set; }
    public Speed aircraftSpeed { get => Loaded(field); private set; }

    /// <summary>
    /// Counts incomingLengths alone, so the other three lists need at least as many entries: with 4
    /// here and 3 landing lengths, gate 3 throws in GetLandingPathLength.
    /// </summary>
    public int pathCount => incomingLengths.Count;

    public float GetLandingPathLength(int gate) => landingLengths[gate];

    public float GetTaxiToStandPathLength(int gate) => incomingLengths[gate];

    public float GetTaxiToRunwayPathLength(int gate) => outgoingLengths[gate];

    public float GetTakeoffPathLength(int gate) => takeOffLengths[gate];

    public IReadOnlyList<ExposedAttribute> ExposeAttributes() => [delay, aircraftSpeed];

    protected override void OnReset()
    {
        delayAttribute.Reset();
        aircraftSpeedAttribute.Reset();
    }

    /// <summary>
    /// Reset() alone does not run this, so wrappers handed out earlier stay in place until the next
    /// load.
    /// </summary>
    protected override void OnInitialize() => (delay, aircraftSpeed) = (new Delay(delayAttribute), new Speed(aircraftSpeedAttribute));
}
