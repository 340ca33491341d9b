/*
 * Times steps of a fully built airport without drawing them, first at the simulation's speed and
 * then at the usual one, with the airport's own crowd and with extra passengers added. The extras
 * stay in the scene, so the usual cost has to be measured before they are made.
 */
namespace Tarsel.Playtest;

/// <summary>The game without drawing: how fast it can run, and how its cost grows with the crowd.</summary>
internal static class SimulationBench
{
    private const int FRAMES = 1800;
    private const int CROWD_FACTOR = 4;

    public static void Run(Report report)
    {
        using var player = new Player();
        player.BuildFully(AirportPlans.meridian);
        player.ShowAllBesidePanel();

        var speed = Engine.timeScale = player.assets.globalConfig.simulationSpeed;
        // Game seconds in a frame divided by the real seconds it takes: at speed 10 and 50 frames
        // a second, a step of 4 ms gives 0.2 / 0.004 = 50.
        report("fast_forward_x", speed / player.framesPerSecond / (Measure(() => player.Step()) / 1000));

        player.FillUp();
        var usual = Measure(() => player.Step());
        var extras = new ExtraPassengers(player, copies: CROWD_FACTOR - 1);
        report("crowd_4x_cost_ratio", Measure(() =>
        {
            extras.KeepWalking();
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
}
