namespace Tarsel.Navigation;

/// <summary>A pool of road vehicles.</summary>
public sealed class VehicleSpawner : SpawnerDelegate<VehicleMovementController, VehicleSpawnerConnector>;

/// <summary>Reaches one of the scene's <see cref="VehicleSpawner"/>s.</summary>
public sealed class VehicleSpawnerConnector : SpawnerConnector<VehicleMovementController>;
