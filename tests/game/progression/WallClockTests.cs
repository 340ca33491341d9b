/*
 * Checks that research, boosters and the time away are measured by elapsed time, whatever happens
 * to the clock's reading. The tests shift the player's clock, start timers, then quit, restart or
 * minimise the game and compare what is left with what should be. SetBack takes the amount to
 * subtract, so a negative amount moves the clock ahead.
 */
namespace Tarsel.Tests;

public sealed class WallClockTests : ShippedGameTest
{
    private static readonly TimeSpan _year = TimeSpan.FromDays(365);

    private Technology technology => player.assets.technologies.selfCheckIn;

    private TimedBooster speedUp => player.assets.boosters.speedUp;

    /// <summary>
    /// Berlin puts its clocks back an hour at 01:00 universal time on the last Sunday of October, and forward on the last
    /// Sunday of March. Ten minutes before the change, a long research and a double income begin; forty minutes later,
    /// each has run forty minutes, and the absence is forty minutes long, whether the game was minimised or closed.
    /// </summary>
    [Theory]
    [InlineData(10, 27, false)]
    [InlineData(10, 27, true)]
    [InlineData(3, 31, false)]
    [InlineData(3, 31, true)]
    public void Daylight_saving_changes_no_time_that_the_game_measures(int month, int day, bool closes)
    {
        var (away, change) = (TimeSpan.FromMinutes(40), new DateTimeOffset(2030, month, day, 1, 0, 0, TimeSpan.Zero));
        player.clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        // Now minus the target is the amount to take off, which leaves the clock at 00:50
        // universal time. In October Berlin then reads 02:50, and forty minutes later 02:30, so
        // subtracting local times would give minus twenty minutes.
        player.clock.SetBack(player.clock.GetUtcNow() - change.AddMinutes(-10));
        player.QuitAndReturn();
        player.UnlockEverything();
        var marketing = player.assets.technologies.marketing;
        // Upgrades marketing until its research lasts an hour or more, so that it is still running
        // after forty minutes. The time is recalculated after each upgrade, because the loop
        // condition reads it.
        for (marketing.UpdateResearchTime(); marketing.researchTime < TimeSpan.FromHours(1); marketing.UpdateResearchTime())
        {
            marketing.OnUpgrade();
        }

        The<TechnologyController>().StartResearch(marketing);
        var doubleIncome = player.assets.boosters.doubleIncome;
        doubleIncome.OnUpgrade();
        doubleIncome.OnUpgrade();
        var (started, research, booster) = (player.clock.GetUtcNow(), marketing.ResearchTimeLeft(), doubleIncome.boosterTimeEnd - Clock.now);

        if (closes)
        {
            player.Restart(away);
        }
        else
        {
            player.Minimise(away);
        }

        player.RunUntil(() => player.isWelcomedBack);
        var simulator = airport.progression.simulator;
        Assert.Equal(away.TotalSeconds, simulator.GetSimulationResult()!.awayTime.TotalSeconds, tolerance: 1);
        // Measured from the clock instead of taken from the forty minutes, since starting up and
        // waiting for the welcome use up time as well.
        var passed = player.clock.GetUtcNow() - started;
        Assert.Equal((research - passed).TotalSeconds, marketing.ResearchTimeLeft().TotalSeconds, tolerance: 1);
        Assert.Equal((booster - passed).TotalSeconds, (doubleIncome.boosterTimeEnd - Clock.now).TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void Timers_set_with_the_clock_a_year_ahead_run_no_longer_than_their_length_at_the_real_time()
    {
        player.clock.SetBack(-_year);
        player.QuitAndReturn();
        bank.Add(technology.upgradePrice);
        player.Click(Open<TechnologyPanel>("Hud.Research").researchButton);
        player.Press(Key.Escape);
        player.Click(Open<BoostShopPanel>("Hud.Boosts").speedUpBoosterButtons[0].currencyButton);
        player.Click(The<BoostShopPanel>().timeTravelButtons[0].currencyButton);
        player.RunUntil(() => player.isWelcomedBack);
        player.ClickText("Button.Collect");

        // The timers were started a year ahead. Back at the real time, an end time kept unchanged
        // would leave about a year to run, which the ranges below rule out.
        player.clock.SetBack(_year);
        player.QuitAndReturn();

        Assert.InRange(technology.ResearchTimeLeft(), TimeSpan.Zero, technology.researchTime);
        Assert.InRange(speedUp.boosterTimeEnd - Clock.now, TimeSpan.Zero, TimeSpan.FromMinutes(speedUp.minutesMax));
        Assert.StartsWith("0h 0m ", Open<TechnologyPanel>("Hud.Research").researchTimeLeft.text);

        // Once the free boost interval has passed, the research is complete, the speed-up no
        // longer affects the time scale, and the first offer of both kinds costs nothing again.
        player.QuitAndReturn(after: GlobalConfig.freeBoostInterval);
        var shop = Open<BoostShopPanel>("Hud.Boosts");
        Assert.Equal((true, 1), (technology.IsResearchComplete(), Engine.timeScale));
        Assert.Equal((0, 0), (shop.speedUpBoosterButtons[0].currencyButton.amount.value, shop.timeTravelButtons[0].currencyButton.amount.value));
    }
}
