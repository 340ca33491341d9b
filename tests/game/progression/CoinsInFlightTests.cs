namespace Tarsel.Tests;

public sealed class CoinsInFlightTests : ShippedGameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_in_flight_arrives_exactly_once_when_its_scene_goes(bool quits)
    {
        var before = bank.researchPoints.value;
        bank.Promise(The<BankController>(), new currency(70, CurrencyType.ResearchPoints));
        player.Step(10);
        Assert.True(bank.GetPromiseValue(CurrencyType.ResearchPoints).value > 0);

        if (quits)
        {
            player.Restart();
        }
        else
        {
            TarselGame.instance.Reload();
        }

        player.EnterPlay();
        player.Run(5);

        Assert.Equal(before + 70, bank.researchPoints.value);
    }
}
