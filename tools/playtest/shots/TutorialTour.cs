namespace Tarsel.Playtest;

/// <summary>Every sentence of the tutorial, with its pointer.</summary>
internal static class TutorialTour
{
    private const double SETTLING_SECONDS = 1.2;

    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options, isNew: true);
        player.EnterPlay();
        var seen = new HashSet<string>();
        var card = AirportScene.current.tutorial?.guide.card;
        while (AirportScene.current.tutorial is { isFinished: false })
        {
            player.FollowTutorial(until: () => card?.sentence is { } said && seen.Add(said));
            var name = $"{seen.Count:00}-{card?.sentence?.ToLowerInvariant() ?? "done"}";
            player.Run(SETTLING_SECONDS);
            take(name);
        }
    }
}
