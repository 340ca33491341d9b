namespace Tarsel.Game;

/// <summary>The tuning of an aircraft gate.</summary>
public sealed class AircraftGateConfig : ConfigBase, IAttributesExposer
{
    /// <summary>One more than the <see cref="AirportClass"/> that the gate serves.</summary>
    public required ScalableAttribute levelAttribute { get; init; }

    public currency automationCost { get; init; }

    public Level level { get => Loaded(field); private set; }

    public IReadOnlyList<ExposedAttribute> ExposeAttributes() => [level];

    /// <summary>The same tuning at its starting level, for one gate alone.</summary>
    public AircraftGateConfig Copy() => StartCopy(new AircraftGateConfig { levelAttribute = levelAttribute.Copy(), automationCost = automationCost });

    protected override void OnReset() => levelAttribute.Reset();

    protected override void OnInitialize() => level = new Level(levelAttribute);
}
