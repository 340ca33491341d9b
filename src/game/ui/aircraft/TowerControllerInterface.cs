namespace Tarsel.UI;

/// <summary>Gives aircraft their sounds, propellers and doors, asks for the taxi-out tap, and names the most urgent one.</summary>
public sealed class TowerControllerInterface : Component
{
    private const string IS_READY_TO_HANDLE = "isReadyToHandle";
    private const string IS_HANDLING_DONE = "isHandlingDone";
    private const float POINTER_HEIGHT = 5;

    public required TowerController tower { get; init; }

    /// <summary>The aircraft on a stand that has the least time left, if any.</summary>
    public SceneEvent<AircraftInfo?> onAircraftStatus { get; } = new();

    public void OnAircraftLanding(AircraftInfo info)
    {
        DispatchAircraftStatusChange();
        Play(info, info.aircraft.config.landingSound);
        Play(info, info.aircraft.config.engineSound);
    }

    public void OnAircraftReadyToHandle(AircraftInfo info)
    {
        info.animator?.SetBool(IS_READY_TO_HANDLE, true);
        info.audioSource?.Stop();
        DispatchAircraftStatusChange();
    }

    public void OnAircraftHandlingDone(AircraftInfo info)
    {
        if (!tower.isAutomationEnabled && info.aircraft.state == AircraftState.WaitForTaxiToRunway)
            PointerOf(info.aircraftController)?.Open(_ => OnTapped(info), info.aircraftController.transform.position + Vector3.UnitY * POINTER_HEIGHT);
        info.animator?.Play("StartPropellorAnimation");
        info.animator?.SetBool(IS_READY_TO_HANDLE, false);
        info.animator?.SetBool(IS_HANDLING_DONE, true);
        Play(info, info.aircraft.config.engineSound);
    }

    public void OnTaxiToRunway(AircraftController model, Aircraft aircraft)
    {
        PointerOf(model)?.Dismiss();
        DispatchAircraftStatusChange();
    }

    public void OnReadyToTakeOff(AircraftInfo info) => info.animator?.SetBool(IS_HANDLING_DONE, false);

    public void OnTakeOff(AircraftInfo info)
    {
        PointerOf(info.aircraftController)?.Dismiss();
        Play(info, info.aircraft.config.takeoffSound);
    }

    public void SetAircraftDoorOpen(Aircraft aircraft, bool open) => tower.FindAircraftInfo(aircraft)?.aircraftController.SetDoorVisibility(open);

    /// <summary>Locks the camera on the first aircraft that can be seen in the next frame.</summary>
    public void FollowAircraft() => StartRoutine(Follow());

    private static PointerOpener? PointerOf(AircraftController model) => model.sceneObject.Get<PointerOpener>();

    private static void Play(AircraftInfo info, SoundDefinition? sound)
    {
        if (info.audioSource != null)
            sound?.Play(info.audioSource);
    }

    // The pointer stays until the aircraft is cleared to taxi, so it can be tapped again meanwhile.
    private void OnTapped(AircraftInfo info)
    {
        if (info.aircraft.state == AircraftState.WaitForTaxiToRunway)
            tower.OnTaxiToRunwayTrigger(info);
    }

    private IEnumerator<Wait> Follow()
    {
        yield return Wait.Frame;
        if (tower.GetAircraftInfo() is { } info)
            DependencyResolver.Find<CameraController>()?.Lock(info.aircraftController);
    }

    private void DispatchAircraftStatusChange() => onAircraftStatus.Raise(tower.GetImportantAircraftInfo());
}
