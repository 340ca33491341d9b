using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>What the quests are restored from.</summary>
public interface IQuestsState
{
    /// <summary>The record of the pair, made when it is missing.</summary>
    QuestDefinitionState GetDefinitionState(QuestActivity acitvity, QuestSubject subject);

    IReadOnlyCollection<QuestData> GetQuestStates();
}

/// <summary>The saved level of a quest template.</summary>
public sealed class QuestDefinitionState : ScalableAttributeState
{
    [JsonInclude] public QuestSubject subject { get; set; }
    [JsonInclude] public QuestActivity activity { get; set; }

    public override string ToString() => $"{subject} : {activity}   Level {level}";
}

/// <summary>The group of the save model that holds the quest counters and the levels of the templates.</summary>
public sealed class QuestsPersistedData : DataAsset, IQuestsState, ObjectSerializer.Callbacks
{
    private readonly Dictionary<int, QuestDefinitionState> _definitionsMap = [];

    /// <summary>The very counters that the quests use.</summary>
    [JsonInclude, JsonConverter(typeof(KeepsNewerEntries<QuestData>))] public List<QuestData> questData { get; private set; } = [];

    [JsonInclude, JsonConverter(typeof(KeepsNewerEntries<QuestDefinitionState>))] public List<QuestDefinitionState> definitions { get; private set; } = [];

    public QuestDefinitionState GetDefinitionState(QuestActivity acitvity, QuestSubject subject)
    {
        var key = QuestDefinition.GetDataKey(acitvity, subject);
        if (!_definitionsMap.TryGetValue(key, out var state))
        {
            definitions.Add(_definitionsMap[key] = state = new QuestDefinitionState { subject = subject, activity = acitvity });
        }

        return state;
    }

    public IReadOnlyCollection<QuestData> GetQuestStates() => questData;

    public void OnQuestDataCreated(QuestData counter) => questData.Add(counter);

    public void OnQuestDefinitionChanged(QuestDefinition definition) =>
        definition.Persist(GetDefinitionState(definition.activity, definition.subject));

    public void Reset()
    {
        (questData, definitions) = ([], []);
        Init();
    }

    public void OnAfterSerialize() { }

    public void OnAfterDeserialize() => Init();

    protected override void OnEnable() => Init();

    private void Init()
    {
        _definitionsMap.Clear();
        foreach (var state in definitions)
        {
            _definitionsMap[QuestDefinition.GetDataKey(state.activity, state.subject)] = state;
        }
    }
}
