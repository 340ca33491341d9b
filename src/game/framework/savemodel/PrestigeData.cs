/*
 * Holds two attribute records and picks between them by the attribute's type: Prestige yields
 * prestige, Level yields currentAirport, anything else null. Reset puts new records in place, so
 * references taken earlier go stale.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved prestige level and the index of the current airport.</summary>
public sealed class PrestigeData : AttributeGroupState
{
    [JsonInclude] public ScalableAttributeState prestige { get; set; } = new();
    [JsonInclude] public ScalableAttributeState currentAirport { get; set; } = new();

    public override void Reset()
    {
        prestige = new();
        currentAirport = new();
    }

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) => attribute switch
    {
        Prestige => prestige,
        Level => currentAirport,
        _ => null,
    };
}
