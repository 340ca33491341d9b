/*
 * Registers components and plain objects and hands them out by type. A controller passes itself to
 * ResolveDependencies on creation; Resolve fills its marked properties through FindValue, then
 * registers it through Provide. Component lookups widen in steps: registered components, then
 * their neighbours on the same scene objects, then all scenes. Finds from the wider steps are
 * offered to the registry, so later lookups can stop sooner. The static entry points go through
 * the current resolver and give null or do nothing without one.
 */
using System.Collections;
using System.Reflection;

namespace Tarsel.Game;

/// <summary>
/// The scene's registry of controllers, which fills the properties marked <see cref="ResolveAttribute"/>.
/// It must be created before the first controller of its scene; the newest one replaces any other.
/// </summary>
public sealed class DependencyResolver : Component
{
    private static DependencyResolver? _resolverInstance;

    private readonly List<Component> _dependencies = [];
    /// <summary>
    /// Holds what is not a Component, such as data assets; these are matched by type but have no
    /// scene check.
    /// </summary>
    private readonly List<object> _objects = [];
    private readonly Dictionary<Type, PropertyInfo[]> _markedProperties = [];

    /// <summary>Fills the instance's marked, empty properties and registers it. Without a resolver nothing happens.</summary>
    public static void ResolveDependencies(object instance) => _resolverInstance?.Resolve(instance);

    /// <param name="type">What to look up in place of <typeparamref name="T"/>.</param>
    public static T? Find<T>(Type? type = null) where T : class => _resolverInstance?.FindDependency<T>(type);

    /// <inheritdoc cref="Find{T}"/>
    public static T[]? FindMany<T>(Type? type = null) where T : class => _resolverInstance?.FindDependencies<T>(type);

    /// <summary>
    /// Gives null when the first hit for the type is not a T, even if a later one is;
    /// FindDependencies filters instead and keeps those that fit.
    /// </summary>
    public T? FindDependency<T>(Type? type = null) where T : class => FindDependencies(type ?? typeof(T)).FirstOrDefault() as T;

    public T[] FindDependencies<T>(Type? type = null) where T : class => [.. FindDependencies(type ?? typeof(T)).OfType<T>()];

    /// <summary>What is registered, in order of registration; failing that, what a slow search of all scenes finds.</summary>
    public object[] FindDependencies(Type type)
    {
        // An interface is not assignable to Component, so a lookup by interface checks only the
        // plain objects here and reaches components that implement it through the search of all
        // scenes.
        var hits = type.IsAssignableTo(typeof(Component)) ? FindComponents(type) : [.. _objects.Where(type.IsInstanceOfType)];
        return hits.Length > 0 ? hits : ProvideAll(Scenes.FindAll<Component>().Where(type.IsInstanceOfType));
    }

    public void Provide(object dependency)
    {
        if (dependency is not Component component)
        {
            _objects.Add(dependency);
        }
        else if (component.sceneObject.scene != sceneObject.scene)
        {
            // The component stays out of the list, but ProvideAll still returns it to the caller,
            // so a later lookup may have to search again.
            Log.Info("Denied dependency provide for {0} on different scene", component.name);
        }
        else if (!_dependencies.Contains(component))
        {
            _dependencies.Add(component);
        }
    }

    public void Remove(object dependency)
    {
        if (dependency is Component component)
        {
            _dependencies.Remove(component);
        }
        else
        {
            _objects.Remove(dependency);
        }
    }

    protected override void OnCreate()
    {
        _resolverInstance?.Destroy();
        _resolverInstance = this;
    }

    protected override void OnDestroy()
    {
        // By the time a replaced resolver is torn down, the field may already hold its successor,
        // which must not be cleared.
        if (_resolverInstance == this)
        {
            _resolverInstance = null;
        }
    }

    private void Resolve(object instance)
    {
        foreach (var property in MarkedPropertiesOf(instance.GetType()))
        {
            if (property.GetValue(instance) == null)
            {
                // A type named in the attribute must yield something the property can hold, or
                // SetValue throws. A single value that is not found stays null and is tried again
                // on the next call; an array or list is set even when empty, and so is not.
                property.SetValue(instance, FindValue(property.GetCustomAttribute<ResolveAttribute>()?.type ?? property.PropertyType));
            }
        }

        // Other objects get their properties filled but are not registered; they have to be handed
        // to Provide.
        if (instance is Component or DataAsset)
        {
            Provide(instance);
        }
    }

    private PropertyInfo[] MarkedPropertiesOf(Type type)
    {
        // Reflection runs once per concrete type; later instances of it reuse the cached
        // properties.
        if (!_markedProperties.TryGetValue(type, out var properties))
        {
            // Only the declaring type shows a private setter.
            _markedProperties[type] = properties = [.. type.GetProperties()
                .Where(property => property.IsDefined(typeof(ResolveAttribute)))
                .Select(property => property.DeclaringType?.GetProperty(property.Name, property.PropertyType) ?? property)];
        }

        return properties;
    }

    private object? FindValue(Type type)
    {
        if (type.GetElementType() is { } element)
        {
            return FindArray(element);
        }

        // Only a property declared as exactly IList<T> gets a list of all hits; other generic
        // types, List<T> included, are looked up as a single dependency.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IList<>))
        {
            return Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments), [FindArray(type.GenericTypeArguments[0])]);
        }

        return FindDependencies(type).FirstOrDefault();
    }

    /// <summary>
    /// The copy gives the array its real element type; an object[] could not be assigned to a
    /// property of type T[].
    /// </summary>
    private Array FindArray(Type element) => new ArrayList(FindDependencies(element)).ToArray(element);

    private object[] FindComponents(Type type)
    {
        // Destroyed components are dropped before matching, so they neither count as hits nor stop
        // the wider search.
        _dependencies.RemoveAll(static component => component.isDestroyed);
        object[] registered = [.. _dependencies.Where(type.IsInstanceOfType)];
        return registered.Length > 0
            ? registered
            : ProvideAll(_dependencies.SelectMany(component => component.sceneObject.components).Where(type.IsInstanceOfType).Distinct());
    }

    private object[] ProvideAll(IEnumerable<Component> found)
    {
        // The query must be run to its end before anything is registered: it may be reading
        // _dependencies, and Provide adds to that list, which would make the enumeration throw.
        object[] hits = [.. found];
        Array.ForEach(hits, Provide);
        return hits;
    }
}
