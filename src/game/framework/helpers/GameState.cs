namespace Tarsel.Game;

/// <summary>Keeps its object alive across scene loads. A second one destroys its own object.</summary>
public sealed class GameState : Component
{
    static GameState() => App.ResetOnShutdown(() => instance = null);

    public static GameState? instance { get; private set; }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            sceneObject.Destroy();
            return;
        }

        instance = this;
        sceneObject.MoveToScene(Scenes.persistent);
    }
}
