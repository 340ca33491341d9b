namespace Tarsel.Playtest;

/// <summary>The states of an airport that are measured.</summary>
internal static class BusyAirport
{
    /// <summary>Game seconds in which queues, lounges and stands fill up.</summary>
    private const double FILLING_SECONDS = 400;

    private const float FILLING_SPEED = 5;

    /// <summary>Every star won and everything bought, the largest aircraft at every stand, and the crowd that comes with it.</summary>
    public static AirportScene BuildFully(this Player player, AirportPlan plan)
    {
        player.EnterAirport(plan);
        player.WinEveryStar();
        player.UnlockEverything();
        player.EnlargeStands(classes: int.MaxValue);
        player.UpgradeEverything(levels: int.MaxValue);
        player.FillUp();
        return AirportScene.current;
    }

    public static void FillUp(this Player player) => player.RunAtSpeed(FILLING_SPEED, FILLING_SECONDS);

    public static void RunAtSpeed(this Player player, float speed, double gameSeconds)
    {
        Engine.timeScale = speed;
        player.Run(gameSeconds / speed);
        TarselGame.instance.RefreshTimeScale();
    }

    /// <summary>Opens a section's panel, and then zooms right out.</summary>
    public static void ShowAllBesidePanel(this Player player)
    {
        var airport = AirportScene.current;
        airport.sections.Open(airport.sections.checkIn.section);
        player.Run(2);
        airport.camera.ReleaseLock();
        airport.camera.ZoomTo(0, smooth: 1);
        player.Run(2);
        airport.camera.SetLookAt(airport.camera.areaBounds[0], smooth: false);
        player.Run(2);
    }
}
