namespace TarselEngine.Core;

/// <summary>A place at which a carrier stands to be served, as the vehicles that serve it see it.</summary>
public interface IPropertyCarrierHandler : ICompletable
{
    event Action? onHandlingStarted;
    event Action? onHandlingFinished;

    /// <summary>The carrier that is being handled, or the last one.</summary>
    PropertyCarrier? handledCarrier { get; }

    PropertyDemand? GetDemand(Type resourceType);

    void OnHandlerStarted(PropertyDemand demand, IPropertyHandler handler);

    void OnHandlerFinished(IPropertyHandler handler);

    bool CanHandleProperty(Type propertyType);
}
