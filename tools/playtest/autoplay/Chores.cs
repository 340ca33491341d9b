/*
 * Does the small jobs of one turn, and is called again on each turn of AutoPlayer. Gateways are
 * all looked at each time, while the bag, the quests, the research and the boosters advance by at
 * most one item, so a backlog clears over several turns. No job waits for game time to pass; what
 * can't be done or paid now is simply tried again later.
 */
namespace Tarsel.Playtest;

/// <summary>What a player does between purchases: tapping, collecting, and spending research points and super cash.</summary>
public static class Chores
{
    /// <summary>From this many stars on, the price of the next airport is kept aside.</summary>
    private const int SAVING_FROM_STARS = 4;

    public static void DoAll(AirportScene airport)
    {
        TapWhereNoStaffAre(airport);
        CollectBag(airport.bonuses.bag);
        ClaimQuests(airport.progression.quests);
        Research(airport.progression.research);
        BuyBooster(airport);
    }

    private static void TapWhereNoStaffAre(AirportScene airport)
    {
        foreach (var gateway in airport.landside.gateways.Select(built => built.controller))
        {
            if (!gateway.isAutomationEnabled && airport.touch.TapHintOf(gateway).isShown)
                gateway.Proceed();
        }
    }

    private static void CollectBag(QuickCollectiblesController bag)
    {
        if (bag.sceneObject.GetInChildren<ClickableComponent>() is { } lyingOut)
            bag.Consume(lyingOut);
    }

    private static void ClaimQuests(QuestController quests)
    {
        if (quests.quests.Find(quest => quest.isComplete) is { } done)
            quests.RemoveQuest(done, quests);
    }

    private static void Research(TechnologyController research)
    {
        if (research.currentTechnology?.IsResearchComplete() == true)
            research.ClaimResearch();

        // Not evaluated until Cheapest runs, which is after the claim above and only if no
        // research is pending. With nothing available, Cheapest returns null and nothing starts.
        var open = Enumerable.Range(0, research.technologiesCount).Select(research.GetTechnology).Where(technology => technology.IsResearchAvailable());
        if (!research.isResearchPending && Cheapest(open) is { } next && TarselGame.bank.CanSpend(next.upgradePrice))
            TarselGame.bank.SpendAndCall(next.upgradePrice, () => research.StartResearch(next));
    }

    private static void BuyBooster(AirportScene airport)
    {
        var (prestige, window) = (airport.progression.prestige, airport.sections.boosterWindow);
        // With 120 super cash, a next airport at 100 and a booster at 30, 30 + 100 exceeds 120 and
        // the booster waits. Below four stars, or at the last airport, nothing is kept and it is
        // bought.
        var kept = prestige.currentPrestige >= SAVING_FROM_STARS && !prestige.isLastAirport ? prestige.nextAirportPrice.value : 0;
        if (Cheapest(GameAssets.current.boosters.bought.Where(booster => booster.canUpgrade)) is { } next
            && next.upgradePrice.value + kept <= TarselGame.bank.superCash.value)
        {
            // The panel has to show this booster before its button is pressed, as the click itself
            // names none.
            GameAssets.current.sections.boosterWindow.OpenPanel(next);
            window.upgradeButton.OnClick();
            window.Dismiss();
        }
    }

    private static T? Cheapest<T>(IEnumerable<T> boosters) where T : AttributeBooster => boosters.MinBy(booster => booster.upgradePrice.value);
}
