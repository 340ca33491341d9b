namespace Tarsel.Game;

/// <summary>One model of aircraft.</summary>
public sealed class AircraftConfig : ConfigBase
{
    public required Template<SceneObject> template { get; init; }

    /// <summary>The name of its picture.</summary>
    public string icon { get; init; } = "";

    public string modelName { get; init; } = "";
    public AirportClass aircraftClass { get; init; }
    public required IReadOnlyList<PropertyDefinition> properties { get; init; }
    public currency reward { get; init; }

    /// <summary>Seconds of game time within which the whole handling bonus is paid.</summary>
    public int targetHandlingTime { get; init; }

    /// <summary>The share of the reward that quick handling adds.</summary>
    public float handlingBonus { get; init; } = 0.5f;

    public SoundDefinition? engineSound { get; init; }
    public SoundDefinition? landingSound { get; init; }
    public SoundDefinition? takeoffSound { get; init; }

    /// <summary>Fresh loads for one aircraft.</summary>
    public Property[] GetProperties() =>
        [.. properties.Select(load => new Property(load.startValue, load.targetValue, ResolveResource(load.resourceType), load.pullable))];

    public SceneObject Instantiate(SceneObject? parent = null) => template.Instantiate(parent);

    protected override void OnReset() { }

    protected override void OnInitialize() { }

    private static Type ResolveResource(AircraftResource kind) => kind switch
    {
        AircraftResource.Baggage => typeof(Baggage),
        AircraftResource.Fuel => typeof(Fuel),
        _ => typeof(Passenger),
    };
}

/// <summary>What an aircraft carries.</summary>
public enum AircraftResource
{
    Passenger = 0,
    Baggage = 1,
    Fuel = 2,
}

/// <summary>A load that an aircraft lands with and leaves with. A pullable one is taken off before it is filled.</summary>
public sealed record PropertyDefinition(AircraftResource resourceType, int startValue, int targetValue, bool pullable = true);
