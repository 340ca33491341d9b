namespace TarselEngine.Core;

/// <summary>The depot side of a facility, with the vehicles that load and unload there.</summary>
public interface IResourceDistributor : IPowerAttribute
{
    Type resourceType { get; }

    IPropertyHandler? TakeHandler();

    bool HasFreeHandlers();

    /// <summary>Opens a connection to the depot. A transfer closes it when it finishes.</summary>
    IResourceProcessor AcquireResources();

    void ReleaseResources(IResourceProcessor processor);
}

/// <summary>Hands out connections to one processor, each with the distributor's full power.</summary>
public abstract class ResourceDistributor : IResourceDistributor
{
    private readonly HashSet<IResourceProcessor> _activeResourceConnections = [];
    private IResourceProcessor? _inoutProcessor;

    public abstract double power { get; }
    public virtual Type resourceType => inoutProcessor.resourceType;
    public double splitPower => power / Math.Max(1, _activeResourceConnections.Count);

    private IResourceProcessor inoutProcessor =>
        _inoutProcessor ?? throw new InvalidOperationException($"{GetType().Name} has no resource processor.");

    public void SetResourceProcessor(IResourceProcessor inOutProcessor) => _inoutProcessor = inOutProcessor;

    public abstract IPropertyHandler? TakeHandler();

    public abstract bool HasFreeHandlers();

    public IResourceProcessor AcquireResources()
    {
        var connection = new ControllerProxy(inoutProcessor, this);
        _activeResourceConnections.Add(connection);
        return connection;
    }

    public void ReleaseResources(IResourceProcessor processor) => _activeResourceConnections.Remove(processor);

    public override string ToString() => $"{resourceType.Name} {GetType().Name}";

    /// <summary>The script of one job for the handler at the first of the targets that has work for it.</summary>
    public abstract IEnumerable<Instruction?> GetInstructions(
        IEnumerable<IPropertyCarrierHandler> possibleTargets, IPropertyHandler propertyHandler);

    protected virtual void OnResourcesProcessed(resource amount, DataDirection dataDirection) { }

    private sealed class ControllerProxy(IResourceProcessor inoutProcessor, ResourceDistributor controller) : IResourceProcessor, IDisposable
    {
        public double power => controller.power;
        public Type resourceType => controller.resourceType;

        public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
            resource.Min(inoutProcessor.GetProcessAmountInTime(deltaTime, dataDirection), power * deltaTime);

        public resource Process(resource amount, DataDirection dataDirection)
        {
            var moved = inoutProcessor.Process(amount, dataDirection);
            controller.OnResourcesProcessed(moved, dataDirection);
            return moved;
        }

        public void Dispose() => controller.ReleaseResources(this);

        public override string ToString() => $"{controller} proxy";
    }
}
