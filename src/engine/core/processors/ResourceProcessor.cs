/*
 * Limits how fast a depot is used. A caller first asks GetProcessAmountInTime what the elapsed
 * time allows, then hands an amount to Process.
 */
namespace TarselEngine.Core;

/// <summary>Moves amounts in and out of one depot, no faster than its power.</summary>
public abstract class ResourceProcessor(IResourceDepot resourceDepot) : IResourceProcessor
{
    public abstract double power { get; }
    public virtual Type resourceType => resourceDepot.resourceType;

    public virtual resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        resource.Min(power * deltaTime, resourceDepot.Available(dataDirection));

    /// <summary>
    /// Does not apply the power itself; the depot may cut the amount, and both hook and caller get
    /// what really moved.
    /// </summary>
    public virtual resource Process(resource amount, DataDirection dataDirection)
    {
        var moved = resourceDepot.Move(amount, dataDirection);
        OnAmountProcessed(moved, dataDirection);
        return moved;
    }

    protected virtual void OnAmountProcessed(resource amount, DataDirection dataDirection) { }
}
