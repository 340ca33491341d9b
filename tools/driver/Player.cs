namespace Tarsel.Driver;

/// <summary>Plays the shipped game, from the loading screen on.</summary>
public class Player : AppDriver
{
    /// <summary>Time enough for a poster that follows the loading screen to open.</summary>
    private const int POSTER_FRAMES = 3;

    /// <param name="isNew">The tutorial is still to come; otherwise a game without a save starts with it done.</param>
    public Player(DriverOptions? options = null, bool isNew = false) : base(isNew ? TarselContent.Boot : BootPastTutorial, options) => onFrame += SkipInterruptions;

    /// <summary>Accepts the legal agreement, and closes the unrewarded posters and the requests for a rating or for reminders.</summary>
    public bool skipsInterruptions { get; set; } = true;

    /// <summary>The poster that covers the game, if any.</summary>
    public Poster? poster => (App.services.ads as PosterService)?.current;

    public GameAssets assets => GameAssets.current;

    public LifecycleManager? lifecycle => TarselGame.isStarted ? TarselGame.instance.sceneObject.Get<LifecycleManager>() : null;

    /// <summary>An airport is on screen, with nothing over it, and running.</summary>
    public bool isPlaying => lifecycle?.state == LifecycleManager.State.Play && !AirportLoader.isShowing;

    /// <summary>A new player is looking at the world map, with no airport yet.</summary>
    public bool isOnFirstMap => Scenes.Get(FirstScene.PATH) != null && !AirportLoader.isShowing;

    /// <summary>The window with the income of an absence is waiting to be closed.</summary>
    public bool isWelcomedBack => lifecycle?.state == LifecycleManager.State.WelcomeBack && !AirportLoader.isShowing;

    /// <summary>Goes through whatever the start of the game asks for, up to play.</summary>
    public void EnterPlay()
    {
        RunUntil(() => isPlaying || isOnFirstMap || isWelcomedBack && Pointing.Shown<WelcomeBackWindow>() != null);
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

        Step(POSTER_FRAMES);
        RunUntil(() => isPlaying && poster == null);
    }

    public void QuitAndReturn(TimeSpan after = default)
    {
        Restart(after);
        EnterPlay();
    }

    private static void BootPastTutorial()
    {
        TarselContent.Boot();
        var progress = GameAssets.current.gameData.tutorialState;
        (progress.actIndex, progress.sceneIndex) = (TutorialScript.ACTS, 0);
    }

    private void SkipInterruptions()
    {
        if (!skipsInterruptions)
        {
            return;
        }

        if (poster is { kind: not AdKind.Rewarded, secondsLeft: < Poster.RUNNING_SECONDS })
        {
            poster.Close();
        }

        switch (MainCanvas.instance?.current)
        {
            case LegalAgreementWindow agreement:
                agreement.AcceptLegalAgreement();
                break;
            case RateGameWindow or AskForNotificationsWindow:
                MainCanvas.CloseCurrentPanel();
                break;
        }
    }
}
