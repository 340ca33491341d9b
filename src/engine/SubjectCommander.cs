namespace TarselEngine;

/// <summary>Pairs a due subject with a place, or answers null while it cannot.</summary>
public interface ISubjectCommandProvider<T> where T : Subject
{
    SubjectCommand<T>? GetCommand();
}

/// <summary>Takes each due subject from a source and starts it at the handler that its command provider names.</summary>
public abstract class SubjectCommander<THub, T>(SubjectSource<T> source) : EngineObject
    where THub : SubjectProcessingHub<T>
    where T : Subject
{
    public ISubjectCommandProvider<T>? subjectCommandProvider { get; private set; }

    public void SetSubjectCommandProvider(ISubjectCommandProvider<T> provider) => subjectCommandProvider = provider;

    protected override void OnEngineUpdate()
    {
        if (!source.isSubjectAvailable)
            return;

        if (subjectCommandProvider == null)
        {
            Log.Error("{0} not set!", nameof(ISubjectCommandProvider<>));
            return;
        }
        if (subjectCommandProvider.GetCommand() is not { } command)
            return;

        if (source.TakeSubject(command.subject))
            command.subjectHandler.StartProcessing(command.subject);
        else
            Log.Error("Unable to take subject from source, object mismatch");
    }
}
