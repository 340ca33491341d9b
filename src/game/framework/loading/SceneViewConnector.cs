namespace Tarsel.Game;

/// <summary>Lets any object ask for one further scene, through whichever loader is connected.</summary>
public sealed class SceneViewConnector : FuncConector<SceneViewLoader>
{
    public required string scenePath { get; init; }

    /// <summary>The scene, while it is loaded.</summary>
    public Scene? scene => Scenes.Get(scenePath);

    public void Load() => Invoke()?.Load();

    public void Unload() => Invoke()?.Unload();
}
