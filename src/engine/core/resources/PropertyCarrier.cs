/*
 * Keeps properties in a fixed list, with a map from type to list position for lookups by type.
 * GetDemand turns the state of one property into the next job for it, until that property's cycle
 * is completed.
 */
namespace TarselEngine.Core;

/// <summary>Something that carries several properties and can say what each still needs.</summary>
public abstract class PropertyCarrier : ICompletable, IProgressAttribute
{
    private readonly List<Property> _properties;
    private readonly Dictionary<Type, int> _typeMap = [];

    protected PropertyCarrier(IEnumerable<Property> properties)
    {
        _properties = [.. properties];
        // If two properties share a type, the later one wins in the map; the earlier stays
        // reachable by index.
        for (var i = 0; i < _properties.Count; i++)
            _typeMap[_properties[i].resourceType] = i;
    }

    public int propertyCount => _properties.Count;

    public virtual float progress
    {
        get
        {
            var sum = 0f;
            foreach (var property in _properties)
                sum += property.progress;
            return sum / _properties.Count;
        }
    }

    public Property GetProperty(int index) => _properties[index];

    public Property? GetProperty(Type type) => _typeMap.TryGetValue(type, out var index) ? _properties[index] : null;

    public bool HasProperty(Type type) => _typeMap.ContainsKey(type);

    public virtual bool IsCompleted() => _properties.TrueForAll(static property => property.isCompleted);

    /// <summary>What is to be done next with the property of that kind: emptying, filling, or nothing.</summary>
    public PropertyDemand? GetDemand(Type type)
    {
        if (GetProperty(type) is not { isCompleted: false } property)
            return null;
        // Emptying comes first. A part unit still counts while pulling, so 0.4 left asks for 1; at
        // zero the demand turns to filling.
        if (property is { lastDirection: DataDirection.Pull, currentValue: > 0 })
            return new PropertyDemand(type, property.currentValue, DataDirection.Pull);
        return property.remainingValue > 0 ? new PropertyDemand(type, property.remainingValue, DataDirection.Push) : null;
    }
}
