/*
 * Checks the quest rotation without a whole airport: a QuestSet hands out templates, and a
 * QuestController counts events, pays claims and draws the next quest from that set. Template
 * gives the quests small known targets and rewards, and Controller records the events raised in
 * one list, so that their order can be compared.
 */
namespace Tarsel.Tests;

public sealed class QuestRotationTests : AppTest
{
    /// <summary>
    /// Filled by the handlers that Controller attaches. xUnit creates the class anew for each test,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void Templates_come_in_list_order_then_by_level_and_leave_at_their_last()
    {
        var set = Set(Template(QuestSubject.Tower), Template(QuestSubject.Booster), Template(QuestSubject.ParkingSpot));
        var drawn = new List<(QuestSubject subject, int level)>();

        while (set.GetNextQuest() is { } template)
        {
            drawn.Add((template.subject, template.level));
            // Completing a template moves it up a level and behind the others. With a maximum of 3
            // it is drawn at levels 1 and 2 and then leaves, which ends the loop.
            set.OnQuestCompleted(template);
        }

        Assert.Equal([QuestSubject.Tower, QuestSubject.Booster, QuestSubject.ParkingSpot], drawn.Take(3).Select(quest => quest.subject));
        Assert.Equal([1, 1, 1, 2, 2, 2], drawn.Select(quest => quest.level));
    }

    [Fact]
    public void Templates_with_equal_hashes_both_stay_in_the_rotation()
    {
        // (110 + 0) x (31 x 0 + 310) = (100 + 0) x (31 x 1 + 310)
        var set = Set(Template(QuestSubject.BaggageCart, QuestActivity.Unlocked), Template(QuestSubject.None, QuestActivity.Level));
        var saved = new QuestsPersistedData();
        set.quests.ToList().ForEach(template => saved.GetDefinitionState(template.activity, template.subject).level = 2);

        set.Restore(saved);

        Assert.Equal(set.quests[0].GetHashCode(), set.quests[1].GetHashCode());
        // Each call hands out the next template even without a completion, so two templates with
        // the same hash must come out one after the other, neither replacing the other.
        Assert.All(set.quests, template => Assert.Same(template, set.GetNextQuest()));
    }

    [Fact]
    public void Templates_of_which_nothing_is_saved_start_over()
    {
        var set = Set(Template(QuestSubject.Tower));
        // Raises the level first, so that restoring from empty data has something to undo.
        set.quests[0].IncreaseQuestLevel();

        set.Restore(new QuestsPersistedData());

        Assert.Equal((1, 2, 5), (set.quests[0].level, set.quests[0].targetValue, set.quests[0].reward.value));
    }

    [Fact]
    public void A_claim_pays_and_the_next_quest_goes_on_from_the_same_count()
    {
        var quests = Controller(Template(QuestSubject.None, QuestActivity.CurrencyEarned));
        // Super cash must not count: only the 2 and the 1 after it make up the 3 shown below.
        quests.OnEconomyEvent(new currency(50, CurrencyType.SuperCash));
        quests.OnEconomyEvent(2);
        quests.OnEconomyEvent(1);

        quests.RemoveQuest(quests.GetQuest(0), quests);
        Assert.Equal(("3 / 4", 0.75f), (quests.GetQuest(0).progressDisplay, quests.GetQuest(0).progress));
        quests.OnEconomyEvent(1);
        quests.RemoveQuest(quests.GetQuest(0), quests);

        // The count of 2 completes the first quest, which pays 5. The next one needs 4 and starts
        // at 3, so one more completes it and pays 7. No "added" follows, because the template has
        // reached its last level.
        Assert.Equal(["complete", "pays 5", "added", "calm", "complete", "pays 7", "calm"], _events);
        Assert.Equal(0, quests.activeQuestCount);
    }

    [Fact]
    public void A_level_counter_starts_at_one_and_keeps_the_highest_level()
    {
        var quests = Controller(Template(QuestSubject.CheckInStand, QuestActivity.LevelUpPower));
        var desk = Spawn(new QuestSubjectDefinition { subject = QuestSubject.CheckInStand });
        Assert.Equal("1 / 2", quests.GetQuest(0).progressDisplay);

        quests.OnAbsoluteEvent(QuestActivity.LevelUpPower, desk, 5);
        // The lower value comes second on purpose: an absolute event must not pull the counter
        // down from 5.
        quests.OnAbsoluteEvent(QuestActivity.LevelUpPower, desk, 3);

        Assert.Equal("5 / 2", quests.GetQuest(0).progressDisplay);
        // The desk was spawned with a QuestSubjectDefinition. The controller passed here has none,
        // and the call must throw.
        Assert.Throws<InvalidOperationException>(() => quests.OnHandleEvent(quests));
    }

    private static QuestSet Set(params QuestDefinition[] templates) => Assets.Load(new QuestSet { quests = templates });

    /// <summary>
    /// The two steps scale differently: the reward grows linearly, 5 then 7, while the target's
    /// step is a percentage, so 100 doubles 2 to 4.
    /// </summary>
    private static QuestDefinition Template(QuestSubject subject, QuestActivity activity = QuestActivity.Handled) => new()
    {
        subject = subject,
        activity = activity,
        description = "Quest.None.CurrencyEarned",
        rewardAttribute = new() { scalingType = ScalingType.Linear, baseValue = 5, upgradeStep = 2 },
        target = new() { baseValue = 2, upgradeStep = 100, maxUpgradeLevel = 3 },
    };

    private QuestController Controller(QuestDefinition template)
    {
        var quests = Spawn(new QuestController { module = new QuestConnector(), factory = new QuestFactory { questSet = Set(template) } });
        quests.events.onQuestCompleted.Add(_ => _events.Add("complete"));
        quests.events.onQuestRemoved.Add((quest, _) => _events.Add($"pays {quest.reward.value}"));
        quests.events.onQuestAdded.Add(_ => _events.Add("added"));
        quests.events.onNoActionNeeded.Add(() => _events.Add("calm"));
        app.Step(2);
        return quests;
    }
}
