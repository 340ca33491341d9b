namespace Tarsel.Game;

/// <summary>Saves a vehicle's levels and its automation.</summary>
public sealed class PropertyHandlerPersister : SectionChildPersister<PropertyHandlerController, HandlingFacilityData>
{
    protected override IAutomationState GetChildState() => state.GetChildState(target.index);
}
