/*
 * Tests the controls that lie over a running airport: the section panel, boost offers, the button
 * column, currency counters, edge buttons, pulsing, resolution steps and floating notes. The
 * player, airport and bank are those of the game that the base class runs. A test usually acts
 * through clicks, keys or raw input events, lets time pass, and then reads positions, colours or
 * texts. Where the course of an animation matters, a handler on player.onFrame samples it frame by
 * frame.
 */
namespace Tarsel.Tests;

public sealed class HudTests : ShippedGameTest
{
    /// <summary>
    /// Both sections open through the same opener, so the second request finds the panel already
    /// showing and must raise no further event. Two rounds therefore give four entries, not six.
    /// </summary>
    [Fact]
    public void A_panel_that_is_asked_for_again_while_it_shows_is_reported_once_for_each_showing()
    {
        var (sections, heard) = (airport.sections, new List<string>());
        sections.carouselOpener.events.onShow.Add(_ => heard.Add("shown"));
        sections.carouselOpener.events.onDismiss.Add(_ => heard.Add("dismissed"));

        for (var showing = 0; showing < 2; showing++)
        {
            sections.Open(sections.checkIn.section);
            sections.Open(sections.security.section);
            player.Press(Key.Escape);
        }

        Assert.Equal(["shown", "dismissed", "shown", "dismissed"], heard);
    }

    [Fact]
    public void The_running_speed_up_looks_different_from_those_that_it_locks()
    {
        var offers = Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons;
        // The usual colours are read before the click, as the running boost changes them and they
        // serve as the measure for both checks.
        var (usual, first) = (offers[0].buttonTransition.button!.colors, offers[0]);

        player.Click(first.currencyButton);
        Assert.Equal([first], offers.Where(offer => offer.buttonTransition.button!.colors != usual));

        // A day away outlasts the boost. Refresh is then called directly, as the test does not
        // open the shop a second time.
        player.Minimise(TimeSpan.FromDays(1));
        player.EnterPlay();
        first.Refresh();
        Assert.Equal(usual, first.buttonTransition.button!.colors);
    }

    [Fact]
    public void A_button_that_goes_from_the_column_under_the_pointer_leaves_the_others_in_place_until_the_pointer_leaves()
    {
        player.Click(Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons[0].currencyButton);
        player.Press(Key.Escape);
        player.Run(1);
        var doubleIncome = The<AdDoubleIncomeButton>().sceneObject.GetInChildren<Button>()!.widget;
        var aimedAt = doubleIncome.screenRect.center;
        player.mouse.MoveTo(aimedAt);

        // Stops one second short of the boost's end, so that it is still running with the pointer
        // already on the button and ends under it in the frames that follow.
        player.PassWallTime(player.assets.boosters.speedUp.boosterTimeEnd - Clock.now - TimeSpan.FromSeconds(1));
        Assert.True(Engine.timeScale > 1);
        player.RunUntil(() => Engine.timeScale == 1);
        // Gives the column a second in which it would close the gap if the pointer did not hold
        // it. The click at the old spot then has to reach the same button.
        player.Run(1);
        Assert.Equal(aimedAt, doubleIncome.screenRect.center);
        player.mouse.Click(aimedAt);
        player.Run(0.5);
        Assert.IsType<AdDoubleIncomeWindow>(MainCanvas.instance?.current);

        player.Press(Key.Escape);
        // Moving the pointer to the middle of the screen releases the column, and the button may
        // now shift by more than 40 along Y.
        player.mouse.MoveTo(Screen.size / 2);
        player.Run(0.5);
        Assert.True(doubleIncome.screenRect.center.Y > aimedAt.Y + 40);
    }

    /// <param name="pointer">A finger may bring the mouse along, where the system makes a mouse of the touch screen.</param>
    [Theory]
    [InlineData("mouse")]
    [InlineData("finger")]
    [InlineData("finger and mouse")]
    public void A_column_lets_its_buttons_settle_once_the_mouse_leaves_the_window_or_the_finger_is_lifted(string pointer)
    {
        player.Click(Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons[0].currencyButton);
        player.Press(Key.Escape);
        player.Run(1);
        var doubleIncome = The<AdDoubleIncomeButton>().sceneObject.GetInChildren<Button>()!.widget;
        var aimedAt = doubleIncome.screenRect.center;
        var (finger, mouse) = (InputEvent.Finger(0, TouchPhase.Began, aimedAt), InputEvent.MouseMove(aimedAt));
        // Any case other than the two named sends both events, the finger first and then the mouse
        // at the same place.
        player.Send(pointer switch { "mouse" => [mouse], "finger" => [finger], _ => [finger, mouse] });

        // Enough time for the boost to run out while the pointer or finger still rests on the
        // button.
        player.PassWallTime(TimeSpan.FromMinutes(11));
        player.RunUntil(() => Engine.timeScale == 1);
        player.Run(1);
        Assert.Equal(aimedAt, doubleIncome.screenRect.center);

        // In the case with both, just the finger's end is sent. The mouse stays where the touch
        // had put it and must not go on holding the column.
        player.Send(pointer == "mouse" ? InputEvent.MouseCross(isInside: false) : InputEvent.Finger(0, TouchPhase.Ended, aimedAt));
        player.Run(0.5);
        Assert.True(doubleIncome.screenRect.center.Y > aimedAt.Y + 40);
    }

    [Fact]
    public void A_counter_rolls_on_from_what_it_shows_and_only_for_its_own_currency()
    {
        var (counter, other) = (CounterOf(CurrencyType.SuperCash), CounterOf(CurrencyType.ResearchPoints));
        var shown = new List<double>();
        // Lets the counters come to rest first, so that the recorded frames hold nothing but the
        // roll caused below.
        player.Run(2);
        // Parses the text on show in each frame, so the checks judge what a player would read and
        // not the balance behind it.
        player.onFrame += () => shown.Add(double.Parse(counter.text.text));

        bank.AddSuperCash(400);
        // Two frames are recorded before the second amount arrives, so shown[2] is the first one
        // after it. It must still lie below the first target: the roll goes on from the figure on
        // show and does not jump ahead.
        player.Step(2);
        var firstTarget = bank.superCash.value;
        bank.AddSuperCash(20);
        Assert.Equal((true, false), (counter.animating, other.animating));
        player.Run(1.5);

        Assert.True(shown[2] < firstTarget);
        // Comparing the list with its sorted copy proves that the figure never fell on the way.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((bank.superCash.value, false, Vector3.One), (shown[^1], counter.animating, counter.animationTarget.localScale));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_button_at_the_edge_opens_a_window_that_bears_its_name(string language)
    {
        Localization.language = language;
        var titles = new List<(string button, string window)>();

        foreach (var term in new[] { "Hud.Quests", "Hud.Research", "Hud.Boosts", "Map.Button", "Hud.Settings" })
        {
            player.ClickText(term);
            player.Run(0.5);
            // Single also checks that exactly one panel is open; a window left over from the
            // previous button would make it throw.
            var window = Scenes.FindAll<Panel>().Single(panel => panel.isShown).sceneObject;
            titles.Add((Localization.Translate(term), window.GetAllInChildren<Label>().Single(label => label.style == Theme.title).text));
            player.Press(Key.Escape);
        }

        // The title may say more than the button and may differ in case, so it is enough that it
        // contains the button's name.
        Assert.All(titles, named => Assert.Contains(named.button, named.window, StringComparison.CurrentCultureIgnoreCase));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_pulses_only_while_it_can_be_pressed_and_comes_to_rest(bool isInteractable)
    {
        var transition = airport.ui.hud.container.questsButton!.sceneObject.Require<ButtonTransition>();
        var largest = 0f;
        player.onFrame += () => largest = MathF.Max(largest, transition.transform.localScale.X);
        transition.button!.interactable = isInteractable;

        transition.SetPulseEnabled(true);
        player.Run(1);
        // Drops what the first second recorded, so that the largest scale is taken from the two
        // seconds that follow. A button that can't be pressed has to stay at or below 1.02 there.
        largest = 0;
        player.Run(2);
        transition.SetPulseEnabled(false);
        // The pulse has 0.3 seconds to die down, after which the scale must be back at exactly
        // one.
        player.Run(0.3);

        Assert.Equal(isInteractable, largest > 1.02f);
        Assert.Equal(Vector3.One, transition.transform.localScale);
    }

    /// <summary>
    /// The second call must change nothing: 1440 lines become 1080 and not 720, 1080 become 720,
    /// and 700 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1080, 720)]
    [InlineData(700, 700)]
    public void The_resolution_steps_down_once(int height, int lines)
    {
        Screen.Resize(1920, height, 1);
        RenderSettings.renderScale = 1;

        UIController.DecreaseScreenResolution();
        UIController.DecreaseScreenResolution();

        // The lines really drawn are the window height times the render scale, so either factor
        // may carry the reduction.
        Assert.Equal(lines, Screen.height * RenderSettings.renderScale, 0.01);
    }

    [Fact]
    public void A_note_shows_over_its_anchor_for_a_second_and_is_used_again()
    {
        var (anchor, made) = (airport.airside.tower.controller, new List<PopupNote>());
        // The template builds its notes through the local function below, which records them in
        // made. A second entry there would mean that the spawner had built a new note.
        var spawner = airport.game.root.Add(new PopupNoteSpawner { anchorOffset = Vector3.UnitY, template = new("Note", Note) });

        spawner.Spawn(anchor);
        // Slightly more than the second for which a note lives, so the first has ended and is free
        // when the next is asked for.
        player.Run(1.1);
        Assert.False(made[0].isLive);
        spawner.Spawn(anchor);

        Assert.True(Assert.Single(made).isLive);
        Assert.InRange(Vector3.Distance(anchor.transform.position + Vector3.UnitY, made[0].transform.position), 0, 0.01);

        PopupNote Note(SceneObject root)
        {
            made.Add(root.Add(new PopupNote()));
            return made[^1];
        }
    }
}
