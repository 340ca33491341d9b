using static Tarsel.Content.Ui;

namespace Tarsel.Content;

/// <summary>What the player sees of the aircraft on the stands: their clocks, the HUD's button, the panel and the tap that sends one off.</summary>
public sealed class AircraftWiring
{
    /// <summary>From the middle of a stand to the lower edge of its clock, which leaves the aircraft in sight.</summary>
    private static readonly Vector3 _clockOffset = new(2, 7, 4);

    private static readonly Template<Pointer> _sendOff = SendHint.Of("Send off", Icons.TAKE_OFF);

    /// <param name="closeUp">Holds the clocks, which from afar would hide the aircraft.</param>
    public AircraftWiring(InterfaceWiring ui, Canvas closeUp, AirsideWiring airside, GameAssets assets)
    {
        panel = ui.canvases.AddPanel(null, "Aircraft", root =>
        {
            var built = AircraftScreen.Build(root);
            built.onGoToStand.Add(stand => assets.sections.carousel.OpenPanel(stand));
            return built;
        });
        button = AddHudButton(ui.hud, airside.tower);
        foreach (var stand in airside.stands)
        {
            AddClock(stand, airside.tower.controller, closeUp);
        }

        airside.tower.onAircraftBuilt.Add((aircraft, _) => aircraft.sceneObject.Add(new PointerOpener { template = _sendOff, parent = ui.canvases.world.sceneObject }));
        var events = airside.tower.controller.eventAdapter;
        events.onTaxiToRunwayProceed.Add(_ => assets.sounds.tap.Play());
        events.onAircraftGone.Add(info =>
        {
            if (info.instance.Get<PointerOpener>() is { isInstantiated: true } opener)
            {
                opener.GetInstance()?.sceneObject.Destroy();
            }
        });
    }

    /// <summary>Opens with a stand, or with the object of an <see cref="AircraftStatusButton"/>.</summary>
    public PanelOpener panel { get; }

    public AircraftStatusButton button { get; }

    private AircraftStatusButton AddHudButton(Hud hud, TowerWiring tower)
    {
        var status = new AircraftStatusDispatch();
        tower.presentation.onAircraftStatus.Add(status.DisplayStatus);
        tower.controller.eventAdapter.onWaitingForTaxiToRunway.Add(_ => status.Dispatch(true));
        tower.controller.eventAdapter.onTaxiToRunwayProceed.Add(_ => status.Dispatch(false));

        var plate = Row(
            Widget.Create("Picture").Size(66, 44).With(new Image()).As(out var picture),
            Value(out var timeLeft, Theme.clock, Align.Center).AtLeast(width: 84),
            Bubbles.Gauge(out var gauge, 38, Theme.headerButton, Icon(Icons.CLOCK, 22)),
            Hud.Badge(out var badge)).Gap(4).Pad(new Insets(6, 0, 8, 0)).Size(height: 52).Named("Aircraft");
        var added = new AircraftStatusButton
        {
            module = status,
            aircraftImage = picture.Require<Image>(),
            progressBar = gauge,
            timeLeftText = timeLeft,
            notificationIcon = badge,
        };
        hud.bottomBar.Holding(Hud.Plate(plate, () => panel.OpenPanel(plate.sceneObject)).Playing(Clips.fadeIn).With(added));
        return added;
    }

    /// <summary>A small button over a stand, for as long as an aircraft is handled there.</summary>
    private void AddClock(StandWiring stand, TowerController tower, Canvas canvas)
    {
        var (status, gate) = (new AircraftStatusDispatch(), stand.gate);
        gate.onAircraftReadyToHandle.Add(() => status.DisplayStatus(gate.stand.stand.GetAircraft() is { } aircraft ? tower.GetAircraftInfo(aircraft) : null));
        gate.onAircraftHandlingDone.Add(() => status.DisplayStatus(null));

        var clock = Row(
            Bubbles.Gauge(out var gauge, 38, Theme.headerButton, Icon(out var picture, 28)),
            Value(out var timeLeft, Theme.clock, Align.Center).AtLeast(width: 80)).Gap(4).Pad(new Insets(4, 4, 10, 3)).Named("Aircraft clock")
            .Clickable(out _, Theme.ButtonColors(Theme.header), Bubbles.shape, () => panel.OpenPanel(gate.stand))
            .Playing(Clips.fadeIn)
            .With(new AircraftStatusButton { module = status, aircraftImage = picture, progressBar = gauge, timeLeftText = timeLeft })
            .KeepsClear().PlaceUnder(canvas.sceneObject);
        clock.pivot = new Vector2(0.5f, 0);
        clock.transform.localPosition = stand.root.transform.position + _clockOffset;
    }
}
