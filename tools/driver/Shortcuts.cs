namespace Tarsel.Driver;

/// <summary>Takes a player to a later state of the game through the controllers, without paying or waiting.</summary>
public static class Shortcuts
{
    /// <summary>Enough for a chain of controllers that wait for each other to initialise.</summary>
    private const int SETTLING_FRAMES = 20;

    /// <summary>Starts the game and moves on, as after buying them, to one of the airports.</summary>
    public static AirportScene EnterAirport(this Player player, AirportPlan plan)
    {
        player.EnterPlay();
        while (AirportScene.current is var left && left.plan != plan)
        {
            left.progression.prestige.SwitchToNextAirport();
            player.RunUntil(() => player.isPlaying && AirportScene.current != left);
        }
        player.Step(SETTLING_FRAMES);
        return AirportScene.current;
    }

    /// <summary>Takes the next prestige star, and waits until the airport has been rebuilt.</summary>
    public static void WinStar(this Player player)
    {
        var left = AirportScene.current;
        left.progression.prestige.Upgrade();
        player.RunUntil(() => player.isPlaying && AirportScene.current != left);
        player.EnterPlay();
    }

    public static void WinEveryStar(this Player player)
    {
        while (!AirportScene.current.progression.prestige.isMaxPrestige)
            player.WinStar();
    }

    /// <summary>Unlocks every spot, desk, lane, gate and vehicle, and hires all staff.</summary>
    public static void UnlockEverything(this Player player)
    {
        while (Upgrade<CountAttribute>())
            player.Step(SETTLING_FRAMES);
        player.HireEveryone();
    }

    /// <summary>Hires the staff of whatever is unlocked.</summary>
    public static void HireEveryone(this Player player)
    {
        foreach (var automation in Scenes.FindAll<ControllerAutomation>().Where(automation => automation is { initialized: true, isAutomationEnabled: false }))
            automation.EnableAutomation();
    }

    /// <summary>Raises every rate, speed, capacity and interval of what is unlocked by that many levels.</summary>
    public static void UpgradeEverything(this Player player, int levels)
    {
        while (levels > 0 && Upgrade<Power>() | Upgrade<Speed>() | Upgrade<Capacity>() | Upgrade<Delay>())
            levels--;
        player.Step();
    }

    /// <summary>Raises the aircraft class of every unlocked stand by that many steps.</summary>
    public static void EnlargeStands(this Player player, int classes)
    {
        foreach (var level in Scenes.FindAll<AircraftGateController>().Where(gate => gate.initialized).Select(gate => gate.GetAttribute<Level>()))
        {
            for (var left = classes; left > 0 && level is { canUpgrade: true }; left--)
                level.Upgrade();
        }
    }

    private static bool Upgrade<T>() where T : ExposedAttribute
    {
        var upgradable = Scenes.FindAll<AttributesHolder>()
            .Where(holder => holder.initialized)
            .SelectMany(holder => holder.GetAttributes().OfType<T>())
            .Where(attribute => attribute.canUpgrade)
            .Distinct()
            .ToList();
        upgradable.ForEach(attribute => attribute.Upgrade());
        return upgradable.Count > 0;
    }
}
