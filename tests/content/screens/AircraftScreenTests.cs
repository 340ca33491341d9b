/*
 * Plays an airport until an aircraft stands at the first stand, then works its button, panel,
 * bubble and mood faces as a player would. xUnit creates the class anew for each test, so every
 * test has its own Player, which Dispose ends. The static properties look up the current scene on
 * each use and are valid only after EnterPlay; AwaitAircraft must come before anything that needs
 * an aircraft at the stand.
 */
namespace Tarsel.Tests;

public sealed class AircraftScreenTests : IDisposable
{
    /// <summary>
    /// Upper limit for the waits on an aircraft's visit, which end as soon as their condition
    /// holds.
    /// </summary>
    private const double VISIT_SECONDS = 400;

    private readonly Player _player = new(new DriverOptions { framesPerSecond = 20 });

    private static AirportScene airport => AirportScene.current;
    private static AircraftStandController stand => airport.airside.stands[0].gate.stand;
    /// <summary>
    /// Null when no such panel is shown, which the tests use to prove that it has closed.
    /// </summary>
    private static AircraftPropertiesPanel? panel => Pointing.Shown<AircraftPropertiesPanel>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_button_opens_its_aircraft_which_the_camera_follows_and_leads_on_to_the_stand()
    {
        _player.EnterPlay();
        var aircraft = AwaitAircraft();

        _player.Click(airport.aircraft.button);
        _player.Run(3);

        Assert.Equal(aircraft.modelName.ToUpperInvariant(), panel?.aircraftName.text);
        // The camera follows with some lag, so the aircraft only has to be within 40 pixels of the
        // middle of the screen.
        Assert.InRange(Vector2.Distance(Canvas.ScreenPointOf(airport.aircraft.button.aircraftInfo!.aircraftController), Screen.size / 2), 0, 40);

        _player.ClickText("Aircraft.GoToStand");
        _player.Run(1);

        Assert.Null(panel);
        Assert.True(airport.sections.tower.isShown);
        Assert.Equal(CameraController.State.FOLLOW, airport.camera.state);
    }

    [Fact]
    public void A_late_aircraft_says_so_and_pays_less_and_its_panel_closes_when_it_leaves()
    {
        _player.EnterPlay();
        var aircraft = AwaitAircraft();
        airport.aircraft.panel.OpenPanel(stand);
        // Keeps the panel itself, because the property looks it up anew on each use.
        var shown = panel!;
        // Values from before the delay; the test asks only that they change, not what they become.
        var (reward, face) = (shown.rewardValueText.text, shown.smileImage.sprite);

        // Nobody boards while the desks have no staff.
        _player.RunUntil(() => aircraft.GetProgress() < 0.25f, VISIT_SECONDS);
        Assert.Contains("Delayed:", shown.timeLeftLabel.text);
        Assert.NotEqual(reward, shown.rewardValueText.text);
        Assert.NotEqual(face, shown.smileImage.sprite);
        Assert.Empty(TextCheck.Faults());

        HireAtTheDesks();
        _player.RunUntil(() => aircraft.state == AircraftState.TaxiToRunway, VISIT_SECONDS);
        _player.Run(0.5);
        Assert.Null(panel);
        Assert.False(airport.aircraft.button.isLive);
    }

    [Fact]
    public void An_empty_stand_opens_no_panel_and_blocks_no_other()
    {
        _player.EnterPlay();

        airport.aircraft.panel.OpenPanel(airport.airside.stands[1].gate.stand);
        _player.Click(airport.indicators.happiness.button);

        // The happiness window is open here and still current is null, so a value could only come
        // from the stand without an aircraft.
        Assert.Null(MainCanvas.instance?.current);
        Assert.True(airport.ui.controller.happinessInfoPanel?.isLive);
        _player.Press(Key.Escape);
        Assert.False(airport.ui.controller.happinessInfoPanel?.isLive);
    }

    [Fact]
    public void Under_a_manual_tower_an_aircraft_waits_for_a_click_on_its_bubble()
    {
        // Hooked before EnterPlay, so the tower is manual from the first frames of play and an
        // aircraft cannot be sent off beforehand.
        _player.onFrame += KeepTheTowerManual;
        _player.EnterPlay();
        HireAtTheDesks();
        var aircraft = AwaitAircraft();
        _player.RunUntil(() => aircraft.state == AircraftState.WaitForTaxiToRunway, VISIT_SECONDS);
        // Ten more seconds prove that the aircraft is really held and was not just passing through
        // this state.
        _player.Run(10);
        Assert.Equal(AircraftState.WaitForTaxiToRunway, aircraft.state);
        Assert.True(airport.aircraft.button.notified);

        // Without smoothing the camera is there at once, so the click meets the bubble where it is
        // drawn.
        airport.camera.SetLookAt(stand, smooth: false);
        var bubble = Assert.Single(Scenes.FindAll<Pointer>(), pointer => pointer.name == "Send off");
        _player.Click(bubble);

        _player.RunUntil(() => bubble.isDestroyed, VISIT_SECONDS);
        Assert.Equal(AircraftState.TakingOff, aircraft.state);

        static void KeepTheTowerManual()
        {
            // Frames also run before the game has started, when there is no airport to reach for.
            if (TarselGame.isStarted)
            {
                airport.airside.tower.automation.enabled = false;
            }
        }
    }

    [Fact]
    public void A_queue_that_is_kept_waiting_frowns_and_lowers_the_happiness()
    {
        _player.EnterPlay();
        var happiness = airport.indicators.happiness.controller;
        Assert.Equal("100%", happiness.happinessValue.text);

        _player.RunUntil(() => Scenes.FindAll<AgentMoodIndicator>().Count > 0, VISIT_SECONDS);
        // Single also proves that just one face appears, not one for each passenger in the queue.
        var face = Assert.Single(Scenes.FindAll<AgentMoodIndicator>());
        _player.Run(60);

        // The face has been destroyed by now, but the reference still tells which sprite it showed
        // last.
        Assert.Contains(face.moodImage.sprite, face.angry);
        Assert.True(face.isDestroyed);
        // One bad mood has to lower the value a little: at most 0.995, yet no less than 0.9.
        Assert.InRange(happiness.RescaleHappiness(), 0.9f, 0.995f);
    }

    private static void HireAtTheDesks()
    {
        // Gateways that are not yet bought are left out, so staff are hired only where a desk is
        // open.
        foreach (var post in airport.landside.gateways.Where(post => post.controller.initialized))
        {
            post.automation.EnableAutomation();
        }
    }

    private Aircraft AwaitAircraft()
    {
        _player.RunUntil(() => stand.stand.isHandingSubject, VISIT_SECONDS);
        return stand.stand.GetAircraft()!;
    }
}
