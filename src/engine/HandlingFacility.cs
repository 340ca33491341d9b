/*
 * Matches vehicles to the subject handlers of one hub and runs each job as a lazy sequence of
 * instructions. A search starts when the hub reports finished handling, when a vehicle finishes,
 * or when a caller asks. FindJobForHandler filters and sorts the targets, GetInstructions takes
 * the first with both a demand and a property to serve it, and GetJob yields the steps out and
 * back. Subclasses supply the movement and its permits, and may narrow or order the targets. Until
 * SetProcessingHub is called there are no targets, so no job is found.
 */
namespace TarselEngine;

/// <summary>The depot of one kind of load with its fleet. It gives each free vehicle a job at one of a hub's subject handlers.</summary>
public abstract class HandlingFacility<T> : ResourceDistributor, IComparer<SubjectHandler<T>> where T : Subject
{
    /// <summary>
    /// Kept in the order of adding, which is also the order in which vehicles get to choose a job.
    /// </summary>
    private readonly List<IPropertyHandler> _handlers = [];
    private SubjectProcessingHub<T>? _processingHub;

    /// <summary>A vehicle that has to be sent is idle while there is a job for it.</summary>
    public event Action<IPropertyHandler>? onWaitingForJob;

    /// <summary>
    /// Raised at the first step of a job, just after onPropertyHandlingStarted.
    /// </summary>
    public event Action<IPropertyHandler>? onJobAssigned;
    /// <summary>
    /// Raised before the vehicle that finished looks for its next job.
    /// </summary>
    public event Action? onPropertyHandlerIdle;
    public event Action<SubjectHandler<T>, PropertyDemand, IPropertyHandler>? onPropertyHandlingStarted;
    /// <summary>
    /// Raised when the work at the target is done, while the way back is still ahead.
    /// </summary>
    public event Action<SubjectHandler<T>, PropertyDemand, IPropertyHandler>? onPropertyHandlingFinished;

    public int handlerCount => _handlers.Count;

    private IReadOnlyList<SubjectHandler<T>> subjectHandlers => _processingHub?.GetHandlers() ?? [];

    public void AddHandler(IPropertyHandler handler)
    {
        handler.onHandlingFinished += OnHandlerIdle;
        // Set before the vehicle is added, so the first gets 0 and the index matches its place in
        // the list.
        handler.index = _handlers.Count;
        _handlers.Add(handler);
    }

    /// <summary>
    /// Reserves nothing: the same vehicle is returned again until it starts handling. Null when all
    /// are busy.
    /// </summary>
    public override IPropertyHandler? TakeHandler() => _handlers.Find(static handler => !handler.IsHandling());

    public override bool HasFreeHandlers() => TakeHandler() != null;

    public bool IsHandlerFree(IPropertyHandler handler) => !handler.IsHandling();

    public bool IsAnyHandlerStalled() => _handlers.Exists(static handler => handler.IsHandlingStalled());

    /// <summary>
    /// To be called once for a hub, as each call adds a subscription.
    /// </summary>
    public virtual void SetProcessingHub(SubjectProcessingHub<T> hub)
    {
        _processingHub = hub;
        hub.onPropertyHandlingFinished += (_, _) => FindJobForHandlers();
    }

    /// <summary>
    /// Lets the facility itself serve as the comparer when GetPossibleTargets sorts.
    /// </summary>
    public int Compare(SubjectHandler<T>? x, SubjectHandler<T>? y) => x == null || y == null ? 0 : CompareSubjectHandlers(x, y);

    public virtual bool IsPossibleTargetForHandling(SubjectHandler<T> subjectHandler) => subjectHandler.CanHandleProperty(resourceType);

    public bool HasAnyJob() => subjectHandlers.Any(IsPossibleTargetForHandling);

    /// <summary>
    /// Does not look at whether the vehicle is busy; callers test that themselves.
    /// </summary>
    public bool HasAnyJobFor(IPropertyHandler handler)
    {
        var candidates = subjectHandlers;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (IsJobFor(handler, candidates[i]))
                return true;
        }
        return false;
    }

    /// <summary>Sends a free vehicle to the first target with work for it, and says whether it went.</summary>
    public bool FindJobForHandler(IPropertyHandler handler)
    {
        if (handler.IsHandling() || !HasAnyJobFor(handler))
            return false;

        // GetInstructions chooses the target at once, but the body of GetJob runs only as the
        // script is stepped through.
        handler.Handle(GetInstructions(GetPossibleTargets(handler), handler));
        // Asks the vehicle, since the script may have been empty.
        return handler.IsHandling();
    }

    /// <summary>Sends every automatic vehicle that can go, then announces the manual ones that could.</summary>
    public void FindJobForHandlers()
    {
        // Listeners must not add a vehicle during these loops, because changing a list while it is
        // enumerated throws.
        foreach (var handler in _handlers)
        {
            if (handler.autoFindJob)
                FindJobForHandler(handler);
        }
        foreach (var handler in _handlers)
        {
            if (!handler.autoFindJob)
                AnnounceIfWaiting(handler);
        }
    }

    public override IEnumerable<Instruction?> GetInstructions(IEnumerable<IPropertyCarrierHandler> possibleTargets, IPropertyHandler handler)
    {
        foreach (var target in possibleTargets.OfType<SubjectHandler<T>>())
        {
            // Passing the filter is not enough: a target without a demand, a subject or the
            // matching property is skipped for the next one.
            if (target.GetDemand(resourceType) is { } demand && target.subject?.GetProperty(resourceType) is { } load)
                return GetJob(target, target.subject, load, demand, handler);
        }
        return [];
    }

    /// <summary>The script of one round trip. Each instruction is made only when the vehicle gets to it.</summary>
    protected virtual IEnumerable<Instruction?> GetJob(
        SubjectHandler<T> target, T carrier, Property load, PropertyDemand demand, IPropertyHandler handler)
    {
        // Push carries from the depot to the target; otherwise the vehicle leaves at once,
        // collects at the target and unloads back at the depot.
        var delivers = demand.dataDirection == DataDirection.Push;
        // Runs at the first step, so a script that is never started leaves target and vehicle
        // unmarked.
        OnPropertyHandlerStarted(target, demand, handler);
        onJobAssigned?.Invoke(handler);

        if (delivers)
        {
            yield return Reporting(new HandlerSourceLoadInstruction(this, AcquireResources(), handler, demand.target),
                (property, next) => OnBeginNextResourceLoadFromDepot(handler, property, next),
                (property, count) => OnResourceLoadedFromDepot(handler, property, count));
            yield return GetHandlerPostLoadInstruction(target, handler);
        }
        yield return GetHandlerMovementPermitInstruction(this, target, handler);
        yield return GetHandlerMovementInstruction(this, target, handler);

        // Has to be made on arrival, because its amount is read on creation. An unload takes what
        // the vehicle carries then: made before a load of 30 it could read 0 and move nothing. A
        // collection likewise takes what the target holds at that moment.
        yield return delivers
            ? Reporting(new HandlerTargetUnloadInstruction(carrier, handler, new PropertyProcessor(load)),
                (property, next) => OnBeginNextResourceUnloadToTarget(target, handler, property, next),
                (property, count) => OnResourceUnloadedToTarget(target, handler, property, count))
            : Reporting(new HandlerSourceLoadInstruction(carrier, new PropertyProcessor(load), handler, load.currentValue),
                (property, next) => OnBeginNextResourceLoadFromTarget(target, handler, property, next),
                (property, count) => OnResourceLoadedFromTarget(target, handler, property, count));
        // Releases the target before the return trip, though the vehicle stays busy until the
        // script ends.
        OnPropertyHandlerFinished(target, demand, handler);

        // The same two steps as on the way out, with the places swapped.
        yield return GetHandlerMovementPermitInstruction(target, this, handler);
        yield return GetHandlerMovementInstruction(target, this, handler);
        if (!delivers)
        {
            // Made only after the return, and again empties the vehicle of what it carries by
            // then.
            yield return Reporting(new HandlerTargetUnloadInstruction(this, handler, AcquireResources()),
                (property, next) => OnBeginNextResourceUnloadToDepot(handler, property, next),
                (property, count) => OnResourceUnloadedToDepot(handler, property, count));
        }
    }

    /// <summary>
    /// Target and vehicle are told first, so listeners to the event find both up to date.
    /// </summary>
    protected void OnPropertyHandlerStarted(SubjectHandler<T> target, PropertyDemand demand, IPropertyHandler handler)
    {
        target.OnHandlerStarted(demand, handler);
        handler.OnHandlingTargetChanged(target);
        onPropertyHandlingStarted?.Invoke(target, demand, handler);
    }

    /// <summary>
    /// Has to follow OnPropertyHandlerStarted for the same target and vehicle, whose link it
    /// undoes.
    /// </summary>
    protected void OnPropertyHandlerFinished(SubjectHandler<T> target, PropertyDemand demand, IPropertyHandler handler)
    {
        target.OnHandlerFinished(handler);
        handler.OnHandlingTargetChanged(null);
        onPropertyHandlingFinished?.Invoke(target, demand, handler);
    }

    /// <summary>Which of two targets is served first; equal ones keep the hub's order.</summary>
    protected virtual int CompareSubjectHandlers(SubjectHandler<T> l, SubjectHandler<T> r) => 0;

    /// <summary>
    /// Override to keep certain vehicles from certain targets; it affects both the search for a job
    /// and the choice of target.
    /// </summary>
    protected virtual bool IsHandlerEligibleForSubject(IPropertyHandler handler, SubjectHandler<T> subjectHandler) => true;

    /// <summary>
    /// GetJob yields the null as a step, so whatever runs the script has to accept null
    /// instructions.
    /// </summary>
    protected virtual Instruction? GetHandlerPostLoadInstruction(SubjectHandler<T> target, IPropertyHandler handler) => null;

    // A place is this facility or a subject handler.
    protected abstract Instruction? GetHandlerMovementPermitInstruction(object from, object to, IPropertyHandler handler);

    /// <summary>
    /// Asked for once on each leg, after the permit has been yielded.
    /// </summary>
    protected abstract Instruction? GetHandlerMovementInstruction(object from, object to, IPropertyHandler handler);

    // In these the property is the vehicle's, targetValue the whole amount it heads for and diff the whole units just moved.
    protected virtual void OnBeginNextResourceLoadFromDepot(IPropertyHandler handler, Property property, int targetValue) { }
    protected virtual void OnResourceLoadedFromDepot(IPropertyHandler handler, Property property, int diff) { }
    protected virtual void OnBeginNextResourceUnloadToTarget(SubjectHandler<T> target, IPropertyHandler handler, Property property, int targetValue) { }
    protected virtual void OnResourceUnloadedToTarget(SubjectHandler<T> target, IPropertyHandler handler, Property property, int diff) { }
    protected virtual void OnBeginNextResourceLoadFromTarget(SubjectHandler<T> target, IPropertyHandler handler, Property property, int targetValue) { }
    protected virtual void OnResourceLoadedFromTarget(SubjectHandler<T> target, IPropertyHandler handler, Property property, int diff) { }
    protected virtual void OnBeginNextResourceUnloadToDepot(IPropertyHandler handler, Property property, int targetValue) { }
    protected virtual void OnResourceUnloadedToDepot(IPropertyHandler handler, Property property, int diff) { }

    /// <summary>
    /// Drops the sign of the change, so the hooks get 3 whether 3 units were loaded or unloaded.
    /// </summary>
    private static PropertyTransferInstruction Reporting(
        PropertyTransferInstruction transfer, Action<Property, int> onNext, Action<Property, int> onMoved) =>
        transfer.WithNextTargetAction((_, property, next) => onNext(property, next))
            .WithPropertyTransferAction((_, property, diff) => onMoved(property, Math.Abs(diff)));

    /// <summary>
    /// Filtered and sorted only when enumerated, so it reflects the hub at that moment.
    /// </summary>
    private IEnumerable<SubjectHandler<T>> GetPossibleTargets(IPropertyHandler handler) =>
        subjectHandlers.Where(target => IsJobFor(handler, target)).Order(this);

    /// <summary>
    /// Shared by HasAnyJobFor and GetPossibleTargets, so that both agree on what counts as a job.
    /// </summary>
    private bool IsJobFor(IPropertyHandler handler, SubjectHandler<T> target) =>
        IsPossibleTargetForHandling(target) && IsHandlerEligibleForSubject(handler, target);

    private void OnHandlerIdle(IPropertyHandler handler)
    {
        onPropertyHandlerIdle?.Invoke();
        if (handler.autoFindJob)
            FindJobForHandler(handler);
        else
            AnnounceIfWaiting(handler);
    }

    /// <summary>
    /// Sends nobody: the vehicle stays idle until FindJobForHandler is called for it.
    /// </summary>
    private void AnnounceIfWaiting(IPropertyHandler handler)
    {
        if (!handler.IsHandling() && HasAnyJobFor(handler))
            onWaitingForJob?.Invoke(handler);
    }
}
