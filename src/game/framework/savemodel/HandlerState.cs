/*
 * Holds three level records of a vehicle, which are found by the attribute's kind and replaced by
 * new ones on Reset.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of one baggage cart or tanker.</summary>
public class HandlerState : SectionChildState
{
    [JsonInclude] public ScalableAttributeState power { get; set; } = new();
    [JsonInclude] public ScalableAttributeState capacity { get; set; } = new();
    [JsonInclude] public ScalableAttributeState speed { get; set; } = new();

    public override void Reset()
    {
        base.Reset();
        power = new();
        capacity = new();
        speed = new();
        // Set after base.Reset, so a reset handler comes out automated whatever the base leaves in
        // the flag.
        isAutomationEnabled = true;
    }

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) => attribute switch
    {
        Power => power,
        Capacity => capacity,
        Speed => speed,
        _ => null,
    };
}
