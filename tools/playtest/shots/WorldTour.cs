/*
 * Follows the first airport from its unstaffed desk to a busy stand and photographs the HUD, the
 * crowd and two panels. Play waits for the game to reach a state by itself, up to
 * PATIENCE_SECONDS, then calls Take, which lets one more second pass. LookAt moves the camera
 * before the sights that need it.
 */
namespace Tarsel.Playtest;

/// <summary>The HUD, what floats over the airport, and the panels of aircraft and happiness.</summary>
internal static class WorldTour
{
    private const float NEAR = 0.85f;
    private const double PATIENCE_SECONDS = 300;

    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        var airport = player.EnterAirport(AirportPlans.all[0]);
        var desk = airport.landside.checkIn.children[0];
        player.assets.bank.AddCoins(1000);
        LookAt(desk.controller);
        player.RunUntil(() => airport.touch.TapHintOf(desk.controller).isShown, PATIENCE_SECONDS);
        Take("hire");

        player.UnlockEverything();
        Take("hired");
        player.Run(30);
        player.RunUntil(() => Scenes.FindAll<AgentMoodIndicator>().Count > 0, PATIENCE_SECONDS);
        Take("terminal");

        player.Click(airport.indicators.happiness.button);
        Take("happiness");
        player.Press(Key.Escape);

        var stand = airport.airside.stands[0].gate.stand;
        // Waiting for a free stand first makes the next wait catch the start of a handling, so the
        // picture comes about ten seconds into it, not at some chance moment.
        player.RunUntil(() => !stand.stand.isHandingSubject, PATIENCE_SECONDS);
        player.RunUntil(() => stand.stand.isHandingSubject, PATIENCE_SECONDS);
        LookAt(stand);
        player.Run(10);
        Take("stand");

        player.Click(airport.aircraft.button);
        Take("aircraft");

        void LookAt(Component thing)
        {
            airport.camera.SetLookAt(thing, smooth: false);
            airport.camera.ZoomTo(NEAR, smooth: 5);
        }

        void Take(string sight)
        {
            player.Run(1);
            take(sight);
        }
    }
}
