/*
 * Names scene events by the aircraft, stand or apron they carry; events with equal payloads remain
 * distinct types and cannot be swapped.
 */
namespace Tarsel.Game;

public sealed class AircraftEvent : SceneEvent<Aircraft>;

public sealed class AircraftGateEvent : SceneEvent<Aircraft, AircraftStand>;

public sealed class AircraftStandEvent : SceneEvent<Apron, AircraftStand>;

public sealed class AircraftStandControllerEvent : SceneEvent<AircraftStandController, Aircraft>;

public sealed class StandSelectedEvent : SceneEvent<Apron, AircraftStand>;

public sealed class HandleAircraftEvent : SceneEvent<Aircraft, Apron, AircraftStand>;
