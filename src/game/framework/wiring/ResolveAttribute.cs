namespace Tarsel.Game;

/// <summary>Marks a public property that the <see cref="DependencyResolver"/> fills while it is still empty.</summary>
/// <param name="type">What to look up in place of the property's own type.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ResolveAttribute(Type? type = null) : Attribute
{
    public Type? type { get; } = type;
}
