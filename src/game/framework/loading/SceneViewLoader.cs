/*
 * Provides itself to the connector while connected, so that the connector's Load and Unload run as
 * routines on this object.
 */
namespace Tarsel.Game;

/// <summary>Loads its connector's scene beside the open ones, and unloads it again.</summary>
public sealed class SceneViewLoader : ConnectorClient<SceneViewConnector>
{
    public SceneEvent onSceneLoaded { get; } = new();
    public SceneEvent onSceneUnloaded { get; } = new();

    public string scenePath => module?.scenePath ?? "";

    public Scene? scene => module?.scene;

    /// <summary>
    /// The routine ends only after the loaded event is raised, so AirportLoader can wait for it
    /// before making the scene active.
    /// </summary>
    public Routine Load() => StartRoutine(LoadScene());

    public Routine Unload() => StartRoutine(UnloadScene());

    protected override void OnConnect(SceneViewConnector connector) => connector.Provide(GetSelf);

    protected override void OnDisconnect(SceneViewConnector connector) => connector.Forget(GetSelf);

    private SceneViewLoader GetSelf() => this;

    private IEnumerator<Wait> LoadScene()
    {
        if (!Scenes.IsLoadedOrLoading(scenePath))
        {
            yield return Wait.For(Scenes.Load(scenePath, additive: true));
        }

        // Raised even if no load was needed, so a repeated request is answered too.
        onSceneLoaded.Raise();
    }

    private IEnumerator<Wait> UnloadScene()
    {
        yield return Wait.For(Scenes.Unload(scenePath));
        // Comes after the wait, so listeners are told only once the unloading is over.
        onSceneUnloaded.Raise();
    }
}
