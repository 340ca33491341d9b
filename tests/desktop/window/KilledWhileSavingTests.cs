/*
 * Starts the game on one data folder again and again, kills it as it writes its save, and checks
 * that the next save read is whole, no older and not too far behind. StartPlaying brings the game
 * into play, and KillAtNextWrite watches the temporary file and returns the time of the kill. The
 * save that one round leaves is the start of the next, so the rounds build on each other.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;

namespace Tarsel.Tests;

/// <summary>Kills the real game in the middle of its saves. For a long run, set TARSEL_KILLS to the number of kills.</summary>
public sealed class KilledWhileSavingTests(ITestOutputHelper output) : ExecutableTest
{
    private const string UNFINISHED_SAVE = SaveWiring.FILE_NAME + ".tmp";

    /// <summary>A lazy save takes long to come, so the other kills hit the save of a game that has been told to quit.</summary>
    private const int KILLS_PER_LAZY_SAVE = 5;

    /// <summary>A save is asked for by the first credit after the last one, and begins with the first frame after its delay.</summary>
    private const double SLACK_SECONDS = 3;

    /// <summary>
    /// The longest wait between seeing a write and killing the game.
    /// </summary>
    private static readonly TimeSpan _latestKill = TimeSpan.FromMilliseconds(0.5);

    private readonly Random _random = new();

    [Fact]
    public void Every_start_after_a_kill_loads_a_game_at_most_one_lazy_save_behind()
    {
        var wanted = int.Parse(Environment.GetEnvironmentVariable("TARSEL_KILLS") ?? "2", CultureInfo.InvariantCulture);
        var lazySaveDelay = LeaveStaffedAirport();
        using var desktop = new VirtualDesktop(hasWindowManager: true);
        // Rounds go on until enough kills have landed in mid-write; a kill that comes too late is
        // checked too but does not count towards the goal.
        for (var (kills, inMidWrite) = (0, 0); inMidWrite < wanted; kills++)
        {
            // With the default of 2 wanted, at most 16 rounds are allowed.
            Assert.True(kills < 10 + 3 * wanted, "The kills keep missing the writes.");
            var launched = DateTime.Now;
            var before = ReadSave();
            using var game = StartPlaying(desktop);
            var playingSince = DateTime.Now;

            // Rounds 0, 5, 10 and so on wait for a lazy save; the others ask the game to quit.
            var killed = KillAtNextWrite(game, quits: kills % KILLS_PER_LAZY_SAVE != 0);

            var after = ReadSave();
            // Time before play began is not lost play. With a save from 12:00:00, play from
            // 12:00:10 and a kill at 12:00:12, the game is 2 seconds behind.
            var behind = (killed - (after.exitTime > playingSince ? after.exitTime : playingSince)).TotalSeconds;
            // A temporary file left by an earlier round is older than this launch, and a missing
            // one reports a time far in the past.
            var isUnfinished = File.GetLastWriteTime(PathOf(UNFINISHED_SAVE)) > launched;
            inMidWrite += isUnfinished ? 1 : 0;
            output.WriteLine($"Kill {kills + 1}, {(isUnfinished ? "during" : "after")} the write, {behind:F1} s behind");
            Assert.True(after.exitTime >= before.exitTime && after.bankState.coins >= before.bankState.coins, "The save has gone back in time.");
            Assert.InRange(behind, 0, lazySaveDelay + SLACK_SECONDS);
        }

        // The last kill needs a start after it as well.
        StartPlaying(desktop).Dispose();
    }

    private float LeaveStaffedAirport()
    {
        using var player = new Player(new DriverOptions { dataFolder = folder });
        // Sets the player's clock to 30 seconds before the real time, so the save lies in the past
        // when the game starts.
        player.clock.SetBack(player.clock.GetUtcNow() - DateTimeOffset.UtcNow.AddSeconds(-30));
        var airport = player.EnterAirport(AirportPlans.meadowfield);
        player.UnlockEverything();
        player.assets.settings.quality = GameSettings.Quality.Low;
        return airport.game.persister.lazySaveDelay;
    }

    private ChildProcess StartPlaying(VirtualDesktop desktop)
    {
        var game = Launch(["--window", "400x640"], [desktop.variable, .. StartupHook.For(StartupHook.Errand.PrintLifecycle)]);
        try
        {
            Eventually.Holds(IsPlaying);
            Assert.DoesNotMatch(@"damaged|\[(error|exception)\]", log);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }

        bool IsPlaying()
        {
            if (game.output.EndsWith(nameof(LifecycleManager.State.WelcomeBack)))
                desktop.Do("key Escape sleep 0.2");
            return game.output.EndsWith(nameof(LifecycleManager.State.Play));
        }
    }

    private DateTime KillAtNextWrite(ChildProcess game, bool quits)
    {
        // Squaring favours short waits: a draw of 0.5 gives 0.125 ms rather than 0.25.
        var delay = _latestKill * Math.Pow(_random.NextDouble(), 2);
        var killed = DateTime.MinValue;
        using var watcher = new FileSystemWatcher(folder, UNFINISHED_SAVE);
        watcher.Created += Kill;
        watcher.Changed += Kill;
        watcher.EnableRaisingEvents = true;
        if (quits)
        {
            // Varies how far into play the request to quit comes.
            Thread.Sleep(_random.Next(500));
            game.Signal("TERM");
        }

        game.WaitForExit();
        // Still unset if the game ended without the watcher seeing a write.
        Assert.NotEqual(DateTime.MinValue, killed);
        return killed;

        void Kill(object sender, FileSystemEventArgs change)
        {
            // One save can raise several events, and the first alone sets the time of the kill.
            if (killed != DateTime.MinValue)
                return;

            killed = DateTime.Now;
            // Sleeping is too coarse for a wait of less than a millisecond, so this spins.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
                Thread.SpinWait(1);
            game.Kill();
        }
    }
}
