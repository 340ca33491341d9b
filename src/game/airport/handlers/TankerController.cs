/*
 * Ties a fuel tanker to the fuel station and supplies the Tanker that the base class registers
 * there on initialization.
 */
namespace Tarsel.Game;

/// <summary>A fuel tanker in the scene.</summary>
public sealed class TankerController : PropertyHandlerController
{
    [Resolve(typeof(FuelStationController))] public override HandlingFacilityController facility { get; set; } = null!;

    protected override AircraftPropertyHandler CreateHandler(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter) =>
        new Tanker(attributes, adapter);
}
