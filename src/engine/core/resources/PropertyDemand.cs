namespace TarselEngine.Core;

/// <summary>How many whole units of one kind a carrier wants taken out or put in.</summary>
public sealed class PropertyDemand(Type propertyType, int target, DataDirection direction)
{
    public Type propertyType { get; set; } = propertyType;
    public int target { get; set; } = target;
    public DataDirection dataDirection { get; set; } = direction;

    public override string ToString() => $"{dataDirection} {propertyType.Name}, target {target}";
}
