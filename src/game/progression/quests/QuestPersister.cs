namespace Tarsel.Game;

/// <summary>Restores the quest counters and the levels of the templates, and lists new ones in the save model.</summary>
public sealed class QuestPersister : ControllerPersister<QuestController, QuestsPersistedData>
{
    protected override void RestoreState(QuestController target) => target.factory.Restore(state);

    protected override void RegisterForChanges(QuestController target)
    {
        target.factory.onDefinitionChanged += state.OnQuestDefinitionChanged;
        target.factory.onDataCreated += state.OnQuestDataCreated;
    }

    protected override void UnregisterFromChanges(QuestController target)
    {
        target.factory.onDefinitionChanged -= state.OnQuestDefinitionChanged;
        target.factory.onDataCreated -= state.OnQuestDataCreated;
    }
}
