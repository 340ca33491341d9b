using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of one transporter spot of the street.</summary>
public sealed class TransporterSpotState : HandlerState
{
    [JsonInclude] public FactoryState factoryState { get; set; } = new();

    public override void Reset()
    {
        base.Reset();
        factoryState = new();
    }
}
