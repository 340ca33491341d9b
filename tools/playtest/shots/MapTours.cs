/*
 * Takes the pictures of the map and of the flight, in two tours that each start a Player of their
 * own and dispose it at the end. A tour sends clicks and keys, lets the game run on, then calls
 * take with the sight's name.
 */
namespace Tarsel.Playtest;

/// <summary>The world map, and the flight into the first airport.</summary>
public static class MapTours
{
    public static void Flight(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        player.RunUntil(() => player.isOnFirstMap);
        player.Run(1);
        take("map");
        player.ClickText("Map.Open");
        player.Run(3);
        take("globe");
        // No input falls between these pictures; the flight goes on by itself and the waits pick
        // its moments.
        player.Run(3);
        take("dive");
        player.RunUntil(() => player.isPlaying);
        player.Run(1.5);
        take("arrival");
    }

    public static void Map(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options);
        player.EnterAirport(AirportPlans.all[3]);
        Open("current");
        Scenes.Find<MapView>()?.SelectNeighbour(1);
        player.Run(1);
        take("locked");
        player.Press(Key.Escape);
        player.WinEveryStar();
        // Adding the whole price covers it, whatever the bank already held.
        player.assets.bank.Add(player.assets.airports.nextAirportPrice);
        Open("offer");

        void Open(string sight)
        {
            player.ClickText("Map.Button");
            player.Run(1);
            take(sight);
        }
    }
}
