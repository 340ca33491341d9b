/*
 * Turns events from the airport into counter changes and counter changes into quest progress. The
 * public On...Event methods end in OnIncrementalEvent or OnAbsoluteEvent, which change a counter
 * of the factory and pass it to OnDataChange, where the active quests with the same activity and
 * subject advance. While a simulation runs, its interceptor receives these events and the counters
 * stay as they are. Populate fills the list from the factory, and RemoveQuest pays a claim and
 * draws a successor. A factory must be set before any of this.
 */
namespace Tarsel.Game;

/// <summary>Keeps three quests active, counts what happens in the airport towards them, and replaces those that are claimed.</summary>
public sealed class QuestController : ControllerConnectorClient<QuestConnector>
{
    public const int QUEST_COUNT = 3;

    /// <summary>
    /// The order matters to callers of GetQuest: a successor takes the index of the quest that it
    /// replaces.
    /// </summary>
    private readonly List<Quest> _quests = [];
    private QuestFactory? _questFactory;
    /// <summary>
    /// Set only between OnSimulationBegin and OnSimulationResult; null means that events count
    /// directly.
    /// </summary>
    private IQuestEventInterceptor? _interceptor;

    public required QuestFactory factory { get => _questFactory ?? throw new InvalidOperationException($"{this} has no factory."); init => _questFactory = value; }

    public Events events { get; } = new();

    public SceneEvent onUpdate => events.onUpdate;
    public QuestEvent onQuestAdded => events.onQuestAdded;
    public QuestEvent onQuestUpdated => events.onQuestUpdated;
    /// <summary>
    /// A copy, so that a caller can go through it while claims change the list itself.
    /// </summary>
    public List<Quest> quests => [.. _quests];
    public int activeQuestCount => _quests.Count;

    public static bool IsGoToSupported(Quest quest) =>
        quest.subject is not (QuestSubject.None or QuestSubject.Booster or QuestSubject.Baggage) && quest.activity != QuestActivity.Handled;

    public Quest GetQuest(int index) => _quests[index];

    public void OnStandAddedEvent(ControllerBase context) => OnIncrementalEvent(QuestActivity.Unlocked, context, 1);

    public void OnHandlerAddedEvent(ControllerBase context) => OnIncrementalEvent(QuestActivity.Unlocked, context, 1);

    public void OnAutomationEvent(ControllerBase context) => OnIncrementalEvent(QuestActivity.EmployeeHired, context, 1);

    public void OnHandleEvent(ControllerBase context, int count = 1) => OnIncrementalEvent(QuestActivity.Handled, context, count);

    public void OnCollectEvent(ControllerBase context) => OnIncrementalEvent(QuestActivity.Collect, context, 1);

    /// <summary>
    /// Counts upgrades one by one, although the activity is Level. The counter for boosters
    /// therefore starts at 0, not at 1 as for other levels.
    /// </summary>
    public void OnBoosterUpgrade(Booster context) => OnIncrementalEvent(QuestActivity.Level, context, 1);

    /// <summary>
    /// Sends the level reached, not a step: a Speed attribute now at level 7 reports 7 under
    /// LevelUpSpeed. Attributes without a case of their own count as Level.
    /// </summary>
    public void OnLevelUpEvent(ControllerBase context, ExposedAttribute attr) => OnAbsoluteEvent(
        attr switch
        {
            Power => QuestActivity.LevelUpPower,
            Capacity => QuestActivity.LevelUpCapacity,
            Speed => QuestActivity.LevelUpSpeed,
            _ => QuestActivity.Level,
        },
        context,
        attr.level);

    public void OnEconomyEvent(currency amount)
    {
        // Only coins count as earnings; other currencies are ignored.
        if (amount.type == CurrencyType.Coin)
        {
            OnIncrementalEvent(QuestActivity.CurrencyEarned, null, amount.value);
        }
    }

    public void OnIncrementalEvent(QuestActivity activity, object? context, double value)
    {
        var subject = QuestSubjects.RecognizeSubject(context);
        if (_interceptor != null)
        {
            _interceptor.OnIncrementalEvent(subject, activity, value);
            return;
        }

        var counter = factory.GetOrCreateData(subject, activity);
        counter.Increment(value);
        OnDataChange(counter);
    }

    /// <summary>The counter keeps the highest value that it has been told.</summary>
    public void OnAbsoluteEvent(QuestActivity activity, object? context, double value)
    {
        var subject = QuestSubjects.RecognizeSubject(context);
        if (_interceptor != null)
        {
            _interceptor.OnAbsoluteEvent(subject, activity, value);
            return;
        }

        var counter = factory.GetOrCreateData(subject, activity);
        // Many objects share one counter, so a lower level must not pull it back: after a stand at
        // level 5, another reaching level 3 leaves it at 5.
        counter.Set(Math.Max(counter.amount, value));
        OnDataChange(counter);
    }

    /// <summary>
    /// Quests already on the list stay; the new factory only fills free places.
    /// </summary>
    public void SetQuestFactory(QuestFactory questFactory)
    {
        _questFactory = questFactory;
        Populate();
    }

    public void Populate()
    {
        // Ends with three quests, or with fewer once the rotation is empty.
        while (_quests.Count < QUEST_COUNT && factory.Create() is { } quest)
        {
            _quests.Add(quest);
            if (quest.isComplete)
            {
                // Counters outlive quests, so a new quest can be complete from the start. It must
                // be announced here, because Advance stays silent about quests that were complete
                // before.
                events.onQuestCompleted.Raise(quest);
            }
        }
    }

    /// <summary>Claims a quest, whose reward flies from <paramref name="from"/>, and draws the next in its place.</summary>
    public void RemoveQuest(Quest quest, Component from)
    {
        var position = _quests.IndexOf(quest);
        if (position < 0)
        {
            Log.Error("Quest {0} is not on the list while removing!", quest.description);
            return;
        }

        _quests.RemoveAt(position);
        events.onQuestRemoved.Raise(quest, from);
        events.onQuestClaimed.Raise(quest);
        // Must come before Create: it puts the template back into the rotation at its next level,
        // so the same template can be drawn again at once. The claimed quest keeps the target and
        // reward that it was made with.
        factory.OnQuestCompleted(quest);
        if (factory.Create() is { } next)
        {
            _quests.Insert(position, next);
            onQuestAdded.Raise(next);
        }

        onUpdate.Raise();
        // The successor is on the list by now, so one that is complete already holds the event
        // back.
        if (!_quests.Exists(active => active.isComplete))
        {
            events.onNoActionNeeded.Raise();
        }
    }

    /// <summary>Asks the scene to open the place that the quest is about.</summary>
    public void OnGoToContext(Quest quest)
    {
        if (quest.subject == QuestSubject.Prestige)
        {
            events.onGoToPrestige.Raise();
        }
        else if (quest.subject == QuestSubject.Technology)
        {
            events.onGoToTechnology.Raise();
        }
        else if (QuestSubjects.FindPlace(quest) is { } place)
        {
            events.onGoToSection.Raise(place);
            if (quest.activity == QuestActivity.Unlocked)
            {
                events.onGoToLockedStand.Raise();
            }
        }
    }

    public void OnSimulationBegin(IQuestEventInterceptor interceptor) => _interceptor = interceptor;

    public void OnSimulationResult(SimulationResult result)
    {
        // Feeds the counters directly, because the interceptor is still set and would catch
        // whatever came through the event methods.
        result.FeedQuests(factory.GetOrCreateData, OnDataChange);
        _interceptor = null;
    }

    protected override void OnConnect(QuestConnector module) => module.instance = this;

    protected override void OnDisconnect(QuestConnector module) => module.instance = null;

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize() => Populate();

    private void OnDataChange(QuestData counter)
    {
        // An index, not foreach, because a listener that claims a quest changes the list during
        // the loop, and foreach would then throw.
        for (var i = 0; i < _quests.Count; i++)
        {
            if (_quests[i].activity == counter.activity && _quests[i].subject == counter.subject)
            {
                Advance(_quests[i], counter);
            }
        }

        onUpdate.Raise();
    }

    private void Advance(Quest quest, QuestData counter)
    {
        // Read before the update, so that completion is announced once. With a target of 10,
        // counts of 8, 10 and 12 raise onQuestCompleted at 10 and nothing at 12.
        var wasComplete = quest.isComplete;
        quest.Update(counter);
        if (wasComplete)
        {
            return;
        }

        onQuestUpdated.Raise(quest);
        if (quest.isComplete)
        {
            events.onQuestCompleted.Raise(quest);
        }
    }

    public sealed class Events
    {
        /// <summary>Any counter changed, or a quest was claimed.</summary>
        public SceneEvent onUpdate { get; } = new();

        /// <summary>A quest took the place of a claimed one.</summary>
        public QuestEvent onQuestAdded { get; } = new();

        public QuestEvent onQuestUpdated { get; } = new();
        public QuestEvent onQuestCompleted { get; } = new();

        /// <summary>A claimed quest's reward is to be paid.</summary>
        public RewardCollectEvent onQuestRemoved { get; } = new();

        public QuestEvent onQuestClaimed { get; } = new();

        /// <summary>After a claim, no other quest waits to be claimed.</summary>
        public SceneEvent onNoActionNeeded { get; } = new();

        public ControllerEvent onGoToSection { get; } = new();

        /// <summary>Follows <see cref="onGoToSection"/> when the quest is to unlock something there.</summary>
        public SceneEvent onGoToLockedStand { get; } = new();

        public SceneEvent onGoToPrestige { get; } = new();
        public SceneEvent onGoToTechnology { get; } = new();
    }
}
