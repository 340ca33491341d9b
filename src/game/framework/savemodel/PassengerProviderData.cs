/*
 * Adds the street's delay level and its list of spot records to what the base section keeps.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of the street and its transporter spots.</summary>
public sealed class PassengerProviderData : TerminalSectionState<TransporterSpotState>
{
    [JsonInclude] public ScalableAttributeState delay { get; set; } = new();
    [JsonInclude] public List<TransporterSpotState> transporters { get; set; } = [];

    public override TransporterSpotState GetChildState(int index) => RecordAt(transporters, index);

    public override void Reset()
    {
        base.Reset();
        delay = new();
        transporters = [];
    }

    /// <summary>
    /// Only Delay is answered here; other kinds go on to the base, without which its own attributes
    /// would find no record.
    /// </summary>
    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) =>
        attribute is Delay ? delay : base.GetAttributeState(attribute);
}
