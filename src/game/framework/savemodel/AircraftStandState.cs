/*
 * Keeps the stand's aircraft class as the record for the Level attribute; Reset puts a new record
 * in its place, so one fetched earlier goes stale.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of one aircraft stand.</summary>
public sealed class AircraftStandState : SectionChildState
{
    [JsonInclude] public ScalableAttributeState aircraftClass { get; set; } = new();

    public override void Reset()
    {
        base.Reset();
        aircraftClass = new();
    }

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) =>
        attribute is Level ? aircraftClass : null;
}
