/*
 * Tests how SimulationResult scales a simulated sample up to the full time. Events and income are
 * recorded first, Extrapolate scales them, and only then are the totals read or fed to quests.
 */
namespace Tarsel.Tests;

public sealed class SimulationResultTests
{
    /// <summary>
    /// With aircraft handled, 100 coins become 100 × 120.5 × 1.5 = 18,075. With none, the sample
    /// stays as it was recorded.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 7)]
    [InlineData(3, 18_075, 1_263)]
    public void A_sample_is_scaled_up_only_if_an_aircraft_left_in_it(int aircraft, double coins, double superCash)
    {
        var result = new SimulationResult(TimeSpan.FromHours(1), TimeSpan.FromHours(1), multiplier: 120.5f, incomeMultiplier: 1.5f);
        result.OnInterceptCoins(100);
        result.OnInterceptSuperCash(new currency(7, CurrencyType.SuperCash));
        result.OnIncrementalEvent(QuestSubject.Tower, QuestActivity.Handled, aircraft);

        result.Extrapolate();

        Assert.Equal((coins, superCash), (result.coins.value, result.superCash.value));
    }

    [Fact]
    public void Quests_get_the_scaled_counts_at_their_full_size_and_levels_as_they_are()
    {
        var result = new SimulationResult(TimeSpan.FromHours(1), TimeSpan.FromHours(1), multiplier: 10, incomeMultiplier: 1);
        result.OnIncrementalEvent(QuestSubject.Tower, QuestActivity.Handled, 2);
        result.OnIncrementalEvent(QuestSubject.None, QuestActivity.CurrencyEarned, 5e12);
        result.OnAbsoluteEvent(QuestSubject.Tower, QuestActivity.Level, 4);
        var fed = new List<double>();

        result.Extrapolate();
        // Each counter starts at 1, so 2 events scaled by 10 give 21. The level replaces the
        // counter's value and is not scaled, so it stays 4.
        result.FeedQuests((_, _) => CounterAt(1), counter => fed.Add(counter.amount));

        Assert.Equal([21, 5e13 + 1, 4], fed);
    }

    private static QuestData CounterAt(double amount)
    {
        var counter = new QuestData();
        counter.Set(amount);
        return counter;
    }
}
