namespace Tarsel.Game;

/// <summary>Makes the one instance of a template when it is first needed.</summary>
public class TemplateInstantiator<T> : Component where T : Component
{
    private readonly SceneObject? _parent;
    private T? _instance;

    /// <summary>A template that is already placed in the scene serves as the first instance.</summary>
    public Template<T>? template { get; init; }

    public SceneObject? parent
    {
        get => _parent ?? defaultParent;
        init => _parent = value;
    }

    public bool isInstantiated => _instance.IsAlive();

    public bool hasPreloadedInstance => template?.placed != null;

    protected virtual SceneObject? defaultParent => null;

    /// <summary>For an instance that is given a position; none keeps the template's own.</summary>
    protected virtual Quaternion? defaultRotation => _parent?.transform.rotation;

    /// <returns>Null without a template.</returns>
    public virtual T? GetInstance(Vector3? position = null)
    {
        if (!_instance.IsAlive())
        {
            if (template == null)
            {
                return null;
            }

            _instance = template.placed.IsAlive() ? template.placed : CreateInstance(template, position);
            OnInstanceCreated(_instance);
        }

        if (position is { } place)
        {
            _instance.transform.position = place;
        }

        return _instance;
    }

    protected virtual T CreateInstance(Template<T> template, Vector3? position)
    {
        var instance = template.Instantiate(parent, position, position == null ? null : defaultRotation);
        if (instance.sceneObject is { parent: null } root && root.scene != sceneObject.scene)
        {
            Log.Info("Object {0} instantiated on scene {1}, moving to {2}", root.name, root.scene, sceneObject.scene);
            root.MoveToScene(sceneObject.scene);
        }

        return instance;
    }

    protected virtual void OnInstanceCreated(T instance) { }
}
