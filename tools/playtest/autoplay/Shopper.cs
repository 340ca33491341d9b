namespace Tarsel.Playtest;

/// <summary>Chooses what the coins go on: staff, then what a quest asks for, then whatever pays for itself soonest.</summary>
public static class Shopper
{
    /// <summary>What costs less than this many seconds of income is bought without a thought.</summary>
    private const double SMALL_CHANGE_SECONDS = 1;

    // A quest is worth this many seconds of income, but no more than so many times what the best investment costs.
    private const double QUEST_BUDGET_SECONDS = 45;
    private const double QUEST_BUDGET_FACTOR = 3;

    /// <summary>What to buy next, whether or not it can be paid yet; none when it is time to save for the star.</summary>
    public static Offer? Choose(AirportScene airport, List<Offer> offers)
    {
        var income = new IncomeGuess(airport).Total();
        var quests = airport.progression.quests.quests;
        var best = BestInvestment(airport, offers, income);
        var questBudget = Math.Min(QUEST_BUDGET_SECONDS * income, QUEST_BUDGET_FACTOR * best?.price.value ?? double.MaxValue);
        return offers.Where(offer => offer.attribute == null).MinBy(offer => offer.price.value)
            ?? offers.Where(offer => offer.price.value < questBudget && quests.Exists(quest => Advances(offer, quest))).MaxBy(offer => offer.attribute?.level)
            ?? offers.Find(offer => offer.price.value < income * SMALL_CHANGE_SECONDS)
            ?? best;
    }

    private static Offer? BestInvestment(AirportScene airport, List<Offer> offers, double income)
    {
        var coins = TarselGame.bank.coins.value;
        var secondsToStar = (airport.progression.prestige.upgradePrice.value - coins) / income;
        return offers
            .Select(offer => (offer, seconds: PaybackSeconds(offer) + Math.Max(0, offer.price.value - coins) / income))
            .Where(choice => choice.seconds < secondsToStar)
            .OrderBy(choice => choice.seconds)
            .FirstOrDefault().offer;

        double PaybackSeconds(Offer offer) => offer.price.value / Math.Max(0, new IncomeGuess(airport, offer.attribute).Total() - income);
    }

    private static bool Advances(Offer offer, Quest quest) => !quest.isComplete && quest.subject == SubjectOf(offer) && quest.activity == offer.attribute switch
    {
        CountAttribute => QuestActivity.Unlocked,
        Power => QuestActivity.LevelUpPower,
        Capacity => QuestActivity.LevelUpCapacity,
        Speed => QuestActivity.LevelUpSpeed,
        _ => QuestActivity.Level,
    };

    private static QuestSubject SubjectOf(Offer offer)
    {
        var isWhole = offer.holder == offer.page.section && offer.attribute is not CountAttribute;
        return offer.page.section switch
        {
            PassengerProviderSectionController => QuestSubject.ParkingSpot,
            CheckInSectionController => QuestSubject.CheckInStand,
            SecuritySectionController => QuestSubject.SecurityStand,
            BoardingSectionController => isWhole ? QuestSubject.BoardingSection : QuestSubject.BoardingStand,
            BaggageSortingController => isWhole ? QuestSubject.BaggageSorting : QuestSubject.BaggageCart,
            FuelStationController => isWhole ? QuestSubject.FuelStation : QuestSubject.FuelTruck,
            _ => isWhole ? QuestSubject.Tower : QuestSubject.AircraftStand,
        };
    }
}
