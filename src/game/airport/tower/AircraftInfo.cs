/*
 * Binds an aircraft to its scene instance and looks the components up once, so that callers need
 * not search again.
 */
namespace Tarsel.Game;

/// <summary>One aircraft together with the model that shows it.</summary>
public sealed class AircraftInfo
{
    public AircraftInfo(Aircraft aircraft, SceneObject instance)
    {
        this.aircraft = aircraft;
        this.instance = instance;
        animator = instance.GetInChildren<Animator>(includeInactive: true);
        audioSource = instance.Get<AudioSource>();
        aircraftController = instance.Require<AircraftController>();
        // Links back, so that code holding only the controller can reach the aircraft.
        aircraftController.aircraftInfo = this;
    }

    public Aircraft aircraft { get; }
    public SceneObject instance { get; }
    public Animator? animator { get; }
    public AudioSource? audioSource { get; }
    public AircraftController aircraftController { get; }
}
