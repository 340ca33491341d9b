/*
 * Plays through the airports with one player and asks the caller to take a named picture at each
 * sight. For each airport Play first shows it new, then has BuildUp upgrade it and wait for
 * traffic, and shows it again from more places and with a panel open. The local function Look
 * moves the camera, lets the game run on and takes the picture. Since the upgrades change the
 * airport, the pictures of the new one have to come first.
 */
namespace Tarsel.Playtest;

/// <summary>Every airport at the best quality: new, and then fully built from far, from near, on the apron, in the terminal and beside a page.</summary>
internal static class AirportTour
{
    // The camera's sizes. At the first the roof has just opened.
    private const float NEAR = CameraWiring.ROOF_OPENS_BELOW - 8, APRON = 26, TERMINAL = 21;

    private const int SERVICE_LEVELS = 20;
    private const float FRAMES_PER_SECOND = 20;
    private const double FILLING_SECONDS = 110, PATIENCE_SECONDS = 120;

    public static void Play(DriverOptions options, Action<string> take)
    {
        using var player = new Player(options with { framesPerSecond = FRAMES_PER_SECOND });
        foreach (var (index, plan) in AirportPlans.all.Index())
        {
            var terminal = player.EnterAirport(plan).landside.layout.terminal;
            // Look reads the name when it is called, so giving it a new value below renames the
            // later pictures: 1-new-far, then 1-built-near.
            var (middle, name) = (new Vector2(0, terminal.concourse.center.Y), $"{index + 1}-new");
            player.assets.settings.quality = GameSettings.Quality.High;
            player.Run(20);
            Look("far", middle, float.MaxValue);
            Look("near", middle, NEAR);

            name = $"{index + 1}-built";
            var airport = BuildUp(player);
            Look("near", middle, NEAR);
            // An empty stand has no class and sorts first, so the last one holds the largest
            // aircraft present. If all are empty, it is simply the last stand.
            var busiest = airport.airside.stands.OrderBy(stand => stand.gate.stand.stand.GetAircraft()?.aircraftClass).Last();
            Look("apron", busiest.layout.At(0, 18).OnGround(), APRON);
            Look("far", middle, float.MaxValue);
            Look("terminal", terminal.security.center + new Vector2(4, 2), TERMINAL);
            airport.sections.Open(airport.sections.boarding.section);
            player.Run(2);
            take($"{name}-page");
            player.Press(Key.Escape);

            void Look(string sight, Vector2 point, float size)
            {
                var camera = AirportScene.current.camera;
                // The position wants a share from 0 at the largest size to 1 at the smallest. With
                // limits of 60 and 20, a size of 30 gives 0.75; float.MaxValue is cut to the
                // largest size and gives 0.
                camera.RestorePosition(point.AtHeight(), MathEx.InverseLerp(camera.maxZoom, camera.minZoom, MathF.Min(size, camera.maxZoom)));
                player.Run(1.5);
                take($"{name}-{sight}");
            }
        }
    }

    /// <summary>Builds the airport as a good player would, with desks that keep up and a busy tower, and waits for a moment with full stands.</summary>
    private static AirportScene BuildUp(Player player)
    {
        player.WinEveryStar();
        player.UnlockEverything();
        var airport = AirportScene.current;
        var stands = airport.airside.stands;
        // Raise stops when no upgrade is left, so this number means as far as it goes.
        Raise(airport.airside.tower.controller.GetAttribute<Delay>(), int.MaxValue);
        Raise(airport.sections.boarding.section.GetAttribute<Profit>(), SERVICE_LEVELS);
        foreach (var holder in Scenes.FindAll<AttributesHolder>().Where(holder => holder.initialized))
        {
            // A holder may lack an attribute; Raise then gets null and does nothing.
            Raise(holder.GetAttribute<Power>(), SERVICE_LEVELS);
            if (holder is PropertyHandlerController or TowerController)
            {
                Raise(holder.GetAttribute<Speed>(), SERVICE_LEVELS);
                Raise(holder.GetAttribute<Capacity>(), SERVICE_LEVELS);
            }
        }

        // The number of upgrades repeats every three stands: with a largest class of 5 they get 4,
        // 3, 5, then 4 again.
        foreach (var (index, stand) in stands.Index())
        {
            // The three largest classes, side by side.
            Raise(stand.gate.GetAttribute<Level>(), (int)airport.plan.largestClass - (index + 1) % 3);
        }

        player.Run(FILLING_SECONDS);
        var deadline = Clock.time + PATIENCE_SECONDS;
        // More than half the stands must be busy: of 7, at least 4. The deadline inside the
        // condition ends the wait quietly, so a slow airport is still pictured; the limit passed
        // to RunUntil is twice as long, so that the deadline comes first.
        player.RunUntil(() => stands.Count(stand => stand.gate.stand.stand.isHandingSubject) > stands.Count / 2 || Clock.time > deadline, 2 * PATIENCE_SECONDS);
        return airport;
    }

    /// <summary>
    /// Upgrades one level at a time and stops early at the attribute's limit. Zero or fewer levels
    /// change nothing.
    /// </summary>
    private static void Raise(ExposedAttribute? attribute, int levels)
    {
        for (; levels > 0 && attribute is { canUpgrade: true }; levels--)
        {
            attribute.Upgrade();
        }
    }
}
