namespace Tarsel.Game;

/// <summary>Makes a spot's transporters: first the scripted ones, then as full as the spot's capacity allows.</summary>
public sealed class TransporterFactory(TransporterHandlingSpotController controller)
    : IPlainFactory<PassengerTransporter>, IStatePersister<FactoryState>
{
    private int _createdCount;

    public IReadOnlyList<PassengerTransporterConfig> initialConfigs { get; set; } = [];

    public PassengerTransporter Create()
    {
        var own = controller.config;
        var load = _createdCount < initialConfigs.Count ? initialConfigs[_createdCount] : own;
        _createdCount++;
        return new PassengerTransporter(own.speed, own.power, load.capacity.intValue);
    }

    public void Persist(FactoryState state) => state.count = _createdCount;

    public void Restore(FactoryState state) => _createdCount = state.count;
}
