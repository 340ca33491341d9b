/*
 * Plays the tutorial from a new profile, from the consent window to free play, and then disturbs
 * it: by restarts, early hiring, empty pockets, held presses and a star won halfway. The tests let
 * the player follow the tutorial until a given sentence or position is reached, interfere, and
 * check that it can still be finished or that the player's click had its effect. Static accessors
 * read the running scene and game data afresh, so they remain usable after a restart.
 */
using System.IO;

namespace Tarsel.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly Player _player = new(new DriverOptions { framesPerSecond = 20 }, isNew: true);

    private static AirportScene airport => AirportScene.current;
    private static TutorialWiring tutorial => airport.tutorial!;
    private static PropertyHandlerController cart => airport.airside.baggage.controller.GetHandler(0);
    private static TowerController tower => airport.airside.tower.controller;
    private static string? sentence => tutorial.guide.card.sentence;

    /// <summary>
    /// Acts and scenes compare in this order, act first, which the resume check relies on.
    /// </summary>
    private static (int act, int scene) position => (GameAssets.current.gameData.tutorialState.actIndex, GameAssets.current.gameData.tutorialState.sceneIndex);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_new_player_gets_from_the_consent_to_free_play_by_pointer_alone()
    {
        // With skipping off, the consent window stays for the test to answer.
        _player.skipsInterruptions = false;
        _player.RunUntil(() => Pointing.Shown<LegalAgreementWindow>() != null);
        _player.ClickText("Button.Accept");
        _player.RunUntil(() => _player.isOnFirstMap);
        _player.Click(Scenes.Find<MapController>()!.airportInfo.buyButton);
        _player.RunUntil(() => _player.isPlaying);
        Assert.False(cart.isAutomationEnabled || tower.isAutomationEnabled);

        _player.FollowTutorial(until: () => sentence == "SendOff");
        Assert.True(tower.GetImportantAircraftInfo()?.aircraft.GetTimeLeft() > TimeSpan.Zero, "The first flight is punctual.");
        Assert.False(airport.ui.hud.offers.sceneObject.active);
        _player.FollowTutorial();

        var flights = 0;
        tower.eventAdapter.onAircraftGone.Add(_ => flights++);
        // Two aircraft must leave without any guidance, which shows that the hired staff keep the
        // airport running after the tutorial.
        _player.RunUntil(() => flights == 2, maxSeconds: 400);
        Assert.Null(sentence);
        Assert.True(airport.ui.hud.offers.sceneObject.active);
        Assert.Equal(100, ((LocalProfile)App.services.gameServices).GetProgress(Achievements.KeyTutorialFinished));

        _player.Restart();
        var reported = File.ReadAllLines(Path.Combine(_player.dataFolder, AnalyticsFile.FILE_NAME));
        string[] once = ["SCENARIO STARTED", "ACT STARTED:0", "SCENE STARTED:0:0", "SCENE STARTED:1:2", "ACT FINISHED:1", "ACT STARTED:2", "ACT FINISHED:2"];
        // Each of these events must appear on exactly one line, so a step reported twice fails
        // just as a missing one does.
        Assert.All(once, name => Assert.Single(reported, line => line.Contains($"TUTORIAL:{name}")));
    }

    [Fact]
    public void Quitting_at_every_step_resumes_there_with_the_staff_that_were_hired()
    {
        _player.EnterPlay();
        _player.skipsInterruptions = false;
        var visited = new HashSet<(int, int)> { position };
        while (!tutorial.isFinished)
        {
            // Add returns true only for a position not seen before, so the player stops at each
            // new step.
            _player.FollowTutorial(until: () => visited.Add(position));
            // Kept from before the restart, as both the position and the staff are looked up live.
            var (before, staff) = (position, (cart.isAutomationEnabled, tower.isAutomationEnabled));

            _player.Restart(after: TimeSpan.FromSeconds(5));
            _player.RunUntil(() => _player.isPlaying || _player.isWelcomedBack);
            _player.Step(3);

            // Interruptions are not skipped while the tutorial runs, so a poster would show up
            // here. Skipping is turned on only once it has finished.
            Assert.True(tutorial.isFinished || _player.poster == null, "No poster interrupts the tutorial.");
            _player.skipsInterruptions = tutorial.isFinished;
            _player.EnterPlay();
            Assert.Equal(staff, (cart.isAutomationEnabled, tower.isAutomationEnabled));
            // At most one scene may be repeated. Left at (2, 3), resuming at (2, 2) passes; left
            // at (2, 0), any scene of act 2 passes but act 1 does not.
            Assert.True(position.CompareTo((before.act, before.scene - 1)) >= 0, $"Left at {before}, resumed at {position}.");
        }

        Assert.True(cart.isAutomationEnabled && tower.isAutomationEnabled);
        // Up to two scenes may go by without being caught as a position of their own.
        Assert.True(visited.Count >= tutorial.scenario.acts.Sum(act => act.sceneCount) - 2);
    }

    [Fact]
    public void Staff_hired_ahead_of_their_step_stay_hired_and_are_not_asked_for_again()
    {
        _player.EnterPlay();
        _player.UnlockEverything();

        _player.QuitAndReturn();

        Assert.True(cart.isAutomationEnabled && tower.isAutomationEnabled);
        // Stops early if one of the sentences asking for work already done by staff appears; the
        // tutorial is then unfinished and the next check fails.
        _player.FollowTutorial(until: () => sentence is "OpenBaggage" or "OpenTower" or "SendCart" or "SendOff");
        Assert.True(tutorial.isFinished);
    }

    [Fact]
    public void Whoever_spends_the_coins_wanders_off_or_opens_another_page_is_led_back()
    {
        _player.EnterPlay();
        var (said, bank) = (new HashSet<string>(), _player.assets.bank);
        while (!tutorial.isFinished)
        {
            // Interferes once for each sentence, the first time it appears.
            _player.FollowTutorial(until: () => sentence != null && said.Add(sentence));
            bank.Spend(bank.coins);
            if (MainCanvas.instance?.current == null)
            {
                airport.view.Show(Vector3.UnitZ * 100, size: 70);
                // Every second new sentence also finds the wrong page open, so both kinds of
                // wandering are tried.
                if (said.Count % 2 == 0)
                {
                    airport.sections.Open(airport.airside.fuel.controller);
                }
            }
        }

        // Shows that the empty bank really led to the sentence about earning, and that the test
        // did not pass without it.
        Assert.Contains("Earn", said);
        Assert.True(cart.isAutomationEnabled && tower.isAutomationEnabled);
    }

    /// <summary>
    /// The press begins under one sentence and is released under the next. The view may not move in
    /// between, and the release must still serve the desk, which the following sentence proves.
    /// </summary>
    [Fact]
    public void A_press_held_while_the_next_step_begins_lands_on_what_it_was_aimed_at()
    {
        _player.EnterPlay();
        var desk = airport.landside.checkIn.children[0].controller;
        _player.RunUntil(() => sentence == "Welcome" && airport.touch.TapHintOf(desk).isShown);
        var (hint, view) = (airport.touch.TapHintOf(desk).GetInstance()!, airport.camera.transform.position);

        _player.mouse.Down(Canvas.ScreenPointOf(hint));
        _player.RunUntil(() => sentence == "CheckIn");
        _player.Run(1);
        Assert.True(Vector3.Distance(view, airport.camera.transform.position) < 0.1f, "The view stays while the pointer is down.");
        _player.mouse.Up();

        _player.RunUntil(() => sentence == "CheckInAgain", maxSeconds: 15);
    }

    [Theory]
    [InlineData("CheckIn")]
    [InlineData("SendCart")]
    public void While_the_view_glides_to_a_step_the_hand_waits_and_a_click_on_the_target_does_the_step(string step)
    {
        _player.EnterPlay();
        _player.FollowTutorial(until: () => sentence == step && tutorial.guide.target.IsAlive());
        var view = airport.camera.transform.position;
        // The left argument is read before the assignment in the right one, so this compares the
        // view of the previous check with the present one and then stores the latter.
        _player.RunUntil(() => Vector3.Distance(view, view = airport.camera.transform.position) > 0.05f, maxSeconds: 5);
        _player.Step(2);
        Assert.True(Vector3.Distance(view, airport.camera.transform.position) > 0.05f, "The view glides.");
        Assert.Null(tutorial.guide.card.handRect);

        _player.mouse.Click(Canvas.ScreenPointOf(tutorial.guide.target!));

        _player.RunUntil(() => sentence != step, maxSeconds: 15);
        // The click must have reached the target and not opened a window instead.
        Assert.Null(MainCanvas.instance?.current);
    }

    [Fact]
    public void A_page_turned_the_moment_the_step_ends_stays_with_the_player()
    {
        _player.EnterPlay();
        _player.FollowTutorial(until: () => sentence == "OfferDesk" && tutorial.guide.target is CurrencyButton);
        var carousel = airport.sections.carousel;
        _player.Run(2);
        _player.Click(tutorial.guide.target!);
        // The click ends the step, and the press on the arrow comes 0.3 seconds later, before the
        // tutorial has moved on.
        _player.Run(0.3);
        var next = carousel.GetCurrentPage()!.sceneObject.GetAllInChildren<Image>().Find(image => image.sprite == Icons.NEXT && image.sceneObject.isActiveInScene)!;
        var view = airport.camera.transform.position;

        _player.mouse.Down(Canvas.ScreenPointOf(next));
        _player.Run(3);
        Assert.True(carousel.isShown, "The page stays open while its button is held.");
        Assert.True(Vector3.Distance(view, airport.camera.transform.position) < 0.1f, "The view stays while a button is held.");
        _player.mouse.Up();
        _player.Run(3);

        // Releasing the arrow must turn the page to security, and the tutorial must not take it
        // away afterwards.
        Assert.True(carousel.isShown && carousel.GetCurrentPage() == airport.sections.PageOf(airport.landside.security.controller));
    }

    [Fact]
    public void A_star_won_in_the_middle_of_it_does_not_trap_the_player()
    {
        _player.EnterPlay();
        _player.FollowTutorial(until: () => sentence == "Turnaround");

        // The star comes in the middle of a scene; the tutorial must still run to its end and
        // leave both the cart and the tower staffed.
        _player.WinStar();
        _player.FollowTutorial();

        Assert.True(cart.isAutomationEnabled && tower.isAutomationEnabled);
    }
}
