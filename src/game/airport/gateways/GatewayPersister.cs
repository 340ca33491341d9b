namespace Tarsel.Game;

/// <summary>Saves the levels and the staffing of a desk, lane or gate.</summary>
public sealed class GatewayPersister : SectionChildPersister<GatewayController, GatewaySectionData>
{
    protected override IAutomationState GetChildState() => state.GetChildState(target.index);
}
