namespace Tarsel.Game;

/// <summary>Lets any object ask for one further scene, through whichever loader is connected.</summary>
public sealed class SceneViewConnector : FuncConector<SceneViewLoader>
{
    public required SceneReference sceneReference { get; init; }

    public string scenePath => sceneReference.scenePath;

    public Scene? scene => sceneReference.scene;

    public void Load() => Invoke()?.Load();

    public void Unload() => Invoke()?.Unload();
}
