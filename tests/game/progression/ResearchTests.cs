namespace Tarsel.Tests;

public sealed class ResearchTests : ShippedGameTest
{
    private static TechnologyController research => The<TechnologyController>();

    private TechnologyAssets technologies => player.assets.technologies;

    [Fact]
    public void One_research_runs_at_a_time_and_only_behind_a_researched_parent()
    {
        research.StartResearch(technologies.bodyScanners);
        Assert.Null(research.currentTechnology);

        research.StartResearch(technologies.selfCheckIn);
        research.StartResearch(technologies.marketing);

        Assert.Same(technologies.selfCheckIn, research.currentTechnology);
        Assert.False(technologies.marketing.IsResearchInProgress());
    }

    [Fact]
    public void A_long_research_keeps_its_shortened_duration_across_a_restart()
    {
        Enumerable.Range(0, 4).ToList().ForEach(_ => technologies.marketing.OnUpgrade());
        technologies.bulkBuying.OnUpgrade();
        research.StartResearch(technologies.laboratory);
        research.FinishResearch();
        research.ClaimResearch();
        research.StartResearch(technologies.marketing);
        var end = Clock.now + TimeSpan.FromMinutes(technologies.marketing.researchTimeMins[4] * technologies.laboratory.boost);

        player.QuitAndReturn(after: TimeSpan.FromMinutes(5));

        Assert.True(technologies.laboratory.boost < 1);
        Assert.Same(technologies.marketing, research.currentTechnology);
        Assert.Equal((end - Clock.now).TotalSeconds, technologies.marketing.ResearchTimeLeft().TotalSeconds, 1);
    }

    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(0.9999, 0)]
    public void Rushing_costs_twice_the_price_for_the_share_that_is_left_and_at_least_one(double elapsed, double prices)
    {
        var technology = technologies.selfCheckIn;
        research.StartResearch(technology);

        player.clock.Advance(technology.researchTime * elapsed);

        Assert.True(new currency(Math.Max(1, technology.upgradePrice.value * prices), CurrencyType.SuperCash) == technology.finishNowPrice);
    }
}
