/*
 * Limits an amount by both depots and by the power that a subclass supplies, and moves an amount
 * in one depot after the other.
 */
namespace TarselEngine.Core;

/// <summary>Moves the same amount in or out of two depots at once.</summary>
public abstract class ResourceDepotJoin(IResourceDepot firstDepot, IResourceDepot secondDepot) : IResourceProcessor
{
    public abstract double power { get; }
    public Type resourceType => firstDepot.resourceType;

    /// <summary>
    /// With 10 and 4 available and a power of 3, one second allows 3 and two seconds allow 4.
    /// </summary>
    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        resource.Min(resource.Min(firstDepot.Available(dataDirection), secondDepot.Available(dataDirection)), power * deltaTime);

    public resource Process(resource amount, DataDirection dataDirection)
    {
        firstDepot.Move(amount, dataDirection);
        secondDepot.Move(amount, dataDirection);
        return amount;
    }
}
