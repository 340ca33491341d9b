/*
 * Maps the Power and Capacity attributes of a gateway to the level records saved with it, both of
 * which Reset replaces.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of one desk, lane or boarding gate.</summary>
public sealed class GatewayState : SectionChildState
{
    [JsonInclude] public ScalableAttributeState power { get; set; } = new();
    [JsonInclude] public ScalableAttributeState queueSize { get; set; } = new();

    public override void Reset()
    {
        base.Reset();
        power = new();
        queueSize = new();
    }

    /// <summary>
    /// Capacity is saved under the key queueSize; any other kind gives null, meaning that no record
    /// is kept here.
    /// </summary>
    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) => attribute switch
    {
        Power => power,
        Capacity => queueSize,
        _ => null,
    };
}
