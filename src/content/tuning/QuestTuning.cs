/*
 * Lists the quest templates of one airport, with targets sized by its plan. Create writes them in
 * order through Tally, Steps, Unlocks and Staff, which work out a target and hand it to Template
 * for the reward and the text. Unlocks and Staff are themselves Steps that go up by one. A
 * template with no quests for this plan is still built, and then dropped by the filter on
 * canIncreaseLevel, so the helpers may be given a count of 0.
 */
using static Tarsel.Game.QuestActivity;

namespace Tarsel.Content;

/// <summary>An airport's quest templates. None asks for more than its plan holds, so all can be completed there.</summary>
public sealed class QuestTuning(AirportPlan plan)
{
    // Research points at the first airport; each later one adds half as much again.
    private const double FIRST_REWARD = 4;
    /// <summary>
    /// Each further quest of a template pays this much more, so at the first airport the rewards
    /// run 4, 5, 6 and so on.
    /// </summary>
    private const double REWARD_STEP = 1;
    /// <summary>
    /// Added to the scale for each earlier airport, not compounded: the scales run 1, 1.5, 2, 2.5.
    /// </summary>
    private const double REWARD_PER_AIRPORT = 0.5;

    /// <summary>In the order in which a new player can get to them.</summary>
    public QuestSet Create() => new()
    {
        quests =
        [
            .. new[]
            {
                Tally(QuestSubject.CheckInSection, Handled, first: 5, quests: 12),
                Staff(QuestSubject.CheckInStand, plan.desks),
                Steps(QuestSubject.CheckInStand, LevelUpPower, first: 3, step: 4, quests: 5),
                Staff(QuestSubject.SecurityStand, plan.lanes),
                Tally(QuestSubject.Tower, Handled, first: 2),
                Staff(QuestSubject.BoardingStand, plan.stands),
                Steps(QuestSubject.ParkingSpot, QuestActivity.Level, first: 3, step: 5, quests: 5),
                Tally(QuestSubject.None, CurrencyEarned, first: 500 * plan.priceScale, factor: 4),
                Steps(QuestSubject.SecurityStand, LevelUpPower, first: 3, step: 4, quests: 5),
                Steps(QuestSubject.BoardingSection, QuestActivity.Level, first: 5, step: 10, quests: 8),
                Steps(QuestSubject.Technology, QuestActivity.Level, first: 1, step: 2, quests: 5),
                Steps(QuestSubject.ParkingSpot, LevelUpCapacity, first: 2, step: 1, quests: 4),
                Tally(QuestSubject.BaggageSorting, Handled, first: 15),
                Steps(QuestSubject.Baggage, Collect, first: 1, step: 4, quests: 8),
                Steps(QuestSubject.FuelStation, QuestActivity.Level, first: 5, step: 10, quests: 8),
                Unlocks(QuestSubject.ParkingSpot, plan.spots.Count),
                Steps(QuestSubject.Tower, LevelUpSpeed, first: 3, step: 5, quests: 4),
                Unlocks(QuestSubject.SecurityStand, plan.lanes),
                Tally(QuestSubject.SecuritySection, Handled, first: 30),
                Unlocks(QuestSubject.CheckInStand, plan.desks),
                Steps(QuestSubject.BaggageSorting, QuestActivity.Level, first: 5, step: 10, quests: 8),
                Unlocks(QuestSubject.BoardingStand, plan.stands),
                Steps(QuestSubject.Booster, QuestActivity.Level, first: 1, step: 2, quests: 5),
                Steps(QuestSubject.BaggageCart, LevelUpPower, first: 4, step: 5, quests: 4),
                Tally(QuestSubject.FuelStation, Handled, first: 20),
                Steps(QuestSubject.FuelTruck, LevelUpSpeed, first: 3, step: 4, quests: 4),
                Unlocks(QuestSubject.BaggageCart, plan.carts),
                Tally(QuestSubject.BoardingSection, Handled, first: 25),
                Unlocks(QuestSubject.FuelTruck, plan.tankers),
                Steps(QuestSubject.AircraftStand, QuestActivity.Level, first: 2, step: 1, quests: (int)plan.largestClass),
                Steps(QuestSubject.Prestige, QuestActivity.Level, first: 2, step: 1, quests: PrestigeTuning.STARS - 1),
            }.Where(template => template.canIncreaseLevel),
        ],
    };

    /// <summary>Something that the airport does by itself; each quest asks for a multiple of the one before.</summary>
    private QuestDefinition Tally(QuestSubject subject, QuestActivity activity, double first, double factor = 2, int quests = 10) =>
        Template(subject, activity, new() { baseValue = first, upgradeStep = 100 * (factor - 1), maxUpgradeLevel = quests + 1 });

    /// <param name="most">How many the airport has room for, of which the first is there from the start.</param>
    private QuestDefinition Unlocks(QuestSubject subject, int most) => Steps(subject, Unlocked, first: 1, step: 1, quests: most - 1);

    /// <summary>
    /// Only a manual airport has posts to fill; elsewhere the count is 0 and Create drops the
    /// template. Nobody is hired at the start, so 3 posts make 3 quests, where Unlocks would make
    /// 2.
    /// </summary>
    private QuestDefinition Staff(QuestSubject subject, int posts) => Steps(subject, EmployeeHired, first: 1, step: 1, quests: plan.isManual ? posts : 0);

    /// <summary>
    /// The targets are first, first + step and so on: 1, 2 and 5 quests ask for 1, 3, 5, 7 and 9,
    /// which fits the ten levels of a technology. Check the last target against what can be reached
    /// before raising a number. The top level is one above the count because finishing the last
    /// quest also raises the level; a count of 0 therefore starts at the top.
    /// </summary>
    private QuestDefinition Steps(QuestSubject subject, QuestActivity activity, int first, int step, int quests) =>
        Template(subject, activity, new() { scalingType = ScalingType.Linear, baseValue = first, upgradeStep = step, maxUpgradeLevel = quests + 1 });

    /// <summary>
    /// Takes either kind of target: Tally's grows by a percentage, so a first of 5 and a factor of
    /// 2 ask for 5, 10, 20, while that of Steps is linear.
    /// </summary>
    private QuestDefinition Template(QuestSubject subject, QuestActivity activity, QuestTargetAttribute target)
    {
        // Counts the plans listed before this one, so the order of AirportPlans.all decides the
        // rewards. The third plan has 2 before it and a scale of 2, which makes its rewards 8, 10,
        // 12. A plan missing from the list would be scaled as if it came after the last.
        var scale = 1 + REWARD_PER_AIRPORT * AirportPlans.all.TakeWhile(earlier => earlier != plan).Count();
        // The text's key is made of subject and activity, as in Quest.Tower.Handled, so a new
        // pairing needs a term of its own.
        return new()
        {
            subject = subject,
            activity = activity,
            description = $"Quest.{subject}.{activity}",
            rewardAttribute = new() { scalingType = ScalingType.Linear, baseValue = FIRST_REWARD * scale, upgradeStep = REWARD_STEP * scale },
            target = target,
        };
    }
}
