/*
 * Plays a real airport through a simulated player and checks the pages that open for its sections
 * and stands: how they open and close, what they sell, and how the camera and the panel layout
 * behave. The constructor enters play and records payments in a list, which tests compare with
 * levels and prices to show that nothing was bought twice or for free. Static accessors look up
 * the running scene, and the helpers at the end turn world points into clicks, double a click, or
 * walk through the tabs of a page. Simulated time passes only as the tests run the player, so
 * checks follow a run long enough for the effect to show.
 */
namespace Tarsel.Tests;

public sealed class SectionPageTests : IDisposable
{
    /// <summary>
    /// Simulated time allowed for the camera to reach a page's subject or return from it; at 30
    /// frames per second it is 75 frames.
    /// </summary>
    private const double CAMERA_SECONDS = 2.5;

    private readonly Player _player = new(new DriverOptions { framesPerSecond = 30 });
    /// <summary>
    /// Amounts spent since the start of the test or the last Clear, in order of payment and without
    /// their sign.
    /// </summary>
    private readonly List<double> _paid = [];

    public SectionPageTests()
    {
        // Play has to be entered first, because the bank on the next line is reached through the
        // running scene.
        _player.EnterPlay();
        airport.game.bank.onCurrencySpent.Add(amount => _paid.Add(Math.Abs(amount.value)));
    }

    /// <summary>
    /// Looked up on each access, so after a restart this and the accessors built on it give the
    /// objects of the new scene, not stale ones.
    /// </summary>
    private static AirportScene airport => AirportScene.current;

    private static SectionScreens sections => airport.sections;

    private static GatewayController firstDesk => airport.landside.checkIn.children[0].controller;

    private Bank bank => _player.assets.bank;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The same spot is clicked twice, with the selection callback set and then cleared. The first
    /// click must reach only the callback and the second only the page, which is why exactly one
    /// pick is expected at the end.
    /// </summary>
    [Fact]
    public void While_a_stand_is_being_chosen_a_click_picks_it_instead_of_opening_its_page()
    {
        var (airside, stand) = (airport.airside, airport.airside.stands[0]);
        var picked = new List<AircraftStand>();
        _player.HireEveryone();
        airside.tower.controller.Pause();
        Engine.timeScale = 50;
        // The stand must be idle before the click; the raised time scale shortens the simulated
        // wait.
        _player.RunUntil(() => stand.gate.stand.stand.isIdle);

        airside.airport.SetStandSelectionCallback((_, choice) => picked.Add(choice));
        ClickInWorld(stand.layout.At(-12, 32), false);
        Assert.False(sections.PageOf(stand.gate).isShown);

        airside.airport.SetStandSelectionCallback(null);
        _player.Run(1);
        ClickInWorld(stand.layout.At(-12, 32), false);
        _player.Run(1);
        Assert.True(sections.PageOf(stand.gate).isShown);
        Assert.Equal([stand.gate.stand.stand], picked);
    }

    /// <summary>
    /// Runs once with the mouse in a wide window and once by touch in a tall one at double scale,
    /// since the panel and the framed subject must stay apart in both.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 1, false)]
    [InlineData(900, 1600, 2, true)]
    public void A_click_on_the_airport_opens_the_page_and_frames_it_beside_the_panel(int width, int height, float scale, bool touch)
    {
        Screen.Resize(width, height, scale);
        var (stand, tower) = (airport.airside.stands[0], airport.airside.tower);
        // Each sight pairs a world point with the controller whose page a click there must open: a
        // section's floor, a stand, the tower and a single security lane.
        var security = airport.landside.security;
        (Vector3 point, ControllerBase expected)[] sights =
        [
            (new Vector3(security.area.x + 1, 0, security.area.y + 1), security.controller),
            (stand.layout.At(-12, 32), stand.gate),
            (tower.root.transform.position + 5 * Vector3.UnitY, tower.controller),
            (security.children[0].controller.transform.position, security.children[0].controller),
        ];

        foreach (var (point, expected) in sights)
        {
            ClickInWorld(point, touch);
            _player.Run(CAMERA_SECONDS);

            var page = sections.PageOf(expected);
            Assert.True(page.isShown);
            Assert.Same(expected, page.context);
            Assert.False(page.sceneObject.Require<Widget>().screenRect.Overlaps(MainCanvas.focusFrame!.screenRect));
            // The tower is exempt from having the clicked pixel inside the focus frame; its point
            // lies 5 units above its root.
            Assert.True(MainCanvas.focusFrame.screenRect.Contains(PixelOf(point)) || expected == tower.controller);
            // Closing the page clears the view for the click on the next sight.
            _player.Press(Key.Escape);
            Assert.False(sections.carousel.isShown);
        }
    }

    [Fact]
    public void The_arrows_step_round_the_pages_and_closing_gives_the_camera_back()
    {
        var zoom = airport.camera.zoom;
        // Fuel is the start because one step forward from it must reach the first of the pages,
        // which shows that the ring wraps around.
        sections.Open(sections.fuel.section);
        foreach (var page in sections.pages)
        {
            _player.Click(Part(Icons.NEXT));
            // Single with a condition fails if no page or more than one is active, so the previous
            // page must be gone as well.
            Assert.Same(page, Assert.Single(sections.pages, other => other.sceneObject.isActiveInScene));
        }

        // The loop ends on the last of the pages, so one step back has to show baggage.
        _player.Click(Part(Icons.BACK));
        Assert.True(sections.baggage.isShown);
        _player.Click(Part(Icons.CLOSE));
        _player.Run(CAMERA_SECONDS);

        // The zoom was read before the page opened, so this shows that closing restores it and
        // does not merely stop the camera.
        Assert.Equal(zoom, airport.camera.zoom, 0.001);
        Assert.Equal(CameraController.State.IDLE, airport.camera.state);
    }

    [Theory]
    [InlineData("en", "per stop")]
    [InlineData("de", "je Halteplatz")]
    public void The_streets_header_says_that_its_figure_is_one_stops(string language, string perStop)
    {
        Localization.language = language;
        var street = airport.landside.street.controller;
        // One upgrade has to bring the street to two stops, so the figure for one stop and that
        // for the whole street are no longer the same thing.
        street.config.standCount.Upgrade();
        sections.Open(street);
        _player.Run(1);

        Assert.Equal(2, street.activeControllerCount);
        Assert.Equal($"{street.GetPerformanceDisplay()} {perStop}", sections.street.performanceIndicatorText.text);
    }

    [Fact]
    public void Dragging_the_airport_frees_the_camera_and_a_window_replaces_the_page()
    {
        sections.Open(sections.security.section);
        _player.Run(CAMERA_SECONDS);
        // Taken after the camera has settled on the section, so that the distance measured below
        // comes from the drag and not from the framing.
        var framed = airport.camera.currentLookAt;

        _player.mouse.Drag(new Vector2(300, 200), new Vector2(600, 200), restSeconds: 0.3);
        _player.Run(1);
        Assert.True(sections.carousel.isShown);
        Assert.True(Vector3.Distance(framed, airport.camera.currentLookAt) > 5);

        // Unlike the drag, which leaves the page open, opening a window must hide it.
        _player.assets.progression.questsPanel.OpenPanel();
        Assert.False(sections.carousel.isShown);
    }

    [Fact]
    public void A_desk_works_by_taps_until_staff_are_hired_who_are_still_there_after_a_restart()
    {
        var served = 0;
        firstDesk.eventAdatper.onExitFromGate.Add(() => served++);
        var hint = airport.touch.TapHintOf(firstDesk);
        _player.RunUntil(() => hint.isShown, maxSeconds: 90);
        // Ten more seconds without a tap show that an unstaffed desk serves nobody by itself.
        _player.Run(10);
        Assert.Equal(0, served);

        _player.Click(hint.GetInstance()!);
        // Waiting for the hint as well as the count makes sure the desk is ready for another tap.
        // That tap goes to the desk itself rather than to its bubble, and must serve without
        // opening a page.
        _player.RunUntil(() => served == 1 && hint.isShown);
        ClickInWorld(firstDesk.transform.position + Vector3.UnitY, touch: true);
        _player.RunUntil(() => served == 2);
        Assert.False(sections.carousel.isShown);

        bank.Add(firstDesk.automationCost);
        sections.Open(firstDesk);
        DoubleClick(sections.checkIn.standsView!.offers.standAutomateButton);
        // Two have been served by taps, so reaching four without another tap proves that the staff
        // work.
        _player.RunUntil(() => served == 4, maxSeconds: 60);
        // A single entry shows that the double click paid once.
        Assert.Equal([firstDesk.automationCost.value], _paid);
        Assert.False(hint.isShown);

        _player.QuitAndReturn();
        _player.Run(1);
        // The desk is looked up again in the restarted scene. Comparing the whole filtered list
        // also shows that no other gateway became automated.
        Assert.Equal([firstDesk], airport.landside.gateways.Select(gateway => gateway.controller).Where(gateway => gateway.isAutomationEnabled));
    }

    /// <summary>
    /// The first tap starts a passenger and the second comes while that one is still being served.
    /// Nobody taps again, so a count of two means that the second tap was kept for the next
    /// passenger.
    /// </summary>
    [Fact]
    public void A_tap_while_a_passenger_is_served_is_seen_and_lets_the_next_one_through()
    {
        var (served, isServing) = (0, false);
        firstDesk.eventAdatper.onGoToGate.Add(() => isServing = true);
        firstDesk.eventAdatper.onExitFromGate.Add(() => (served, isServing) = (served + 1, false));
        var hint = airport.touch.TapHintOf(firstDesk);
        _player.RunUntil(() => hint.isShown, maxSeconds: 90);
        _player.Click(hint.GetInstance()!);
        _player.RunUntil(() => isServing);

        var bubble = hint.GetInstance()!.transform;
        var smallest = bubble.localScale.X;
        _player.Click(hint.GetInstance()!);
        // The bubble may shrink and recover within a few frames, so the smallest scale of five
        // single steps is kept instead of the last one.
        for (var frame = 0; frame < 5; frame++)
        {
            _player.Step();
            smallest = Math.Min(smallest, bubble.localScale.X);
        }

        Assert.True(served == 0 && isServing && smallest < 0.95f, "The bubble gives under a tap while the desk is busy.");
        _player.RunUntil(() => served == 2, maxSeconds: 60);
    }

    [Fact]
    public void Holding_a_price_buys_level_after_level_and_stops_at_the_top()
    {
        var cart = airport.airside.baggage.controller.GetHandler(0);
        var capacity = cart.GetAttribute<Capacity>()!;
        var firstLevel = capacity.level;
        bank.AddCoins(1e15);
        sections.Open(cart);
        // The second display belongs to the capacity, as the level check after the click confirms.
        var display = sections.baggage.standsView!.attributeDisplays[1];
        _player.Click(display.upgradeButton);
        Assert.Equal(firstLevel + 1, capacity.level);

        // Hold and click use the current pointer position, which the click on the button has left
        // there. Twelve seconds must be enough to reach the top level.
        _player.mouse.Hold(Input.mousePosition, seconds: 12);
        _player.mouse.Click(Input.mousePosition);

        Assert.False(capacity.canUpgrade);
        // One payment for each level gained: neither the rest of the hold nor the extra click at
        // the top may cost anything.
        Assert.Equal(capacity.level - firstLevel, _paid.Count);
        // Both sides agree only if the prices rise strictly. Payments of 5, 7, 7 give 5, 7, 7
        // against 5, 7, and payments of 7, 5 give 5, 7 against 7, 5.
        Assert.Equal(_paid.Order(), _paid.Distinct());
        Assert.True(display.maxUpgradeButton.isLive);
    }

    [Fact]
    public void Holding_a_price_stops_when_the_coins_run_out()
    {
        var profit = sections.boarding.section.GetAttribute<Profit>()!;
        bank.Spend(bank.coins);
        // Three times the current price pays for two levels but not for a third, since prices
        // rise: the first leaves two thirds of the money and the second takes more than one of
        // them.
        bank.Add(profit.upgradeCost * 3);
        // Whatever was recorded while the bank was being emptied must not count as an upgrade.
        _paid.Clear();
        sections.Open(sections.boarding.section);
        var price = sections.boarding.sectionView!.mainAttributeDisplay.upgradeButton;
        _player.Run(0.5);

        _player.mouse.Hold(Canvas.ScreenPointOf(price), seconds: 2);
        // A tap on the price that can no longer be paid must neither buy nor close the page.
        _player.Tap(Input.mousePosition);

        Assert.Equal((3, 2), (profit.level, _paid.Count));
        Assert.False(price.canSpend);
        Assert.True(sections.carousel.isShown);
    }

    /// <summary>
    /// Goes through six lists and buys until the count reaches its top. A double click must buy
    /// only once, even though the offer for the following stand may take the place of the one just
    /// sold.
    /// </summary>
    [Fact]
    public void Every_list_sells_its_next_stand_once_to_a_double_click_until_none_is_left()
    {
        bank.AddCoins(1e15);
        foreach (var page in new[] { sections.street, sections.security, sections.checkIn, sections.boarding, sections.baggage, sections.fuel })
        {
            var (list, count) = (page.standsView!, page.section.GetAttribute<CountAttribute>()!);
            while (count.canUpgrade)
            {
                // Both are read before buying, because the purchase changes the price as well as
                // the count.
                var (price, owned) = (count.upgradeCost.value, count.intValue);
                _paid.Clear();
                sections.ShowUnlock(page);

                DoubleClick(list.offers.standUnlockButton);
                _player.Run(0.5);

                Assert.Equal([price], _paid);
                // Indexes start at zero, so with 3 stands owned the new one has index 3, and the
                // list must have moved on to it.
                Assert.Equal(owned, ((ISectionChild)list.currentStand!).index);
                Assert.True(list.currentStand.initialized);
            }

            Assert.Equal(count.intValue, list.GetDataCount());
        }

        // The tower has no purchase here: its list must hold as many stands as the airport's plan
        // gives.
        Assert.Equal(airport.plan.stands, sections.tower.standsView!.GetDataCount());
    }

    /// <summary>
    /// Follows the chain by pointer: a click on an empty plot shows the text that asks for a
    /// security lane, and a click on that text must open the security page at its unlock price.
    /// </summary>
    [Fact]
    public void A_plot_leads_to_its_price_and_a_desk_that_needs_a_lane_leads_there()
    {
        ClickInWorld(airport.landside.checkIn.controller.stubs[1].transform.position, touch: false);
        _player.ClickText("Section.Security.Unlock");
        _player.Run(0.2);

        Assert.True(sections.security.standsView!.offers.standUnlockButton.isLive);
        _player.Click(sections.security.standsView.dataAdapter.layout.GetItemAt(0)!);
        Assert.True(sections.security.standsView.offers.standAutomateButton.isLive);
    }

    [Fact]
    public void A_stand_rises_a_class_for_each_price_up_to_the_largest()
    {
        var gate = airport.airside.stands[0].gate;
        var view = (TowerStandsView)sections.tower.standsView!;
        bank.AddCoins(1e15);
        sections.Open(gate);

        // The enum's number doubles as the count of payments. After the first purchase the class
        // is Business and one payment has been made, so Business must be 1, the next class 2, and
        // so on.
        for (var expected = AirportClass.Business; expected <= airport.plan.largestClass; expected++)
        {
            DoubleClick(view.classUpgradeView.upgradeButton);
            Assert.Equal((expected, (int)expected), (gate.aircraftClass, _paid.Count));
        }

        Assert.True(view.maxClassView.isLive);
        Assert.False(view.classUpgradeView.isLive);
    }

    [Fact]
    public void A_booster_is_bought_over_its_page_which_shows_the_effect()
    {
        var (overview, booster) = (sections.street.sectionView!, _player.assets.boosters.streetInterval);
        // The bank receives the booster's price, and the count of payments below shows that it was
        // charged once.
        bank.Add(booster.upgradePrice);
        sections.Open(sections.street.section);
        var interval = overview.mainAttributeDisplay.valueText.text;

        _player.Click(overview.boostersDisplays[0]);
        _player.Click(sections.boosterWindow.upgradeButton);
        // Escape must close only the window on top; the page beneath stays open and is compared
        // with the text read earlier.
        _player.Press(Key.Escape);
        _player.Run(0.5);

        Assert.Equal((1, 1), (booster.level, _paid.Count));
        Assert.Equal((false, true), (sections.boosterWindow.isShown, sections.carousel.isShown));
        Assert.NotEqual(interval, overview.mainAttributeDisplay.valueText.text);
    }

    [Fact]
    public void A_booster_slot_shows_a_plus_and_the_upgrade_mark_until_the_top_level_is_bought()
    {
        var (slot, booster) = (sections.boarding.sectionView!.boostersDisplays[0], _player.assets.boosters.boardingProfit);
        // Raises the booster to one level below its top, which leaves a single purchase to be made
        // through the window.
        while (booster.level < booster.maxLevel - 1)
        {
            booster.OnUpgrade();
        }

        bank.Add(booster.upgradePrice);
        sections.Open(sections.boarding.section);
        Assert.Equal(("+", true), (slot.text.text[..1], slot.upgradeAvailableIcon.active));

        _player.Click(slot);
        _player.Click(sections.boosterWindow.upgradeButton);
        _player.Press(Key.Escape);
        _player.Run(0.5);

        Assert.Equal(booster.maxLevel, booster.level);
        Assert.Equal((false, false), (slot.text.text.Contains('+'), slot.upgradeAvailableIcon.active));
    }

    /// <summary>
    /// The shares are whole numbers and the last one takes the remainder: 100 in six parts is 16
    /// each, five of them make 80, and 20 are left. An amount of 2 lands as two shares of 1.
    /// </summary>
    [Theory]
    [InlineData(100, new double[] { 16, 16, 16, 16, 16, 20 })]
    [InlineData(2, new double[] { 1, 1 })]
    public void A_promise_is_credited_in_shares_as_its_items_land(double amount, double[] shares)
    {
        var balances = new List<double>();
        bank.RegisterForChanges(balance => balances.AddRange(balance.type == CurrencyType.ResearchPoints ? [balance.value] : []));

        bank.Promise(firstDesk, new currency(amount, CurrencyType.ResearchPoints));
        _player.Run(1);
        // One balance after the first second is the baseline from before any share has landed. The
        // differences below need it, as seven balances give six shares.
        Assert.Single(balances);
        _player.Run(2);

        Assert.Equal(shares, balances.Zip(balances.Skip(1), (before, after) => after - before));
    }

    [Fact]
    public void In_a_tall_window_a_panel_keeps_one_height_across_its_tabs_and_stands_as_tall_as_the_tallest_within_its_bounds()
    {
        Screen.Resize(450, 800, 1);
        var dock = sections.carousel.sceneObject.Require<Widget>();
        foreach (var page in sections.pages)
        {
            sections.Open(page.section);
            _player.Run(1);
            // The panel as it stands on the first tab is the measure for the other views, and the
            // lowest edge is sought over all of them together.
            var (panel, lowest) = (dock.screenRect, float.MaxValue);
            foreach (var view in Views(page))
            {
                Assert.True(Math.Abs(dock.screenRect.y - panel.y) < 1 && Math.Abs(dock.screenRect.height - panel.height) < 1,
                    $"{page.sceneObject.name} on {view}: {dock.screenRect} after {panel}");
                // Finds the bottom edge of the lowest visible graphic in the panel. Graphics as
                // wide as 90 percent of the panel or more are left out, since a background
                // reaching the bottom would hide a gap.
                lowest = Math.Min(lowest, page.sceneObject.GetAllInChildren<Graphic>()
                    .Where(part => part.sceneObject.isActiveInScene && part.widget.screenRect is var place && place.Overlaps(panel) && place.width < panel.width * 0.9f)
                    .Min(part => part.widget.screenRect.y));
            }

            // Screen y grows upwards, so this is the gap under the lowest content of any view. At
            // least one view must fill the panel to within 30 pixels, and none may reach below it.
            Assert.InRange(lowest - panel.y, 0, 30);
            // The bar's height is in canvas units, so it is scaled to pixels before being taken
            // off the screen height.
            Assert.InRange(panel.yMax, 0, Screen.height - Hud.TOP_BAR_HEIGHT * dock.canvas!.rootCanvas.scaleFactor);
        }
    }

    /// <summary>Shows each tab of a page in turn, and on the second each of its stands, and names what it shows.</summary>
    private IEnumerable<string> Views(SectionPropertiesPanel page)
    {
        // As an iterator it runs only when the caller asks for the next view, so each check sees
        // the view just named before the following click changes it.
        yield return "its first tab";
        if (page.standsViewTab == null)
        {
            yield break;
        }

        _player.Click(page.standsViewTab);
        _player.Run(0.5);
        yield return "its second tab";
        // The chosen stand is the one that cannot be chosen again.
        var items = page.sceneObject.GetAllInChildren<StandItem>().Where(item => item.sceneObject.isActiveInScene).ToList();
        // The position is attached before the filter, so a name gives the place in the full list.
        // The filter is evaluated as the loop goes: with the first stand chosen, it starts at
        // stand 1.
        foreach (var (item, index) in items.Select((item, index) => (item, index)).Where(pair => pair.item.itemToggle.isInteractable))
        {
            _player.Click(item.itemToggle);
            _player.Run(0.5);
            yield return $"stand {index}";
        }

        _player.Click(page.sectionViewTab!);
        _player.Run(0.5);
        yield return "its first tab again";
    }

    /// <summary>
    /// Valid only for the camera's position at the time of the call, so convert after the camera
    /// has moved.
    /// </summary>
    private static Vector2 PixelOf(Vector3 point) => airport.view.camera.WorldToScreen(point).AsVector2();

    private static Button Part(string name) => sections.carousel.sceneObject.GetAllInChildren<Button>().Single(button => button.name == name);

    private void ClickInWorld(Vector3 point, bool touch)
    {
        // Jumps there without a glide and lets the scene settle, so that the pixel computed
        // afterwards matches the point.
        airport.camera.SetLookAt(point, smooth: false);
        _player.Run(0.3);
        if (touch)
        {
            _player.Tap(PixelOf(point));
        }
        else
        {
            _player.mouse.Click(PixelOf(point));
        }
    }

    private void DoubleClick(Component button)
    {
        _player.Click(button);
        _player.Run(0.1);
        // Clicks the same screen position again rather than the button, so it hits whatever lies
        // there after 0.1 seconds.
        _player.mouse.Click(Input.mousePosition);
    }
}
