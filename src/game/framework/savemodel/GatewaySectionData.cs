using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of a terminal section with desks, lanes or gates.</summary>
public class GatewaySectionData : TerminalSectionState<GatewayState>
{
    [JsonInclude] public List<GatewayState> gateways { get; set; } = [];

    public override GatewayState GetChildState(int index) => RecordAt(gateways, index);

    public override void Reset()
    {
        base.Reset();
        gateways = [];
    }
}
