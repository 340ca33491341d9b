namespace Tarsel.Driver;

/// <summary>Plays the tutorial as an obedient player does: by clicking where its pointer is, and nowhere else.</summary>
public static class Learning
{
    private const double READING_SECONDS = 0.7;
    private const double MOST_SECONDS = 900;

    /// <summary>Follows the pointer to the end of the tutorial, or until the condition holds.</summary>
    public static void FollowTutorial(this Player player, Func<bool>? until = null)
    {
        var tutorial = AirportScene.current.tutorial ?? throw new InvalidOperationException("This airport has no tutorial.");
        var (seen, restingSince) = (Vector2.Zero, Clock.realTime);
        for (var deadline = Clock.realTime + MOST_SECONDS; !tutorial.isFinished && until?.Invoke() != true; player.Step())
        {
            if (Clock.realTime > deadline)
            {
                throw new TimeoutException($"The tutorial is stuck at {tutorial.guide.card.sentence}, pointing at {tutorial.guide.target}.");
            }

            var point = tutorial.guide.target.IsAlive() ? Canvas.ScreenPointOf(tutorial.guide.target) : (Vector2?)null;
            if (point == null || Vector2.Distance(point.Value, seen) > 10)
            {
                (seen, restingSince) = (point ?? Vector2.Zero, Clock.realTime);
            }
            else if (Clock.realTime - restingSince > READING_SECONDS)
            {
                player.mouse.Click(point.Value);
                restingSince = Clock.realTime;
            }
        }
    }
}
