namespace Tarsel.Game;

/// <summary>Takes the quest events in place of the counters while an absence is simulated.</summary>
public interface IQuestEventInterceptor
{
    void OnIncrementalEvent(QuestSubject subject, QuestActivity activity, double value);

    void OnAbsoluteEvent(QuestSubject subject, QuestActivity activity, double value);
}
