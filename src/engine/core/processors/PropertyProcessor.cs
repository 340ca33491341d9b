namespace TarselEngine.Core;

/// <summary>Fills and empties a property; without a power, as fast as the other side allows.</summary>
public class PropertyProcessor(Property property, IPowerAttribute? power = null)
    : DelegateResourceProcessor(power ?? new InfinitePowerAttribute(), property), IPropertyProcessor
{
    public Property property { get; } = property;

    public override string ToString() => $"Property processor having {property}";
}
