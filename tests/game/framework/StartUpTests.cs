namespace Tarsel.Tests;

public class StartUpTests
{
    [Fact]
    public void Balances_are_back_after_a_restart()
    {
        using var player = new Player();
        player.EnterPlay();
        var bank = player.assets.bank;
        bank.Spend(bank.coins - 7);
        var superCash = bank.superCash;

        player.QuitAndReturn();

        Assert.Equal(7, player.assets.gameData.bankState.coins.value);
        Assert.Equal(superCash, player.assets.bank.superCash);
    }
}
