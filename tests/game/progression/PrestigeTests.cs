/*
 * Buys stars and the next airport through the windows and checks what starts over and what is
 * kept. BuyStar needs the price in the bank beforehand; GoOn then plays on, restarts or kills the
 * game, and enters play again, so the same expectations hold for each way of leaving. Balances and
 * counters are read through the current airport, which a purchase replaces.
 */
namespace Tarsel.Tests;

public sealed class PrestigeTests : ShippedGameTest
{
    private static PrestigeController prestige => airport.progression.prestige;

    private static Profit boardingProfit => airport.landside.boarding.controller.config.profit;

    [Theory]
    [InlineData("plays on")]
    [InlineData("quits")]
    [InlineData("is killed")]
    public void A_star_rebuilds_the_airport_with_a_higher_profit_and_keeps_what_it_should(string then)
    {
        // Noted before the purchase, because afterwards the next multiplier belongs to the
        // following star and the profit has already changed.
        var (firstProfit, multiplier) = (boardingProfit.value, prestige.nextMultiplier);
        player.UnlockEverything();
        boardingProfit.Upgrade();
        player.assets.boosters.cartSpeed.OnUpgrade();
        bank.AddResearchPoints(33);
        // Twice the price leaves a surplus, which must not be carried into the rebuilt airport.
        bank.Add(prestige.upgradePrice * 2);
        var (superCash, points) = (bank.superCash, bank.researchPoints);

        BuyStar();
        GoOn(then);

        Assert.Equal((2, 2), (prestige.currentPrestige, The<PrestigeIndicator>().stars.value));
        Assert.Equal((1, firstProfit * multiplier), (boardingProfit.level, boardingProfit.value));
        Assert.Equal(1, airport.landside.checkIn.controller.activeControllerCount);
        // The coins restart from the plan's defaults. The margin of 50 allows for income since the
        // rebuild.
        Assert.InRange(bank.coins.value - player.assets.airports.currentBankDefaults.coins.value, 0, 50);
        Assert.Equal((superCash, points, 1), (bank.superCash, bank.researchPoints, player.assets.boosters.cartSpeed.level));
        // The quest counter for boarding stays at 2 although the level itself is back at 1.
        Assert.Equal((2, 2), (Counted(QuestSubject.Prestige), Counted(QuestSubject.BoardingSection)));
    }

    [Theory]
    [InlineData("quits")]
    [InlineData("is killed")]
    public void With_five_stars_the_next_airport_is_bought_on_the_map_and_starts_afresh(string then)
    {
        // Each round pays for one star and enters play again before the next, since a star
        // rebuilds the airport.
        while (!prestige.isMaxPrestige)
        {
            bank.Add(prestige.upgradePrice);
            BuyStar();
            GoOn("plays on");
        }

        // Read before the airport's price is added, so the same balance after the purchase means
        // that just this price was taken.
        var superCash = bank.superCash;
        bank.Add(prestige.nextAirportPrice);
        player.Click(The<PrestigeIndicator>());
        player.ClickText("Prestige.ToMap");
        player.Run(1);
        player.Click(The<AirportListItem>().buyButton);
        GoOn(then);

        Assert.Same(AirportPlans.portCoral, airport.plan);
        Assert.Equal((1, 1.0, superCash), (prestige.currentPrestige, prestige.incomeMultiplier, bank.superCash));
        Assert.Equal(1, Counted(QuestSubject.Prestige));
    }

    [Theory]
    [InlineData("a star")]
    [InlineData("the next airport")]
    public void The_coins_start_afresh_even_with_a_reward_still_flying_to_the_counter(string bought)
    {
        if (bought == "a star")
        {
            bank.Add(prestige.upgradePrice);
        }
        else
        {
            player.WinEveryStar();
            bank.Add(prestige.nextAirportPrice);
            player.Click(The<PrestigeIndicator>());
            player.ClickText("Prestige.ToMap");
            player.Run(1);
        }

        // The star is paid in coins and takes no super cash, while the airport's price is already
        // in this balance and will be spent. With 500 in the bank and a price of 300, the expected
        // end is 500 + 7 - 300 = 207.
        var superCash = bank.superCash.value + 7 - (bought == "a star" ? 0 : prestige.nextAirportPrice.value);
        bank.Promise(The<BankController>(), 100_000);
        bank.Promise(The<BankController>(), new currency(7, CurrencyType.SuperCash));
        // A few steps only, so that both rewards are still flying when the purchase is made.
        player.Step(5);
        if (bought == "a star")
        {
            BuyStar();
        }
        else
        {
            player.Click(The<AirportListItem>().buyButton);
        }

        player.EnterPlay();
        player.Run(FLIGHT_SECONDS);

        // The 100,000 promised coins belong to the old airport. Had they followed, the balance
        // would be far above this range, while the 7 super cash must arrive.
        Assert.InRange(bank.coins.value - player.assets.airports.currentBankDefaults.coins.value, 0, 1000);
        Assert.Equal(superCash, bank.superCash.value);
    }

    [Theory]
    [InlineData("closes it")]
    [InlineData("goes to the map")]
    public void At_the_last_star_the_all_stars_window_over_a_section_page_answers_the_first_close(string then)
    {
        player.WinEveryStar();
        player.assets.sections.carousel.OpenPanel(airport.landside.checkIn.controller);
        player.Run(0.5);
        player.Click(The<PrestigeIndicator>());
        player.Run(0.5);

        if (then == "closes it")
        {
            player.Press(Key.Escape);
        }
        else
        {
            player.ClickText("Prestige.ToMap");
        }

        player.Run(1);
        // Closing must leave no panel at all, not even the section page that was opened beneath
        // the window.
        Assert.Equal(then == "closes it" ? null : typeof(MapPanel), MainCanvas.instance?.current?.GetType());
    }

    [Fact]
    public void The_badge_follows_whether_the_next_star_can_be_paid()
    {
        var badge = The<PrestigeIndicator>().sceneObject.Require<NotificationButton>();
        var seen = new List<(float, bool)>();
        foreach (var share in (double[])[0.4, 1, 1.2, 0.9])
        {
            // Emptying the bank makes each share stand alone instead of adding to the one before.
            bank.Spend(bank.coins);
            bank.Add(prestige.upgradePrice * share);
            seen.Add((MathF.Round(The<PrestigeIndicator>().nextPrestigeProgress.progress, 2), badge.notified));
        }

        // Progress stops at 1 when there are more coins than needed, and the badge goes out again
        // once the coins fall below the price.
        Assert.Equal([(0.4f, false), (1, true), (1, true), (0.9f, false)], seen);
    }

    private static int Counted(QuestSubject subject) => airport.progression.quests.factory.GetOrCreateData(subject, QuestActivity.Level).value;

    private void BuyStar()
    {
        player.Click(The<PrestigeIndicator>());
        player.Click(The<PrestigeWindow>().upgradeButton);
    }

    /// <summary>
    /// "plays on" matches neither branch, so it goes straight to entering play.
    /// </summary>
    private void GoOn(string then)
    {
        if (then == "quits")
        {
            player.Restart();
        }
        else if (then == "is killed")
        {
            player.KillAndRestart();
        }

        player.EnterPlay();
    }
}
