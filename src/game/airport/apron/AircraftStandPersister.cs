/*
 * Finds the gate's saved state within the tower's data by gate index.
 */
namespace Tarsel.Game;

/// <summary>Saves a gate's class.</summary>
public sealed class AircraftStandPersister : SectionChildPersister<AircraftGateController, TowerData>
{
    protected override IAutomationState GetChildState() => state.GetChildState(target.index);
}
