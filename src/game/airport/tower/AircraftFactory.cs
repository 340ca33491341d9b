namespace Tarsel.Game;

/// <summary>Builds aircraft: first a scripted opening list, then whatever its selector picks.</summary>
public class AircraftFactory : Component, IPlainFactory<Aircraft>, IStatePersister<FactoryState>
{
    private ConfigSelector _configSelector = Chance.Pick;
    private ISpeedAttribute? _speedDelegate;
    private int _aircraftsCreated;

    public delegate AircraftConfig ConfigSelector(IReadOnlyList<AircraftConfig> configs);

    public required IReadOnlyList<AircraftConfig> aircraftConfigs { get; init; }

    /// <summary>The first aircraft of an airport. They come whatever the class of their stand.</summary>
    public IReadOnlyList<AircraftConfig> initialConfigs { get; init; } = [];

    public void SetSpeedDelegate(ISpeedAttribute speedDelegate) => _speedDelegate = speedDelegate;

    public void SetConfigSelector(ConfigSelector selector) => _configSelector = selector;

    public Aircraft Create()
    {
        var config = _aircraftsCreated < initialConfigs.Count ? initialConfigs[_aircraftsCreated] : _configSelector(aircraftConfigs);
        _aircraftsCreated++;
        return new Aircraft(config, _speedDelegate ?? throw new InvalidOperationException($"{nameof(ISpeedAttribute)} not set!"));
    }

    public void Persist(FactoryState state) => state.count = _aircraftsCreated;

    public void Restore(FactoryState state) => _aircraftsCreated = Math.Max(0, state.count);
}
