namespace Tarsel.Playtest;

/// <summary>The game without drawing: how fast it can run, and how its cost grows with the crowd.</summary>
internal static class SimulationBench
{
    private const int FRAMES = 1800;
    private const int CROWD_FACTOR = 4;

    public static void Run(Report report)
    {
        using var player = new Player();
        var airport = player.BuildFully(AirportPlans.meridian);
        player.ShowAllBesidePanel();

        var speed = Engine.timeScale = player.assets.globalConfig.simulationSpeed;
        report("fast_forward_x", speed / player.framesPerSecond / (Measure(() => player.Step()) / 1000));

        player.FillUp();
        var usual = Measure(() => player.Step());
        var extras = AddWalkers(player, (CROWD_FACTOR - 1) * Scenes.FindAll<TerminalAgent>().Count, out var sendOn);
        report("crowd_4x_cost_ratio", Measure(() =>
        {
            foreach (var walker in extras.Where(walker => !walker.hasPath))
            {
                sendOn(walker);
            }

            player.Step();
        }) / usual);
    }

    private static double Measure(Action frame)
    {
        var timing = new Timing(frame);
        timing.WarmUp(FRAMES / 3);
        timing.Run(FRAMES);
        return timing.milliseconds;
    }

    /// <summary>No purchase brings so many people, so these are added: passengers who never stop crossing the concourse.</summary>
    private static NavigationAgent[] AddWalkers(Player player, int count, out Action<NavigationAgent> sendOn)
    {
        var (concourse, dice) = (AirportScene.current.landside.layout.terminal.concourse, new Dice(1));
        sendOn = walker => walker.SetDestination(Somewhere());
        return [.. Enumerable.Range(0, count).Select(_ => player.assets.crowd.passengers.GetInstance(Somewhere())).OfType<TerminalAgent>()
            .Select(passenger => passenger.sceneObject.Require<NavigationAgent>())];

        Vector3 Somewhere() => new(dice.Range(concourse.x, concourse.xMax), 0, dice.Range(concourse.y, concourse.yMax));
    }
}
