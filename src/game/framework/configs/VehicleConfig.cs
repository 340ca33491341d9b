namespace Tarsel.Game;

/// <summary>The tuning that all vehicles have: how fast they load, how fast they drive and how much they hold.</summary>
public abstract class VehicleConfig : ConfigBase, IAttributesExposer
{
    /// <summary>Units loaded or unloaded per second.</summary>
    public required ScalableAttribute powerAttribute { get; init; }

    /// <summary>Metres per second.</summary>
    public required ScalableAttribute speedAttribute { get; init; }

    public required ScalableIntegerAttribute capacityAttribute { get; init; }

    public Power power { get => Loaded(field); private set; }
    public Speed speed { get => Loaded(field); private set; }
    public Capacity capacity { get => Loaded(field); private set; }

    public IReadOnlyList<ExposedAttribute> ExposeAttributes() => [power, speed, capacity];

    protected override void OnReset()
    {
        powerAttribute.Reset();
        speedAttribute.Reset();
        capacityAttribute.Reset();
    }

    protected override void OnInitialize() =>
        (power, speed, capacity) = (new Power(powerAttribute), new Speed(speedAttribute), new Capacity(capacityAttribute));
}

/// <summary>The tuning of a baggage cart or a tanker.</summary>
public sealed class PropertyHandlerConfig : VehicleConfig
{
    /// <summary>The price of a driver, as a table by the vehicle's place in its facility.</summary>
    public ScalableAttribute automationCost { get; init; } = new();

    /// <summary>The same tuning at its starting levels, for one vehicle alone.</summary>
    public PropertyHandlerConfig Copy() => StartCopy(new PropertyHandlerConfig
    {
        powerAttribute = powerAttribute.Copy(),
        speedAttribute = speedAttribute.Copy(),
        capacityAttribute = capacityAttribute.Copy(),
        automationCost = automationCost,
    });
}

/// <summary>The tuning of a taxi, a bus or a train.</summary>
public sealed class PassengerTransporterConfig : VehicleConfig
{
    /// <summary>The same tuning at its starting levels, for one parking spot alone.</summary>
    public PassengerTransporterConfig Copy() => StartCopy(new PassengerTransporterConfig
    {
        powerAttribute = powerAttribute.Copy(),
        speedAttribute = speedAttribute.Copy(),
        capacityAttribute = capacityAttribute.Copy(),
    });
}
