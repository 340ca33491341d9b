namespace Tarsel.Navigation;

/// <summary>The visible aircraft, which follows its landing, taxi and take-off paths.</summary>
public sealed class AircraftController : SplineMovementController
{
    /// <summary>The open door, shown while the aircraft is at its stand.</summary>
    public SceneObject? door { get; init; }

    /// <summary>The aircraft that it shows; the tower sets it.</summary>
    public AircraftInfo? aircraftInfo { get; set; }

    public void SetDoorVisibility(bool visible) => door?.active = visible;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetDoorVisibility(false);
    }
}
