/*
 * Takes technologies through their life: chosen, paid with research points, running, finished by
 * time or rushed for super cash, and claimed, which is when they take effect. Some tests click
 * through the technology panel, others call the TechnologyController directly to reach a state
 * quickly. Just one research can be under way, and it blocks the others until it is claimed.
 */
namespace Tarsel.Tests;

public sealed class ResearchTests : ShippedGameTest
{
    /// <summary>
    /// Looked up on each use, so it gives the current scene's controller after a restart as well.
    /// </summary>
    private static TechnologyController research => The<TechnologyController>();

    private TechnologyAssets technologies => player.assets.technologies;

    [Fact]
    public void A_research_is_paid_runs_out_while_the_game_is_closed_and_speeds_up_the_desks_when_claimed()
    {
        var (points, price, power) = (bank.researchPoints, technologies.selfCheckIn.upgradePrice, DeskPower());
        // Exactly the price is added, so the balance must be back at its old value once the
        // research is paid.
        bank.Add(price);
        player.Click(Open<TechnologyPanel>("Hud.Research").researchButton);
        Assert.Equal(points, bank.researchPoints);

        player.QuitAndReturn(after: technologies.selfCheckIn.researchTime);
        Assert.True(The<TechnologiesButton>().notified);
        // The time is up, but the desks must not get faster before the claim.
        Assert.Equal(power, DeskPower());
        player.Click(Open<TechnologyPanel>("Hud.Research").claimButton);

        Assert.False(The<TechnologiesButton>().notified);
        player.QuitAndReturn();
        // One level adds its step as a share: a power of 10 with a step of 0.1 becomes 11. Checked
        // after another restart, so the boost has to be saved too.
        Assert.Equal(power * (1 + technologies.selfCheckIn.boostAttribute.upgradeStep), DeskPower(), 9);
        Assert.Equal(1, airport.progression.quests.factory.GetOrCreateData(QuestSubject.Technology, QuestActivity.Level).value);

        static double DeskPower() => airport.landside.checkIn.children[0].controller.config.power.value;
    }

    [Fact]
    public void A_chosen_research_is_rushed_for_super_cash_and_blocks_the_others_until_it_is_claimed()
    {
        bank.AddResearchPoints(1000);
        bank.AddSuperCash(1000);
        var panel = Open<TechnologyPanel>("Hud.Research");
        Choose(technologies.marketing);
        player.Click(panel.researchButton);
        Choose(technologies.quickLoaders);
        // There are points enough, so the button is blocked only because another research is
        // running.
        Assert.False(panel.researchButton.canSpend);

        Choose(technologies.marketing);
        var superCash = bank.superCash;
        player.Click(panel.finishNowButton);
        player.Click(panel.claimButton);

        Assert.Equal(superCash - panel.finishNowButton.amount, bank.superCash);
        Assert.Equal(1, technologies.marketing.level);
        Choose(technologies.nightShift);
        Assert.True(panel.researchButton.canSpend);
    }

    [Theory]
    [InlineData("en", 1280)]
    [InlineData("de", 450)]
    public void A_research_that_cannot_start_while_its_points_are_there_says_why_beside_its_price(string language, int width)
    {
        Localization.language = language;
        Screen.Resize(width, 800, 1);
        bank.AddResearchPoints(1000);
        bank.AddSuperCash(1000);
        var panel = Open<TechnologyPanel>("Hud.Research");

        Choose(technologies.bodyScanners);
        Says("Research.AboveFirst");
        Choose(technologies.marketing);
        player.Click(panel.researchButton);
        Choose(technologies.quickLoaders);
        Says("Research.OneAtATime");
        Choose(technologies.marketing);
        // Rushing finishes the research without claiming it, which changes the reason shown for
        // the others from one at a time to claim first.
        player.Click(panel.finishNowButton);
        Choose(technologies.quickLoaders);
        Says("Research.ClaimFirst");
        Choose(technologies.marketing);
        player.Click(panel.claimButton);
        Choose(technologies.quickLoaders);
        Says(null);

        // With a term, the button must be blocked and the reason shown. With null it must be
        // usable, and the time text must hold no line break, so no reason is left standing there.
        void Says(string? term)
        {
            player.Run(0.5);
            Assert.Equal(term == null, panel.researchButton.canSpend);
            Assert.Equal(term != null, panel.researchTime.text.Contains(term == null ? "<br>" : Localization.Translate(term)));
            TextCheck.Demand();
        }
    }

    [Fact]
    public void A_double_click_starts_a_research_without_rushing_it()
    {
        bank.AddResearchPoints(1000);
        bank.AddSuperCash(1000);
        var superCash = bank.superCash;

        player.Click(Open<TechnologyPanel>("Hud.Research").researchButton);
        // The second click falls where the research button was. The unchanged super cash shows
        // that it did not pay for finishing.
        player.mouse.Click(Input.mousePosition);

        Assert.True(research.currentTechnology?.IsResearchInProgress());
        Assert.Equal(superCash, bank.superCash);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_description_fits_its_card_before_the_first_level_and_at_the_last(string language)
    {
        Localization.language = language;
        Open<TechnologyPanel>("Hud.Research");

        foreach (var tile in Scenes.FindAll<TechnologyListItem>())
        {
            player.Click(tile.button);
            TextCheck.Demand();
            // The loop has no step of its own; OnUpgrade raises the level until canUpgrade turns
            // false.
            for (var technology = research.GetTechnology(tile.index); technology.canUpgrade;)
            {
                technology.OnUpgrade();
            }

            // Clicked again so that the card shows the last level's text.
            player.Click(tile.button);
            TextCheck.Demand();
        }
    }

    [Fact]
    public void Every_technology_and_booster_changes_something_in_the_airport()
    {
        var all = Enumerable.Range(0, research.technologiesCount).Select(research.GetTechnology).Concat(player.assets.boosters.bought);

        Assert.All(all, booster =>
        {
            // Taken anew for each one, as the upgrades add up and each must make a difference of
            // its own.
            var before = Numbers();
            booster.OnUpgrade();
            Assert.NotEqual(before, Numbers());
        });

        // Gathers what upgrades can influence into a fresh list, compared value by value. A
        // technology that acts on anything else needs its number added here, or it will seem to
        // change nothing.
        List<double> Numbers()
        {
            var config = player.assets.globalConfig;
            return
            [
                .. Scenes.FindAll<AttributesHolder>().SelectMany(holder => holder.GetAttributes()).SelectMany(attribute => (double[])[attribute.value, attribute.upgradeCost]),
                config.passengerSpeed,
                config.offlineIncomeTime.TotalHours,
                airport.progression.simulator.incomeMultiplierTechnology.boost,
                technologies.remoteOffice.decreaseTimersTechnology?.boost ?? 1,
            ];
        }
    }

    [Fact]
    public void One_research_runs_at_a_time_and_only_behind_a_researched_parent()
    {
        // Its parent has not been researched, so the call must leave nothing running.
        research.StartResearch(technologies.bodyScanners);
        Assert.Null(research.currentTechnology);

        research.StartResearch(technologies.selfCheckIn);
        // Starting a second research must be ignored, not replace the first.
        research.StartResearch(technologies.marketing);

        Assert.Same(technologies.selfCheckIn, research.currentTechnology);
        Assert.False(technologies.marketing.IsResearchInProgress());
    }

    [Fact]
    public void A_long_research_keeps_its_shortened_duration_across_a_restart()
    {
        // Four upgrades bring marketing to level 4, so its next research takes the time at index
        // 4.
        Enumerable.Range(0, 4).ToList().ForEach(_ => technologies.marketing.OnUpgrade());
        technologies.bulkBuying.OnUpgrade();
        research.StartResearch(technologies.laboratory);
        research.FinishResearch();
        research.ClaimResearch();
        research.StartResearch(technologies.marketing);
        // The laboratory's boost shortens the time: 60 minutes at a boost of 0.9 would end after
        // 54, with 49 left after the five minutes away.
        var end = Clock.now + TimeSpan.FromMinutes(technologies.marketing.researchTimeMins[4] * technologies.laboratory.boost);

        player.QuitAndReturn(after: TimeSpan.FromMinutes(5));

        // Without a boost below 1, the check of the remaining time would pass even if the
        // shortening were lost.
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

        // Half the time left costs 2 x 0.5 = 1 times the price. With 0.0001 left the share comes
        // to next to nothing, and the minimum of 1 applies.
        Assert.True(new currency(Math.Max(1, technology.upgradePrice.value * prices), CurrencyType.SuperCash) == technology.finishNowPrice);
    }

    /// <summary>
    /// The technology panel must be open, since the click goes to the one tile whose index matches.
    /// </summary>
    private void Choose(Technology technology) => player.Click(Scenes.FindAll<TechnologyListItem>().Single(item => item.index == research.IndexOf(technology)).button);
}
