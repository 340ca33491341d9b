namespace Tarsel.Util;

/// <summary>A pooled piece of luggage that passes between passengers, belts and trailers.</summary>
public sealed class Bag : Component
{
    /// <summary>The bag that lies on a hand, a belt's lane or a trailer's slot.</summary>
    public static Bag? On(SceneObject holder) => holder.children.Count > 0 ? holder.children[0].Get<Bag>() : null;

    public void PutOn(SceneObject holder)
    {
        sceneObject.SetParent(holder);
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
    }

    public void TakeOff() => sceneObject.SetParent(null);

    /// <summary>Goes back to the pool.</summary>
    public void Dispose()
    {
        sceneObject.active = false;
        TakeOff();
    }
}

/// <summary>A pool of bags. One that serves a connector starts switched off, and the scene says when bags are wanted.</summary>
public sealed class BagSpawner : SpawnerDelegate<Bag, BagSpawnerConnector>
{
    protected override void OnRegisterToModule(BagSpawnerConnector? module)
    {
        base.OnRegisterToModule(module);
        enabled = module == null;
    }
}

/// <summary>Reaches the scene's <see cref="BagSpawner"/>.</summary>
public sealed class BagSpawnerConnector : SpawnerConnector<Bag>;
