/*
 * Routes each call by direction, Pull to one node and anything else to the other, and stores
 * nothing in between; a full transfer therefore takes two Process calls, one per direction.
 */
namespace TarselEngine.Core;

/// <summary>Gives from one processor and takes into another.</summary>
public class ResourceBridge(IResourceProcessor pullNode, IResourceProcessor pushNode) : IResourceProcessor
{
    /// <summary>
    /// The slower side sets the rate: 5 and 3 give 3. The amounts below come from a single node and
    /// are not capped by this.
    /// </summary>
    public double power => Math.Min(pullNode.power, pushNode.power);
    public Type resourceType => pullNode.resourceType;

    public resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection) =>
        Node(dataDirection).GetProcessAmountInTime(deltaTime, dataDirection);

    public resource Process(resource amount, DataDirection dataDirection) => Node(dataDirection).Process(amount, dataDirection);

    private IResourceProcessor Node(DataDirection dataDirection) => dataDirection == DataDirection.Pull ? pullNode : pushNode;
}

/// <summary>A bridge, together with the property on which its work shows.</summary>
public sealed class PropertyBridge(IResourceProcessor pullNode, IResourceProcessor pushNode, Property property)
    : ResourceBridge(pullNode, pushNode), IPropertyProcessor
{
    public Property property { get; } = property;
}
