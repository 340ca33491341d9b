/*
 * Couples the aircraft factory to the tower's delay and forwards the rule for choosing configs to
 * the factory.
 */
namespace Tarsel.Game;

/// <summary>Makes one aircraft due per tower delay.</summary>
public sealed class Radar(IDelayAttribute delay, AircraftFactory factory) : SubjectSource<Aircraft>(factory)
{
    private readonly AircraftFactory _factory = factory;

    /// <summary>
    /// Computed at each read, so delay upgrades count; a delay of 20 gives 0.05.
    /// </summary>
    public override double power => 1.0 / delay.delay;

    public void SetConfigSelector(AircraftFactory.ConfigSelector selector) => _factory.SetConfigSelector(selector);
}
