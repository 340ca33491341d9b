/*
 * Offers four events about its handlers, each raised through a protected method meant for derived
 * classes. This class does not subscribe to the handlers itself: the derived class supplies them,
 * counts them and reports what happens there.
 */
namespace TarselEngine;

/// <summary>A group of subject handlers, and the place where facilities hear what happens at them.</summary>
public abstract class SubjectProcessingHub<T> : EngineObject where T : Subject
{
    public event Action<SubjectHandler<T>>? onSubjectHandlingStarted;
    public event Action<SubjectHandler<T>>? onSubjectHandlingFinished;
    public event Action<SubjectHandler<T>, HandlingFacility<T>>? onPropertyHandlingStarted;
    public event Action<SubjectHandler<T>, HandlingFacility<T>>? onPropertyHandlingFinished;

    public abstract int GetFreeSubjectHandlersCount();

    public abstract int GetTotalSubjectHandlersCount();

    /// <summary>
    /// The order counts: ManagedSubjectCommandProvider takes the first handler here that is
    /// completed, once the free count is above zero.
    /// </summary>
    public abstract IReadOnlyList<SubjectHandler<T>> GetHandlers();

    /// <summary>
    /// An override must call the base method, or the event stays silent.
    /// </summary>
    protected virtual void DispatchSubjectHandlingStarted(SubjectHandler<T> handler) => onSubjectHandlingStarted?.Invoke(handler);

    protected virtual void DispatchSubjectHandlingFinished(SubjectHandler<T> handler) => onSubjectHandlingFinished?.Invoke(handler);

    /// <summary>
    /// The demand reaches overrides only; listeners get just the handler and the facility.
    /// </summary>
    protected virtual void DispatchPropertyHandlingStarted(
        SubjectHandler<T> subjectHandler, HandlingFacility<T> facility, PropertyDemand demand) =>
        onPropertyHandlingStarted?.Invoke(subjectHandler, facility);

    protected virtual void DispatchPropertyHandlingFinished(
        SubjectHandler<T> subjectHandler, HandlingFacility<T> facility, PropertyDemand demand) =>
        onPropertyHandlingFinished?.Invoke(subjectHandler, facility);
}

/// <summary>Something that owns several hubs.</summary>
public interface IProcessingContainer<out THub, T> where THub : SubjectProcessingHub<T> where T : Subject
{
    IEnumerable<THub> GetProcessingHubs();
}
