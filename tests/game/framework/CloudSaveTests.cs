/*
 * Plays one game on several machines that share a cloud folder, and checks what reaches the record
 * there, the local save, the log and the player's notices. xUnit makes a new instance for each
 * test case, so each one starts from the record that the constructor's desk leaves behind: 500
 * handled and 7000 cash. A test then joins as the laptop, whose data folder is new, or as the desk
 * again, which finds its own save. The static accessors look into whichever game is running, so
 * one player has to be disposed before the next one joins.
 */
using System.IO;
using System.Text.Json.Nodes;
using System.Threading;
using static Tarsel.Game.CloudSaveProvider;

namespace Tarsel.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The balance only marks whose game is being looked at. It does not decide which game is
    /// further: 900 handled with 300 cash replaces 500 handled with 7000.
    /// </summary>
    private const double DESK_CASH = 7000;
    private const double LAPTOP_CASH = 300;

    // The desk's own record, with one bit flipped in a field's name.
    private const string FLIPPED_NAME = "le~el";

    private readonly CloudFolder _cloud = new();

    /// <summary>The game at the desk gets further than a new one and uploads as it quits.</summary>
    public CloudSaveTests()
    {
        // Disposal at the end of the constructor ends this game, so the record is in the folder
        // before a test reads it.
        using var desk = _cloud.Join("desk");
        desk.Run(30);
        Progress(desk, handled: 500, DESK_CASH);
    }

    /// <summary>
    /// Looked up at each use, because a restart or another machine's game brings a different
    /// provider.
    /// </summary>
    private static CloudSaveProvider provider => Scenes.Find<CloudSaveProvider>()!;
    /// <summary>
    /// Null both when no panel is open and when the open one is of another kind, so a null here
    /// means that the player is not being asked to choose.
    /// </summary>
    private static CloudStateSelectPanel? window => MainCanvas.instance?.current as CloudStateSelectPanel;
    private static Profit boardingProfit => AirportScene.current.landside.boarding.controller.config.profit;
    /// <summary>
    /// Read from the record on disk and not from the running game, so it changes only once an
    /// upload has landed.
    /// </summary>
    private double cloudCash => SaveJson.Read(File.ReadAllText(_cloud.recordPath)).bankState.superCash.value;

    /// <summary>
    /// Runs after the test method, whose own using declarations have ended its games by then.
    /// </summary>
    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void Taking_the_cloud_game_gives_exactly_that_game()
    {
        // Read before the laptop joins, so that the exit time compared below is surely the desk's.
        var record = SaveJson.Read(File.ReadAllText(_cloud.recordPath));
        using var laptop = _cloud.Join("laptop");
        // This reference is kept across the load and asked for its level afterwards, while the
        // other values are reached anew through the running game.
        var booster = laptop.assets.gameData.boostersState.boosters[0];
        booster.OnUpgrade();
        laptop.assets.boosters.speedUp.OnUpgrade();
        laptop.assets.technologies.airportRoot.OnStartResearch();
        boardingProfit.Upgrade();
        Progress(laptop, handled: 1, LAPTOP_CASH);
        laptop.Run(1);

        laptop.Click(window!.cloudStateItem.toggle);
        // Changes the bank just as the window closes. The balance must still end at 7000 and not
        // 7001, so nothing done to the old game may leak into the loaded one.
        window.onDismiss.Add(_ => laptop.assets.bank.AddSuperCash(1));
        laptop.ClickText("Cloud.Keep");
        // The local save must already hold the cloud's game here, before play is entered again.
        Assert.Equal(record.exitTime, SavedDate.Decode((long)SavedGame.Read(laptop)["_exitTime"]!));
        laptop.EnterPlay();

        Assert.Equal((DESK_CASH, 0, 1f), (laptop.assets.bank.superCash.value, booster.level, Engine.timeScale));
        Assert.Equal((1, false), (boardingProfit.level, laptop.assets.technologies.airportRoot.IsResearchInProgress()));
        // Gives the provider time to compare again: the game just taken must not raise the
        // question a second time.
        laptop.Run(3);
        Assert.Equal((null, SyncState.Synced), (window, provider.syncState));
    }

    [Fact]
    public void Keeping_the_local_game_settles_the_question_and_uploads_once_it_is_the_further_one()
    {
        using (var laptop = _cloud.Join("laptop"))
        {
            Assert.NotNull(window);
            // Leaving the window with Escape counts as keeping the local game. With 1 handled
            // against 500 it must not be uploaded, nor may the question return after a restart.
            laptop.Press(Key.Escape);
            Progress(laptop, handled: 1, LAPTOP_CASH);
            laptop.QuitAndReturn();
            laptop.Run(2);
            Assert.Equal((null, DESK_CASH), (window, cloudCash));

            Progress(laptop, handled: 900, LAPTOP_CASH);
            // 900 handled now exceeds the record's 500, and the upload has to come during play, as
            // the laptop has not quit yet.
            laptop.Run(11);
            Assert.Equal(LAPTOP_CASH, cloudCash);
        }

        // The desk's own save still stands at 500 handled, so the laptop's record is news to it
        // and it has to ask.
        using var desk = _cloud.Join("desk");
        Assert.NotNull(window);
    }

    /// <summary>
    /// The cases go from JSON that breaks off, through text that is no JSON, to JSON that parses
    /// but is not what the game wrote.
    /// </summary>
    [Theory]
    [InlineData("""{"bankState":{"_coins":{"_val""")]
    [InlineData("<html>")]
    [InlineData("""{"_exitTime":5,"prestigeState":{"currentAirport":{"level":40}}}""")]
    [InlineData(FLIPPED_NAME)]
    public void A_damaged_record_is_logged_and_can_never_replace_the_local_game(string damaged)
    {
        var desk = File.ReadAllText(_cloud.recordPath);
        using var laptop = _cloud.Join("laptop");
        Progress(laptop, handled: 1, LAPTOP_CASH);

        // Counting from the opening quote, offset 3 is the v of "level". Its code 0x76 and that of
        // the tilde, 0x7E, differ in one bit, so the text remains well-formed JSON.
        var at = desk.IndexOf("\"level\"") + 3;
        // The laptop joined while the record was sound, so its window is already open when the
        // damage happens.
        File.WriteAllText(_cloud.recordPath, damaged == FLIPPED_NAME ? $"{desk[..at]}~{desk[(at + 1)..]}" : damaged);
        laptop.Run(2);
        laptop.log.Expect("cloud's game is damaged");
        laptop.Click(window!.cloudStateItem.toggle);
        laptop.ClickText("Cloud.Keep");
        Assert.Equal("Notice.CloudFailed", Pointing.Shown<NotificationPanel>()?.localize.term);
        // The restart shows that the local save was spared too, and not just the game in memory.
        laptop.QuitAndReturn();

        Assert.Equal(LAPTOP_CASH, laptop.assets.bank.superCash.value);
    }

    [Fact]
    public void A_folder_that_disappears_is_logged_and_used_again_when_it_is_back()
    {
        using var desk = _cloud.Join("desk");
        // Renamed and not deleted, so that the same record is there when the folder comes back.
        Directory.Move(_cloud.path, _cloud.path + "-away");
        Progress(desk, handled: 600, DESK_CASH + 1);
        desk.Run(12);
        desk.log.Expect("cloud folder cannot be used");
        Assert.Equal(SyncState.Disabled, provider.syncState);

        Directory.Move(_cloud.path + "-away", _cloud.path);
        desk.Run(2);
        Progress(desk, handled: 700, DESK_CASH + 2);
        desk.Run(12);

        // The record that returned is the desk's own earlier one, so it must be overwritten
        // without a question.
        Assert.Equal((null, DESK_CASH + 2), (window, cloudCash));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_when_it_takes_the_game_again()
    {
        using var desk = _cloud.Join("desk");

        // Where the new copy of the record is made, a folder fails every write as a read-only cloud folder does.
        var obstacle = Directory.CreateDirectory(_cloud.recordPath + ".tmp");
        // Both rounds fail to write, but only the first may show a notice; the second expects
        // none.
        foreach (var (cash, told) in new[] { (DESK_CASH + 1, "Notice.CloudStopped"), (DESK_CASH + 2, null) })
        {
            Progress(desk, handled: 600, cash);
            desk.Run(12);
            Assert.Equal(told, Pointing.Shown<NotificationPanel>()?.localize.term);
            if (told != null)
            {
                desk.ClickText("Button.Understood");
            }

            // Waits until the notice is gone, so that the next round cannot mistake it for a new
            // one.
            desk.RunUntil(() => Pointing.Shown<NotificationPanel>() == null);
        }

        Assert.Single(desk.log.entries, entry => entry.message.Contains("cloud folder cannot be written"));
        Assert.Equal(DESK_CASH, cloudCash);

        obstacle.Delete();
        desk.Run(2);
        Assert.Equal("Notice.CloudResumed", Pointing.Shown<NotificationPanel>()?.localize.term);
        // What lands first is the first round's game with 7001, although the bank holds 7002 by
        // now. The next progress then brings the record up to 7003.
        Assert.Equal(DESK_CASH + 1, cloudCash);
        Progress(desk, handled: 700, DESK_CASH + 3);
        desk.Run(12);
        Assert.Equal((SyncState.Synced, DESK_CASH + 3), (provider.syncState, cloudCash));
    }

    [Fact]
    public void A_pipe_left_where_a_record_is_made_holds_no_upload_up()
    {
        using var desk = _cloud.Join("desk");
        var temporary = _cloud.recordPath + ".tmp";
        OddFile.Make(temporary, OddFile.NAMED_PIPE);

        // Opening a pipe to write into it would wait for a reader; one comes in the end, so that the test can end.
        var isRescued = false;
        // Fires once, after 30 real seconds, on a pool thread, since the test's own thread would
        // be the one stuck. The right side is evaluated first, so the flag turns true only after
        // the pipe has been read.
        using var rescue = new System.Threading.Timer(_ => (isRescued, _) = (true, File.ReadAllBytes(temporary)), null, TimeSpan.FromSeconds(30), Timeout.InfiniteTimeSpan);
        Progress(desk, handled: 600, DESK_CASH + 1);
        desk.Run(12);

        Assert.False(isRescued);
        Assert.Equal((null, DESK_CASH + 1), (Pointing.Shown<NotificationPanel>()?.localize.term, cloudCash));
        Assert.False(File.Exists(temporary));
    }

    [Fact]
    public void A_profile_that_cannot_be_read_is_told_as_a_cloud_that_is_not_written_and_at_the_achievements_button()
    {
        // The pipe is made before the game starts, so the very first read of the profile meets it.
        using var desk = _cloud.Join("desk", folder => OddFile.Make(Path.Combine(folder, LocalProfile.FILE_NAME), OddFile.NAMED_PIPE));

        Assert.Equal("Notice.CloudSignedOut", Pointing.Shown<NotificationPanel>()?.localize.term);
        Assert.Single(desk.log.entries, entry => entry.level == LogLevel.Warning && entry.message.Contains("not signed in") && entry.message.Contains("named pipe"));
        desk.ClickText("Button.Understood");
        desk.RunUntil(() => Pointing.Shown<NotificationPanel>() == null);

        desk.ClickText("Hud.Settings");
        desk.ClickText("Panel.Title.Achievements");
        Assert.Equal("Notice.SignInFailed", Pointing.Shown<NotificationPanel>()?.localize.term);
        Assert.Null(Pointing.Shown<AchievementsWindow>());
    }

    [Fact]
    public void A_newer_version_s_fields_and_quests_come_back_with_the_game_it_uploads()
    {
        // Unknown fields are added at the root, in a nested object and in a list element, along
        // with a whole unknown counter, as each could get lost in a different place.
        var record = JsonNode.Parse(File.ReadAllText(_cloud.recordPath))!;
        var lounge = new JsonObject { ["_subject"] = "Lounge", ["_activity"] = "Handled", ["_value"] = 40 };
        record["_seasonPass"] = new JsonObject { ["tier"] = 3 };
        record["bankState"]!["_tickets"] = 12;
        record["questsState"]!["questData"]![0]!["_streak"] = 4;
        record["questsState"]!["questData"]!.AsArray().Add(lounge.DeepClone());
        // Sealing comes last, so that the text written includes every edit above.
        File.WriteAllText(_cloud.recordPath, SavedGame.Sealed(record, indented: false));

        using var laptop = _cloud.Join("laptop");
        laptop.Click(window!.cloudStateItem.toggle);
        laptop.ClickText("Cloud.Keep");
        Assert.Equal("Notice.CloudLoaded.Newer", Pointing.Shown<NotificationPanel>()?.localize.term);
        laptop.EnterPlay();
        Progress(laptop, handled: 900, DESK_CASH + 1);
        laptop.Run(11);

        // The uploaded record and the laptop's own save must both have kept the additions.
        foreach (var saved in new[] { JsonNode.Parse(File.ReadAllText(_cloud.recordPath))!, SavedGame.Read(laptop) })
        {
            Assert.Equal(DESK_CASH + 1, (double)saved["bankState"]!["_superCash"]!["_value"]!);
            Assert.Equal((3, 12, 4), ((int)saved["_seasonPass"]!["tier"]!, (int)saved["bankState"]!["_tickets"]!, (int)saved["questsState"]!["questData"]![0]!["_streak"]!));
            // Exactly one match is required, so the counter may be neither dropped nor duplicated.
            Assert.Single(saved["questsState"]!["questData"]!.AsArray(), counter => JsonNode.DeepEquals(counter, lounge));
        }
    }

    [Fact]
    public void Files_that_can_be_no_record_are_skipped_and_the_cloud_goes_on()
    {
        using (var huge = File.Create(Path.Combine(_cloud.path, "films.json")))
        {
            // Sets a length of 1,258,291,200 bytes without writing any content.
            huge.SetLength(1200L << 20);
        }

        var loop = Path.Combine(_cloud.path, "loop.json");
        // The link points to itself, so following it never arrives at a file.
        File.CreateSymbolicLink(loop, loop);
        OddFile.Make(Path.Combine(_cloud.path, "pipe.json"), OddFile.NAMED_PIPE);
        OddFile.Make(Path.Combine(_cloud.path, "zeros.json"), OddFile.ENDLESS_DEVICE);

        using var desk = _cloud.Join("desk");
        Progress(desk, handled: 600, DESK_CASH + 1);
        desk.Run(12);

        Assert.Single(desk.log.entries, entry => entry.message.Contains("films.json"));
        desk.log.Expect("films.json is skipped");
        desk.log.Expect("loop.json is skipped");
        desk.log.Expect("pipe.json is skipped");
        desk.log.Expect("zeros.json is skipped");
        Assert.Equal((SyncState.Synced, DESK_CASH + 1), (provider.syncState, cloudCash));
    }

    /// <summary>
    /// Adds a counter of handled items and moves the balance to the given sum by adding the
    /// difference: from 7000 to 7001 it adds 1. To cause an upload, handled has to exceed what the
    /// record holds.
    /// </summary>
    private static void Progress(Player player, int handled, double superCash)
    {
        var counter = new QuestData { subject = QuestSubject.None, activity = QuestActivity.Handled };
        counter.Set(handled);
        player.assets.gameData.questsState.OnQuestDataCreated(counter);
        player.assets.bank.AddSuperCash(superCash - player.assets.bank.superCash.value);
    }
}
