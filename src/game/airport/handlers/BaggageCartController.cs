/*
 * Ties a baggage tug to the baggage sorting facility and supplies the BaggageCart that the base
 * class registers there.
 */
namespace Tarsel.Game;

/// <summary>A baggage tug in the scene.</summary>
public sealed class BaggageCartController : PropertyHandlerController
{
    [Resolve(typeof(BaggageSortingController))] public override HandlingFacilityController facility { get; set; } = null!;

    /// <summary>
    /// The cast relies on facility holding the type that its Resolve attribute names.
    /// </summary>
    public LuggageBelt GetLuggageBelt(int handlerIndex) => ((BaggageSortingController)facility).GetLuggageBelt(handlerIndex);

    protected override AircraftPropertyHandler CreateHandler(IPropertyHandlerAttributes attributes, PropertyHandlerInstructionAdapter adapter) =>
        new BaggageCart(attributes, adapter);
}
