namespace TarselEngine;

/// <summary>A ready-made provider: it uses the last hub with room, and there the first handler that has finished a script.</summary>
public sealed class ManagedSubjectCommandProvider<T>(IEnumerable<SubjectProcessingHub<T>> processors, SubjectSource<T> source)
    : ISubjectCommandProvider<T> where T : Subject
{
    public SubjectCommand<T>? GetCommand()
    {
        if (!source.isSubjectAvailable)
            return null;

        var hub = processors.LastOrDefault(candidate => candidate.GetFreeSubjectHandlersCount() > 0);
        var handler = hub?.GetHandlers().FirstOrDefault(candidate => candidate.IsCompleted());
        return handler == null ? null : new SubjectCommand<T>(source.CreateSubject(), hub, handler);
    }
}
