namespace Tarsel.Tests;

public sealed class WallClockTests : ShippedGameTest
{
    private static readonly TimeSpan _year = TimeSpan.FromDays(365);

    private Technology technology => player.assets.technologies.selfCheckIn;

    private TimedBooster speedUp => player.assets.boosters.speedUp;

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

        player.clock.SetBack(_year);
        player.QuitAndReturn();

        Assert.InRange(technology.ResearchTimeLeft(), TimeSpan.Zero, technology.researchTime);
        Assert.InRange(speedUp.boosterTimeEnd - Clock.now, TimeSpan.Zero, TimeSpan.FromMinutes(speedUp.minutesMax));
        Assert.StartsWith("0h 0m ", Open<TechnologyPanel>("Hud.Research").researchTimeLeft.text);

        player.QuitAndReturn(after: GlobalConfig.freeBoostInterval);
        var shop = Open<BoostShopPanel>("Hud.Boosts");
        Assert.Equal((true, 1), (technology.IsResearchComplete(), Engine.timeScale));
        Assert.Equal((0, 0), (shop.speedUpBoosterButtons[0].currencyButton.amount.value, shop.timeTravelButtons[0].currencyButton.amount.value));
    }
}
