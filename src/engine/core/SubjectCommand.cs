namespace TarselEngine.Core;

/// <summary>The order to have a subject handled at one place.</summary>
public sealed class SubjectCommand<T>(T subject, SubjectProcessingHub<T>? subjectProcessor, SubjectHandler<T> subjectHandler)
    where T : Subject
{
    public T subject { get; set; } = subject;
    public SubjectProcessingHub<T>? subjectProcessor { get; set; } = subjectProcessor;
    public SubjectHandler<T> subjectHandler { get; set; } = subjectHandler;
}
