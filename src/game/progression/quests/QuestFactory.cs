/*
 * Create draws a template, wraps it in a quest and fills it from the counter for its activity and
 * subject, so what happened before the quest appeared counts too. Counters are made on first use.
 * The two events report new counters and claimed templates, and Restore replaces the counters and
 * the rotation together.
 */
namespace Tarsel.Game;

/// <summary>Makes quests from the rotation of a quest set, and keeps the counters that they follow.</summary>
public sealed class QuestFactory : Component, IPlainFactory<Quest?>
{
    private readonly Dictionary<int, QuestData> _questData = [];

    public event Action<QuestData>? onDataCreated;

    public event Action<QuestDefinition>? onDefinitionChanged;

    public required QuestSet questSet { get; init; }

    /// <summary>The next quest, which may be complete already; none when the rotation is empty.</summary>
    public Quest? Create()
    {
        if (questSet.GetNextQuest() is not { } template)
        {
            return null;
        }

        Quest quest = template.activity == QuestActivity.CurrencyEarned ? new CurrencyQuest(template) : new RegularQuest(template);
        quest.Update(GetOrCreateData(template.subject, template.activity));
        Log.Info("Created quest {0}, progress is {1}/{2}", quest.description, quest.currentValueDisplay, quest.targetValueDisplay);
        return quest;
    }

    public QuestData GetOrCreateData(QuestSubject subject, QuestActivity activity)
    {
        // Handled (3) and Baggage (17) give 3017; subjects must stay below 1000 for keys to be
        // unique.
        var key = QuestDefinition.GetDataKey(activity, subject);
        if (!_questData.TryGetValue(key, out var counter))
        {
            _questData[key] = counter = new QuestData { subject = subject, activity = activity };
            // Set before the event, so that listeners receive the counter with its starting value.
            counter.Set(counter.IsAbsoluteLevelValue() ? 1 : 0);
            onDataCreated?.Invoke(counter);
        }

        return counter;
    }

    public QuestDefinition? GetDefinition(QuestActivity activity, QuestSubject subject) => questSet.GetDefinition(activity, subject);

    public void OnQuestCompleted(Quest quest)
    {
        if (GetDefinition(quest.activity, quest.subject) is { } template)
        {
            questSet.OnQuestCompleted(template);
            onDefinitionChanged?.Invoke(template);
        }
    }

    public void Restore(IQuestsState state)
    {
        questSet.Restore(state);
        PopulateData(state.GetQuestStates());
    }

    public void PopulateData(IEnumerable<QuestData> counters)
    {
        _questData.Clear();
        foreach (var counter in counters)
        {
            // Keeps the given objects themselves, so later increments change them; of two with the
            // same key, the last wins.
            _questData[QuestDefinition.GetDataKey(counter.activity, counter.subject)] = counter;
        }
    }
}
