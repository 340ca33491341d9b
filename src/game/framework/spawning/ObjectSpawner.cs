namespace Tarsel.Game;

/// <summary>Hands out pooled instances of a template. An instance returns to the pool when it is deactivated.</summary>
public class ObjectSpawner<T> : TemplateInstantiator<T> where T : Component
{
    private readonly Queue<Disposer> _pool = new();
    private int _instanceCounter;

    /// <summary>Further templates; a new instance is drawn evenly from these and the main one.</summary>
    public IReadOnlyList<Template<T>> variants { get; init; } = [];

    /// <returns>Null without a template, or when the pooled object has been destroyed.</returns>
    public override T? GetInstance(Vector3? position = null) => _pool.TryDequeue(out var pooled) ? Reuse(pooled, position) : Create(position);

    private T? Create(Vector3? position)
    {
        if (template == null)
        {
            return null;
        }

        var instance = _instanceCounter++ == 0 && template.placed.IsAlive() ? template.placed : CreateInstance(PickTemplate(template), position);
        var disposer = instance.sceneObject.Get<Disposer>() ?? instance.sceneObject.Add(new Disposer());
        disposer.onDispose += Return;
        return HandOut(instance, position);
    }

    private T? Reuse(Disposer pooled, Vector3? position)
    {
        if (pooled.isDestroyed)
        {
            return null;
        }

        if (pooled.sceneObject.parent != parent)
        {
            pooled.sceneObject.SetParent(parent);
        }

        pooled.isPooled = false;
        return HandOut(pooled.sceneObject.Require<T>(), position);
    }

    private T HandOut(T instance, Vector3? position)
    {
        if (position is { } place)
        {
            instance.transform.position = place;
        }

        instance.sceneObject.active = true;
        OnInstanceCreated(instance);
        return instance;
    }

    private Template<T> PickTemplate(Template<T> main)
    {
        var index = Chance.Range(0, variants.Count + 1);
        return index < variants.Count ? variants[index] : main;
    }

    private void Return(Disposer disposer)
    {
        // An instance under a parent that is switched off and on again reports more than once.
        if (!disposer.isPooled)
        {
            disposer.isPooled = true;
            _pool.Enqueue(disposer);
        }
    }
}
