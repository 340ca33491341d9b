/*
 * Plays through a real restart and compares what the player owned before and after it. Balances
 * and attribute levels are turned into plain values first, because the objects they come from
 * belong to the application that is about to end.
 */
namespace Tarsel.Tests;

public class StartUpTests
{
    [Fact]
    public void Everything_bought_and_the_balances_are_back_after_a_restart()
    {
        using var player = new Player();
        var sections = player.EnterAirport(AirportPlans.all[0]).sections;
        player.assets.bank.AddCoins(1e6);
        player.UnlockEverything();
        player.UpgradeEverything(levels: 2);
        foreach (var page in sections.pages.Where(page => page.sectionView != null))
        {
            sections.Open(page.section);
            player.Run(0.5);
            player.Click(page.sectionViewTab!);
            player.Click(page.sectionView!.mainAttributeDisplay.upgradeButton);
        }

        var (levels, balances) = (Levels(), Balances(player.assets.bank));

        player.Restart();
        // Balances are compared as soon as initialization is over, before play can earn anything.
        // While lifecycle is still null the comparison is false and the wait goes on.
        player.RunUntil(() => player.lifecycle?.state > LifecycleManager.State.Initialization);
        Assert.Equal(balances, Balances(player.assets.bank));
        player.EnterPlay();
        Assert.Equal(levels, Levels());
    }

    [Fact]
    public void Starting_balances_that_never_changed_are_back_after_a_restart()
    {
        using var player = new Player();
        player.EnterPlay();
        var start = player.assets.airports.currentBankDefaults;
        // Changes the coins alone, so the other two balances reach the restart untouched.
        player.assets.bank.AddCoins(1);

        player.Restart();
        player.EnterPlay();

        // If the defaults were zero, balances that were lost would pass the next check as well.
        Assert.True(start.superCash > 0 && start.researchPoints > 0);
        Assert.Equal((start.superCash, start.researchPoints), (player.assets.bank.superCash, player.assets.bank.researchPoints));
    }

    private static (currency, currency, currency) Balances(Bank bank) => (bank.coins, bank.superCash, bank.researchPoints);

    /// <summary>
    /// Sorting makes the two lists comparable whatever order the scene search returns the holders
    /// in.
    /// </summary>
    private static List<string> Levels() =>
        [.. Scenes.FindAll<AttributesHolder>().SelectMany(holder => holder.GetAttributes().Select(attribute => $"{holder} {attribute.GetType().Name} {attribute.level}")).Order()];
}
