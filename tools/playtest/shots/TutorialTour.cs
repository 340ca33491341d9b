namespace Tarsel.Playtest;

/// <summary>Every sentence of the tutorial, and every button that it points at with it.</summary>
internal static class TutorialTour
{
    private const double SETTLING_SECONDS = 1.2;

    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options, isNew: true);
        player.EnterPlay();
        var seen = new HashSet<(string said, string? aim)>();
        var guide = AirportScene.current.tutorial?.guide;
        while (AirportScene.current.tutorial is { isFinished: false })
        {
            player.FollowTutorial(until: () => guide?.card.sentence is { } said && seen.Add((said, AimOf(guide.target, said, seen))));
            var name = $"{seen.Count:00}-{guide?.card.sentence?.ToLowerInvariant() ?? "done"}";
            player.Run(SETTLING_SECONDS);
            take(name);
        }
    }

    /// <summary>What the hand points at, by name; a moment without a target counts only before the sentence has had one.</summary>
    private static string? AimOf(Component? target, string said, HashSet<(string said, string? aim)> seen) =>
        target.IsAlive() ? $"{target.GetType().Name} {target.sceneObject.name}" : seen.Any(shot => shot.said == said) ? seen.First(shot => shot.said == said).aim : null;
}
