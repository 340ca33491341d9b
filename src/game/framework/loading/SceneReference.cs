namespace Tarsel.Game;

/// <summary>Names a scene that may or may not be loaded.</summary>
public sealed record SceneReference(string scenePath)
{
    /// <summary>The scene, while it is loaded.</summary>
    public Scene? scene => Scenes.Get(scenePath);
}
