/*
 * Creates the analytics, achievements and notifications modules once, at construction, around the
 * same settings; analytics and notifications also share the global config, and notifications takes
 * the double income booster.
 */
namespace Tarsel.Content;

/// <summary>The modules that talk to the outside services.</summary>
public sealed class ServiceAssets(GameSettings settings, GlobalConfig config, TimedAdBooster doubleIncome)
{
    public Analytics analytics { get; } = Assets.Load(new Analytics { config = config, settings = settings });
    public Achievements achievements { get; } = Assets.Load(new Achievements { gameSettings = settings });
    public Notifications notifications { get; } = Assets.Load(new Notifications { config = config, settings = settings, booster = doubleIncome });
}
