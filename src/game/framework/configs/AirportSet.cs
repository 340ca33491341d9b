namespace Tarsel.Game;

/// <summary>The airports of the world map, and which of them the player runs.</summary>
public sealed class AirportSet : ConfigBase, IStatePersister<ScalableAttributeState>
{
    public required IReadOnlyList<AirportDefinition> airports { get; init; }

    /// <summary>Its value is the index of the current airport, its price that of the next one.</summary>
    public required ScalableAttribute currentAirportAttribute { get; init; }

    public Level currentAirport { get => Loaded(field); private set; }

    public int airportCount => airports.Count;
    public int currentAirportIndex => currentAirportAttribute.intValue;
    public currency nextAirportPrice => currentAirportAttribute.nextUpgradeCost;
    public BankData currentBankDefaults => GetAirportAt(currentAirportIndex).bankDefaults;

    public AirportDefinition GetAirportAt(int index) => airports[index];

    public void Persist(ScalableAttributeState state) => currentAirportAttribute.Persist(state);

    public void Restore(ScalableAttributeState state) => currentAirportAttribute.Restore(state);

    protected override void OnReset() => currentAirportAttribute.Reset();

    protected override void OnInitialize() => currentAirport = new Level(currentAirportAttribute);
}

/// <summary>One airport of the world map.</summary>
public sealed class AirportDefinition
{
    public required string name { get; init; }
    public string shortName { get; init; } = "";

    /// <summary>The name of its picture.</summary>
    public string banner { get; init; } = "";

    /// <summary>The balances that it starts with.</summary>
    public BankData bankDefaults { get; init; } = new();

    public SceneReference sceneReference { get; init; } = new("");

    public string scenePath => sceneReference.scenePath;

    public Scene? scene => sceneReference.scene;

    /// <summary>It is on the map, but cannot be entered yet.</summary>
    public bool isComingSoon => scenePath.Length == 0;
}
