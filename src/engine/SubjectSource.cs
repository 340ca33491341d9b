namespace TarselEngine;

/// <summary>Makes subjects due at a rate. It stops counting while one waits to be taken.</summary>
public abstract class SubjectSource<T> : EngineObject, IPowerAttribute where T : Subject
{
    private readonly IPlainFactory<T> _subjectFactory;
    private readonly QuantizationProcessor _arrivals;
    private readonly QuantizedInput _incomingSubjects;
    private int _subjectsAvailable;
    private T? _pendingSubject;

    protected SubjectSource(IPlainFactory<T> subjectFactory)
    {
        _subjectFactory = subjectFactory;
        _arrivals = new QuantizationProcessor(new InfiniteResource(typeof(T), this), 1);
        _incomingSubjects = new QuantizedInput(_arrivals);
    }

    public delegate T SubjectCreator();

    /// <summary>A subject is due; whoever has room for it calls the creator.</summary>
    public event Action<SubjectCreator>? onNewSubjectWaiting;

    public event Action<T>? onSubjectCreated;

    /// <summary>Subjects per second.</summary>
    public abstract double power { get; }

    public bool isSubjectAvailable => _subjectsAvailable > 0;

    public T CreateSubject()
    {
        var subject = _pendingSubject = _subjectFactory.Create();
        onSubjectCreated?.Invoke(subject);
        return subject;
    }

    /// <summary>Takes the subject that was created last, so that counting starts again. Any other is refused.</summary>
    public bool TakeSubject(T subject)
    {
        if (subject != _pendingSubject)
            return false;

        (_pendingSubject, _subjectsAvailable) = (null, 0);
        return true;
    }

    /// <summary>Makes a subject due in the next step that counts.</summary>
    public void SkipToNext() => _arrivals.Preload(1, DataDirection.Pull);

    protected override void OnEngineUpdate()
    {
        if (_subjectsAvailable != 0)
            return;

        _subjectsAvailable = _incomingSubjects.GetInput(Engine.deltaTime);
        if (isSubjectAvailable)
            onNewSubjectWaiting?.Invoke(CreateSubject);
    }
}
