namespace Tarsel.UI;

/// <summary>The details of an aircraft on a stand, which the camera follows meanwhile. It closes when the aircraft leaves.</summary>
public sealed class AircraftPropertiesPanel : Panel
{
    private Aircraft? _aircraft;
    private AircraftStandController? _aircraftStandController;

    /// <summary>The line of one kind of load, which hides for an aircraft that has none.</summary>
    public sealed record LoadLine(SceneObject line, Label count, SceneObject completeIcon, AbsProgressBar bar)
    {
        internal void Show(Property? load)
        {
            line.active = load != null;
            if (load != null)
            {
                count.text = $"{load.currentValue}/{load.targetValue}";
                completeIcon.active = load.isCompleted;
                bar.progress = load.progress;
            }
        }
    }

    public required Image aircraftImage { get; init; }
    public required Label aircraftName { get; init; }
    public required Label destinationNameText { get; init; }
    public required Image destinationFlagImage { get; init; }
    public required QuarterCircleProgressBar progressBar { get; init; }
    public required Label rewardValueText { get; init; }
    public required Label timeLeftLabel { get; init; }
    public required LoadLine passengers { get; init; }
    public required LoadLine fuel { get; init; }
    public required LoadLine baggage { get; init; }
    public required Image smileImage { get; init; }

    /// <summary>From the worst to the best, which is also that of an aircraft on time.</summary>
    public required IReadOnlyList<string> smileys { get; init; }

    public ControllerEvent onGoToStand { get; } = new();

    [Resolve] public CameraController? cameraController { get; set; }
    [Resolve] public ApronController? apronController { get; set; }

    /// <summary>The aircraft, until it leaves its stand.</summary>
    private Aircraft? presentAircraft => _aircraft is { state: < AircraftState.TaxiToRunway } ? _aircraft : null;

    public void OnGoToStand()
    {
        if (_aircraftStandController is { } stand)
        {
            Dismiss();
            onGoToStand.Raise(stand);
        }
    }

    /// <param name="context">The object of an <see cref="AircraftStatusButton"/>, or a stand; any other keeps the last aircraft.</param>
    protected override void ApplyContext(object? context)
    {
        Component? followed = _aircraftStandController;
        if ((context as SceneObject)?.Get<AircraftStatusButton>() is { } button)
        {
            (_aircraft, followed) = (button.aircraftInfo?.aircraft, button.aircraftInfo?.aircraftController);
            _aircraftStandController = presentAircraft is { } present ? apronController?.GetStand(present) : null;
        }
        else if (context is AircraftStandController stand)
        {
            (_aircraft, _aircraftStandController, followed) = (stand.initialized ? stand.stand.GetAircraft() : null, stand, stand);
        }

        if (presentAircraft is not { } aircraft)
        {
            return;
        }

        aircraftImage.sprite = aircraft.config.icon;
        aircraftName.text = aircraft.modelName.ToUpperInvariant();
        destinationNameText.text = Utils.Translate(aircraft.destination);
        destinationFlagImage.sprite = aircraft.destinationFlag;
        cameraController?.Lock(followed);
        ShowLines(aircraft);
    }

    protected override void OnAfterShow() => UpdateSelf();

    protected override void UpdateSelf()
    {
        if (presentAircraft is { } aircraft)
        {
            ShowLines(aircraft);
        }
        else
        {
            Dismiss();
        }
    }

    // Not when it is disabled: by the end of its closing clip the camera may belong to the next panel.
    protected override void OnDismiss() => cameraController?.ReleaseLock();

    private void ShowLines(Aircraft aircraft)
    {
        passengers.Show(aircraft.GetProperty(typeof(Passenger)));
        fuel.Show(aircraft.GetProperty(typeof(Fuel)));
        baggage.Show(aircraft.GetProperty(typeof(Baggage)));

        var (timeLeft, progress) = (aircraft.GetTimeLeft(), aircraft.GetProgress());
        var (isLate, time) = (timeLeft <= TimeSpan.Zero, AircraftStatusButton.Format(timeLeft));
        timeLeftLabel.text = isLate ? Utils.Translate("Aircraft.Delayed", time) : $"<style=\"timeLeftOK\">{time}</style>";
        rewardValueText.text = aircraft.GetRewardRescaled().ToString();
        progressBar.progress = progress;
        smileImage.sprite = isLate ? smileys[Math.Clamp((int)MathF.Round(progress * (smileys.Count + 1)), 0, smileys.Count - 1)] : smileys[^1];
    }
}
