namespace Tarsel.Game;

/// <summary>Makes a spot's transporters: first the scripted ones, then as full as the spot's capacity allows.</summary>
public sealed class TransporterFactory : Component, IPlainFactory<PassengerTransporter>, IStatePersister<FactoryState>
{
    private int _createdCount;

    public IReadOnlyList<PassengerTransporterConfig> initialConfigs { get; init; } = [];

    /// <summary>The spot on the same object.</summary>
    private TransporterHandlingSpotController controller => field ??= sceneObject.Require<TransporterHandlingSpotController>();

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
