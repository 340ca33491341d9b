/*
 * Builds the express bus from its config, with a capacity looked up at the current prestige.
 */
namespace Tarsel.Game;

/// <summary>Makes the express bus, which grows with the airport's stars.</summary>
public sealed class AdTransporterFactory : Component, IPlainFactory<PassengerTransporter>
{
    public required PrestigeController prestige { get; init; }
    public required PassengerTransporterConfig transporterConfig { get; init; }

    /// <summary>
    /// The cast drops any fraction: 12.8 gives 12. The offer shows this same number as its reward.
    /// </summary>
    public int passengerCount => (int)transporterConfig.capacity.GetValueAtLevel(prestige.currentPrestige);

    public PassengerTransporter Create() => new(transporterConfig.speed, transporterConfig.power, passengerCount);
}
