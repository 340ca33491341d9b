using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of the boarding section and its gates.</summary>
public sealed class BoardingSectionData : GatewaySectionData
{
    [JsonInclude] public ScalableAttributeState profit { get; set; } = new();

    public override void Reset()
    {
        base.Reset();
        profit = new();
    }

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) =>
        attribute is Profit ? profit : base.GetAttributeState(attribute);
}
