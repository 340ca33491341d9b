/*
 * Turns finished work into credits. Resource and unit handlers price it with the holder's Profit
 * attribute, while an aircraft brings its own reward. Every path ends in Collect, which credits
 * the bank before it raises onCurrencyCollected, so listeners run after the credit.
 */
namespace Tarsel.Game;

/// <summary>Credits what a section, a facility or the tower earns.</summary>
public sealed class ProfitCollector : Component
{
    /// <summary>Its <see cref="Profit"/> is the price of one unit.</summary>
    public required AttributesHolder controller { get; init; }

    public required Bank bank { get; init; }

    public CurrencyCollectEvent onCurrencyCollected { get; } = new();

    /// <summary>
    /// Looked up on each use, so nothing is cached here; a holder without Profit throws instead of
    /// earning nothing.
    /// </summary>
    private currency profitPerResource =>
        controller.GetAttribute<Profit>()?.profitPerResource ?? throw new InvalidOperationException($"{controller} has no profit.");

    public void OnResourceProcessed(ControllerBase from, int amount) => Collect(from, profitPerResource * amount);

    /// <summary>
    /// The property is ignored, and this collector becomes the source.
    /// </summary>
    public void OnResourceProcessed(Property from, int amount) => OnResourceProcessed(amount);

    public void OnResourceProcessed(int amount) => Collect(this, profitPerResource * amount);

    public void OnUnitProcessed(ControllerBase from) => Collect(from, profitPerResource);

    public void OnGatewayProcessed(ControllerBase section, ControllerBase gateway, long uid) => OnUnitProcessed(gateway);

    public void OnSubjectProcessed(AircraftInfo info) => Collect(info.aircraftController, info.aircraft.reward);

    public void Collect(Component from, currency amount)
    {
        bank.Add(from, amount);
        onCurrencyCollected.Raise(from, amount);
    }
}
