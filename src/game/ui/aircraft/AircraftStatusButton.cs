/*
 * Relays an aircraft's status to a button that counts down its remaining time. DisplayStatus
 * raises the event, Display takes over the aircraft and shows or hides the button, and the
 * repeating RefreshStats keeps the figures moving between events. aircraftInfo is kept after the
 * counting stops, and AircraftPropertiesPanel reads the aircraft from it.
 */
namespace Tarsel.UI;

/// <summary>Carries the aircraft that needs attention from the tower to a button.</summary>
public sealed class AircraftStatusDispatch : BoolDispatch
{
    public SceneEvent<AircraftInfo?> onStatusChanged { get; } = new();

    public void DisplayStatus(AircraftInfo? info)
    {
        if (enabled)
        {
            onStatusChanged.Raise(info);
        }
    }
}

/// <summary>Shows an aircraft with the time that is left to handle it, and hides while there is none.</summary>
public sealed class AircraftStatusButton : NotificationButton
{
    private const float REFRESH_INTERVAL = 0.25f;

    private Aircraft? _aircraft;
    /// <summary>
    /// Null until the first text is written, so the first comparison in ShowStats always differs.
    /// </summary>
    private int? _secondsShown;

    public required Image aircraftImage { get; init; }
    public required QuarterCircleProgressBar progressBar { get; init; }
    public required Label timeLeftText { get; init; }

    public AircraftInfo? aircraftInfo { get; private set; }

    /// <summary>Minutes and seconds without a sign, as in "04m 05s".</summary>
    internal static string Format(TimeSpan time) => $"{(int)time.Duration().TotalMinutes:00}m {time.Duration().Seconds:00}s";

    protected override void OnConnect(BoolDispatch module)
    {
        base.OnConnect(module);
        (module as AircraftStatusDispatch)?.onStatusChanged.Add(Display);
        // Hides the button if no status has arrived yet, or shows again the one it still holds.
        Display(aircraftInfo);
    }

    protected override void OnDisconnect(BoolDispatch module)
    {
        base.OnDisconnect(module);
        (module as AircraftStatusDispatch)?.onStatusChanged.Remove(Display);
    }

    protected override void OnEnable() => InvokeRepeating(RefreshStats, 0, REFRESH_INTERVAL);

    protected override void OnDisable()
    {
        CancelInvoke(RefreshStats);
        base.OnDisable();
    }

    private void Display(AircraftInfo? info)
    {
        (aircraftInfo, _aircraft) = (info, info?.aircraft);
        if (_aircraft != null)
        {
            aircraftImage.sprite = _aircraft.config.icon;
            ShowStats(_aircraft);
        }

        sceneObject.active = info != null;
    }

    private void RefreshStats()
    {
        // A completed aircraft is let go, so its last figures stay until the next Display.
        if (_aircraft == null || _aircraft.IsCompleted())
        {
            _aircraft = null;
            return;
        }

        ShowStats(_aircraft);
    }

    private void ShowStats(Aircraft aircraft)
    {
        progressBar.progress = aircraft.GetProgress();
        var timeLeft = aircraft.GetTimeLeft();
        // The text is rebuilt only when the whole second changes. The cast cuts towards zero:
        // -65.4 seconds becomes -65 and reads -01m 05s, while -0.4 becomes 0 and reads 00m 00s
        // without the delayed style.
        if (_secondsShown != (int)timeLeft.TotalSeconds)
        {
            _secondsShown = (int)timeLeft.TotalSeconds;
            timeLeftText.text = _secondsShown < 0 ? $"<style=\"timeLeftDELAYED\">-{Format(timeLeft)}</style>" : Format(timeLeft);
        }
    }
}
