namespace Tarsel.Game;

/// <summary>
/// Drives the loading scene: consent at the first start, then the save, then the airport (or a new player's first
/// scene). It takes the loading scene away when the airport is ready to be seen.
/// </summary>
public sealed class AirportLoader : Component
{
    public const string NAME = "LoadingScene";

    private const int SAVED_AIRPORT = -1;
    private const float CONSENT_POLL_SECONDS = 0.5f;

    private static int _airportIndex = SAVED_AIRPORT;

    static AirportLoader() => App.ResetOnShutdown(() => _airportIndex = SAVED_AIRPORT);

    public required AirportSet airportScenes { get; init; }
    public required GameSettings settings { get; init; }
    public required GameStatePersister persister { get; init; }

    /// <summary>Loads the scene that a new player starts in; without one that is the first airport.</summary>
    public SceneViewLoader? firstSceneLoader { get; init; }

    /// <summary>The consent screen.</summary>
    public SceneObject? inputHandlers { get; init; }

    /// <summary>Seconds for which the loading screen stays at least.</summary>
    public float minShowingTime { get; init; } = 2;

    /// <summary>The last seconds of the loading screen, in which it gives way to what has been loaded.</summary>
    public float fadeOutTime { get; init; }

    public SceneEvent onFirstRunBegin { get; } = new();
    public SceneEvent onLoadScreenShown { get; } = new();
    public SceneEvent onGameLoadBegin { get; } = new();
    public SceneEvent onFadeOutBegin { get; } = new();

    /// <summary>The loading screen is up, or about to be.</summary>
    public static bool isShowing => Scenes.IsLoadedOrLoading(NAME);

    /// <summary>Goes to an airport through the loading scene, laid over the open scenes or in place of them all.</summary>
    /// <returns>Null while another load is under way.</returns>
    public static SceneOperation? Show(int airportIndex, bool additive)
    {
        if (isShowing)
        {
            return null;
        }

        _airportIndex = airportIndex;
        return Scenes.Load(NAME, additive);
    }

    /// <summary>Goes to the saved current airport.</summary>
    public static SceneOperation? Show(bool additive) => Show(SAVED_AIRPORT, additive);

    protected override void OnCreate()
    {
        inputHandlers?.active = false;
        firstSceneLoader?.sceneObject.active = false;
    }

    protected override void OnEnable() => StartRoutine(Load(_airportIndex));

    private IEnumerator<Wait> Load(int airportIndex)
    {
        if (!TarselGame.isStarted)
        {
            yield return Wait.For(StartRoutine(settings.FetchData()));
        }

        onLoadScreenShown.Raise();
        yield return Wait.For(StartRoutine(AwaitAgreement()));
        if (!TarselGame.isStarted)
        {
            onGameLoadBegin.Raise();
        }

        var startTime = Clock.realTime;
        yield return Wait.For(persister.LoadState());
        if (!persister.IsStateLoaded())
        {
            // The save is there but cannot be read: a new game would be saved over it. The scene stays, with its word on why.
            yield break;
        }

        if (airportIndex == SAVED_AIRPORT && persister.state.isEmpty && firstSceneLoader != null)
        {
            firstSceneLoader.sceneObject.active = true;
            yield return Wait.For(firstSceneLoader.Load());
            Activate(firstSceneLoader.scenePath);
        }
        else
        {
            var index = airportIndex >= 0 ? airportIndex : persister.state.prestigeState.currentAirport.level;
            yield return Wait.For(StartRoutine(LoadAirport(airportScenes.GetAirportAt(index).scenePath, startTime)));
        }

        yield return Wait.Seconds(minShowingTime - fadeOutTime - (Clock.realTime - startTime));
        onFadeOutBegin.Raise();
        yield return Wait.Seconds(fadeOutTime);
        Scenes.Unload(NAME);
    }

    private IEnumerator<Wait> AwaitAgreement()
    {
        if (settings.legalAgreement)
        {
            yield break;
        }

        inputHandlers?.active = true;
        onFirstRunBegin.Raise();
        while (!settings.legalAgreement)
        {
            yield return Wait.Seconds(CONSENT_POLL_SECONDS);
        }

        inputHandlers?.Destroy();
    }

    private static IEnumerator<Wait> LoadAirport(string scenePath, double startTime)
    {
        if (Scenes.active is { buildIndex: > 0 } left && left.path != scenePath)
        {
            yield return Wait.For(Scenes.Unload(left.path));
        }

        if (Scenes.Get(scenePath) == null)
        {
            yield return Wait.For(Scenes.Load(scenePath, additive: true));
            Activate(scenePath);
            Log.Info("Scene loaded in {0}", Utils.Format(TimeSpan.FromSeconds(Clock.realTime - startTime)));
        }

        yield return Wait.For(DependencyResolver.Find<LifecycleManager>()?.WaitForState(LifecycleManager.State.WelcomeBack));
    }

    private static void Activate(string scenePath) => Scenes.active = Scenes.Get(scenePath) ?? Scenes.active;
}
