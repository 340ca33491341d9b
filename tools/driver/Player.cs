namespace Tarsel.Driver;

/// <summary>Plays the shipped game, from the loading screen on.</summary>
public class Player(DriverOptions? options = null) : AppDriver(TarselContent.Boot, options)
{
    public GameAssets assets => GameAssets.current;

    public LifecycleManager? lifecycle => TarselGame.isStarted ? TarselGame.instance.sceneObject.Get<LifecycleManager>() : null;

    /// <summary>An airport is on screen, with nothing over it, and running.</summary>
    public bool isPlaying => lifecycle?.state == LifecycleManager.State.Play && !Scenes.IsLoadedOrLoading(AirportLoader.NAME);

    /// <summary>A new player is looking at the world map, with no airport yet.</summary>
    public bool isOnFirstMap => Scenes.Get(FirstScene.PATH) != null && !Scenes.IsLoadedOrLoading(AirportLoader.NAME);

    /// <summary>The window with the income of an absence is waiting to be closed.</summary>
    public bool isWelcomedBack => lifecycle?.state == LifecycleManager.State.WelcomeBack && !Scenes.IsLoadedOrLoading(AirportLoader.NAME);

    /// <summary>Goes through whatever the start of the game asks for, up to play.</summary>
    public void EnterPlay()
    {
        RunUntil(() => isPlaying || isOnFirstMap || isWelcomedBack);
        if (isWelcomedBack)
        {
            Scenes.Find<WelcomeBackWindow>()?.Dismiss();
        }

        if (isOnFirstMap)
        {
            // As a player does who skips the flight.
            Scenes.Find<MapController>()?.LoadAirport(0);
            RunUntil(() => isPlaying);
        }
    }

    public void QuitAndReturn(TimeSpan after = default)
    {
        Restart(after);
        EnterPlay();
    }
}
