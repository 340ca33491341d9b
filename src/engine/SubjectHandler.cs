/*
 * Runs the script for one subject and records in a map which vehicle serves each kind of load.
 * StartProcessing stores the subject and executes its instructions; GetDemand then offers the
 * subject's open loads by type. OnHandlerStarted enters a vehicle in the map, which blocks further
 * demands for that type until OnHandlerFinished removes it.
 */
using static TarselEngine.Util.Util;

namespace TarselEngine;

/// <summary>Says which facility serves a kind of load at a handler.</summary>
public interface IDistributorProvider
{
    IResourceDistributor? GetResourceDistributor(Type propertyType, IPropertyCarrierHandler handler);
}

/// <summary>A place that runs one subject's script at a time and lets one vehicle of each kind serve it.</summary>
public abstract class SubjectHandler<T> : PropertyInstructionListObject, IPropertyCarrierHandler where T : Subject
{
    private readonly Dictionary<Type, IPropertyHandler> _handlerMap = [];
    private IDistributorProvider? _controlProvider;

    public event Action? onHandlingStarted;
    public event Action? onHandlingFinished;

    /// <summary>The subject that is being handled, or the last one.</summary>
    public T? subject { get; private set; }

    public PropertyCarrier? handledCarrier => subject;
    public bool isIdle => !IsRunning();
    public bool isHandlingIdle => _handlerMap.Count == 0;

    public bool isHandlingStalled
    {
        get
        {
            foreach (var handler in _handlerMap.Values)
            {
                if (handler.IsHandlingStalled())
                    return true;
            }
            return false;
        }
    }

    public void StartProcessing(T newSubject)
    {
        if (IsRunning())
        {
            Log.Warning("Can't start subject processing when current is not finished");
            return;
        }

        // Stored before the event, so that its listeners can already read the new subject and its
        // demands.
        subject = newSubject;
        onHandlingStarted?.Invoke();
        Execute(GetInstructions(newSubject));
    }

    public void SetControlProvider(IDistributorProvider controlProvider) => _controlProvider = controlProvider;

    public TDistributor? GetResourceController<TDistributor>(Type resourceType) =>
        Cast<TDistributor>(_controlProvider?.GetResourceDistributor(resourceType, this));

    public PropertyDemand? GetDemand(Type resourceType) => CanHandleProperty(resourceType) ? subject?.GetDemand(resourceType) : null;

    public void OnHandlerStarted(PropertyDemand demand, IPropertyHandler handler) => _handlerMap[demand.propertyType] = handler;

    /// <summary>
    /// The key is the type of what the vehicle carries at this moment; if that differs from the
    /// demand's type given at the start, the entry stays and its type remains blocked.
    /// </summary>
    public void OnHandlerFinished(IPropertyHandler handler) => _handlerMap.Remove(handler.GetCarryProperty().resourceType);

    /// <summary>
    /// False without a subject, without a property of that type, when the property is completed, or
    /// while a vehicle serves it.
    /// </summary>
    public virtual bool CanHandleProperty(Type propertyType) =>
        !_handlerMap.ContainsKey(propertyType) && subject?.GetProperty(propertyType) is { isCompleted: false };

    protected abstract IEnumerable<Instruction?> GetInstructions(T newSubject);

    protected override void OnExecutionFinished()
    {
        base.OnExecutionFinished();
        onHandlingFinished?.Invoke();
    }
}
