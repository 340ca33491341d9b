namespace Tarsel.Game;

/// <summary>An airport's quest templates, and the rotation in which those that are not active wait.</summary>
public sealed class QuestSet : ConfigBase
{
    private SortedSet<QuestDefinition> _sortedTemplates = [];

    /// <summary>In the order in which a new player meets them; one for each pair of activity and subject.</summary>
    public required IReadOnlyList<QuestDefinition> quests { get; init; }

    /// <summary>Takes the first template out of the rotation, if there is one.</summary>
    public QuestDefinition? GetNextQuest()
    {
        var next = _sortedTemplates.Min;
        if (next != null)
        {
            _sortedTemplates.Remove(next);
        }

        return next;
    }

    public QuestDefinition? GetDefinition(QuestActivity activity, QuestSubject subject) =>
        quests.FirstOrDefault(template => template.activity == activity && template.subject == subject);

    public void OnQuestCompleted(QuestDefinition template)
    {
        if (template.canIncreaseLevel)
        {
            template.IncreaseQuestLevel();
        }

        Enlist(template);
    }

    /// <summary>A template of which nothing is saved starts at its first level.</summary>
    public void Restore(IQuestsState state)
    {
        _sortedTemplates.Clear();
        foreach (var template in quests)
        {
            template.Reset();
            if (state.GetDefinitionState(template.activity, template.subject) is { isEmpty: false } record)
            {
                template.Restore(record);
            }

            Enlist(template);
        }
    }

    public void Persist(IQuestsState state)
    {
        foreach (var template in quests)
        {
            template.Persist(state.GetDefinitionState(template.activity, template.subject));
        }
    }

    protected override void OnReset()
    {
        foreach (var template in quests)
        {
            template.Reset();
        }
    }

    protected override void OnInitialize() => _sortedTemplates = new(quests, new DefinitionComparer(quests));

    private void Enlist(QuestDefinition template)
    {
        if (template.canIncreaseLevel)
        {
            _sortedTemplates.Add(template);
        }
    }

    /// <summary>Lower levels first; the first level in the order of the list, later ones shuffled by their hashes.</summary>
    private sealed class DefinitionComparer(IReadOnlyList<QuestDefinition> quests) : IComparer<QuestDefinition>
    {
        // By reference, because a template's own hash changes with its level.
        private readonly Dictionary<object, int> _indexes =
            quests.Index().ToDictionary(entry => entry.Item, entry => entry.Index, ReferenceEqualityComparer.Instance as IEqualityComparer<object>);

        public int Compare(QuestDefinition? x, QuestDefinition? y) => Rank(x).CompareTo(Rank(y));

        private (int level, int hash, int index) Rank(QuestDefinition? template) =>
            template == null ? default : (template.level, template.level == 1 ? 0 : template.GetHashCode(), _indexes[template]);
    }
}
