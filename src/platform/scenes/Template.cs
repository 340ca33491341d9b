namespace Tarsel.Platform;

/// <summary>A function that builds an object, run again for each instance.</summary>
/// <param name="build">Fills the sleeping root object and returns what callers hold it by.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build) where T : class
{
    public string name { get; } = name;

    /// <summary>The instance that <see cref="PlacedUnder"/> has put into a scene ahead of time, if any.</summary>
    public T? placed { get; private init; }

    /// <summary>
    /// Builds an instance asleep, places it and wakes it; under a sleeping parent it wakes with the parent.
    /// Without a position or rotation in the world it keeps the local one that the template gives it.
    /// </summary>
    /// <param name="parent">Without one the instance goes to the top of the active scene.</param>
    public T Instantiate(SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var root = new SceneObject(name, parent?.scene ?? Scenes.active, parent, asleep: true);
        var instance = build(root);
        if (position is { } worldPosition)
        {
            root.transform.position = worldPosition;
        }

        if (rotation is { } worldRotation)
        {
            root.transform.rotation = worldRotation;
        }

        if (parent is not { isAsleep: true })
        {
            SceneObject.Wake([root]);
        }

        return instance;
    }

    /// <summary>The same template, with a first instance that is part of the scene.</summary>
    public Template<T> PlacedUnder(SceneObject parent) => new(name, build) { placed = Instantiate(parent) };
}
