namespace Tarsel.Game;

/// <summary>The tuning of a desk, a lane or a boarding gate.</summary>
public sealed class GatewayConfig : ConfigBase, IAttributesExposer
{
    /// <summary>Passengers per second.</summary>
    public required ScalableAttribute powerAttribute { get; init; }

    public required ScalableIntegerAttribute queueSizeAttribute { get; init; }

    /// <summary>The price of staff, as a table by the gateway's place in its section.</summary>
    public ScalableAttribute automationCost { get; init; } = new();

    public Power power { get => Loaded(field); private set; }
    public Capacity queueSize { get => Loaded(field); private set; }

    public IReadOnlyList<ExposedAttribute> ExposeAttributes() => [power, queueSize];

    /// <summary>The same tuning at its starting levels, for one gateway alone.</summary>
    public GatewayConfig Copy() => StartCopy(new GatewayConfig
    {
        powerAttribute = powerAttribute.Copy(),
        queueSizeAttribute = queueSizeAttribute.Copy(),
        automationCost = automationCost,
    });

    protected override void OnReset()
    {
        powerAttribute.Reset();
        queueSizeAttribute.Reset();
    }

    protected override void OnInitialize() => (power, queueSize) = (new Power(powerAttribute), new Capacity(queueSizeAttribute));
}
