namespace Tarsel.Game;

/// <summary>The tuning of an airport's stars, and the list of airports that they lead through.</summary>
public sealed class PrestigeConfig : ConfigBase, IAttributesExposer
{
    public required AirportSet airportSet { get; init; }

    /// <summary>Its value is the number of stars, its price that of the next one.</summary>
    public required ScalableIntegerAttribute prestigeAttribute { get; init; }

    /// <summary>The income multiplier by stars.</summary>
    public required LevelBooster prestigeBooster { get; init; }

    public Prestige prestige { get => Loaded(field); private set; }

    public IReadOnlyList<ExposedAttribute> ExposeAttributes() => [prestige, airportSet.currentAirport];

    public void PrestigeReset()
    {
        prestigeAttribute.Reset();
        prestigeBooster.Reset();
    }

    protected override void OnReset()
    {
        PrestigeReset();
        airportSet.Reset();
    }

    protected override void OnInitialize() => prestige = new Prestige(prestigeAttribute, prestigeBooster);
}
