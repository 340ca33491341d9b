/*
 * Tests the save file of a running game: its keys, its defaults, how damage is met, and what the
 * player is told when the disk fails. Each test starts with a Player already in play. Tests of
 * damage change the file through Tamper and then compare the bank, the files set aside and the
 * save before the last, save.previous.dat. Tests of failing writes put a folder, a link or a
 * TestDisk in the way and read the window on show. Super cash serves as the mark that tells which
 * save was loaded.
 */
using System.IO;
using System.Text;
using System.Text.Json.Nodes;

namespace Tarsel.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly Player _player = new();

    public SaveFileTests() => _player.EnterPlay();

    private string savePath => SavedGame.PathIn(_player);
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the persister of the game now
    /// running.
    /// </summary>
    private GameStatePersister persister => TarselGame.instance.sceneObject.Require<GameStatePersister>();
    /// <summary>
    /// Lists the folder anew at each use, so a file deleted by a test is gone from the next result.
    /// </summary>
    private string[] damagedSaves => Directory.GetFiles(_player.dataFolder, "save.damaged-*.dat");

    public void Dispose() => _player.Dispose();

    /// <returns>What the window that asks whether to quit says.</returns>
    private string? AskToQuit()
    {
        _player.Press(Key.Escape);
        _player.RunUntil(() => Pointing.Shown<QuitGamePopupWindow>() != null);
        // Read before the click below answers the window, so that the game goes on and the caller
        // still gets the term.
        var said = Pointing.Shown<QuitGamePopupWindow>()?.localize.term;
        _player.ClickText("Button.Stay");
        return said;
    }

    [Fact]
    public void The_file_has_exactly_its_keys()
    {
        // Ordinal order puts the underscore before the small letters, and the expected lists are
        // written in that order. A culture's order could differ between machines.
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        Collect(JsonNode.Parse(SavedGame.Rich()), "");

        Assert.Equal(
            "_check _exitTime _freeSpeedUpBoosterTime _freeTimeTravelTime _gameRated _unpaidTimeTravelSeconds baggageSortingState bankState boardingState "
            + "boostersState "
            + "checkinState fuelStationState prestigeState questsState securityState streetState technologiesState timedBoostersState towerState tutorialState",
            Under(""));
        (string path, string keys)[] records =
        [
            ("streetState", "delay standCount transporters"),
            ("streetState.transporters", "capacity factoryState isAutomationEnabled power speed"),
            ("streetState.transporters.factoryState", "count"),
            ("checkinState", "gateways standCount"),
            ("checkinState.gateways", "isAutomationEnabled power queueSize"),
            ("checkinState.standCount", "level"),
            ("boardingState", "gateways profit standCount"),
            ("fuelStationState", "handlerCount handlerStates profit"),
            ("fuelStationState.handlerStates", "capacity isAutomationEnabled power speed"),
            ("towerState", "aircraftStandStates delay factoryState isAutomationEnabled speed"),
            ("towerState.aircraftStandStates", "aircraftClass isAutomationEnabled"),
            ("boostersState", "states"),
            ("boostersState.states", "level name"),
            ("timedBoostersState.states", "level name timestamp"),
            ("technologiesState.states", "_researchStartedTime level name"),
            ("questsState", "definitions questData"),
            ("questsState.questData", "_activity _subject _value"),
            ("questsState.definitions", "activity level subject"),
            ("prestigeState", "currentAirport prestige"),
            ("bankState", "_coins _researchPoints _superCash"),
            ("bankState._coins", "_type _value"),
            ("tutorialState", "actIndex acts sceneIndex"),
            ("tutorialState.acts.scenes", "completed"),
        ];
        Assert.All(records, record => Assert.Equal(record.keys, Under(record.path + ".")));

        // Gives the names directly below a prefix. Under "streetState." the path
        // "streetState.delay" gives "delay", while "streetState.transporters.speed" leaves
        // "transporters.speed", which is dropped for its dot.
        string Under(string prefix) =>
            string.Join(' ', keys.Where(key => key.StartsWith(prefix)).Select(key => key[prefix.Length..]).Where(key => !key.Contains('.')));

        // Entries of an array keep the array's own prefix, so all of them add to one set of names,
        // and a key that only one entry has still counts. A null or a plain value matches neither
        // loop and ends the recursion.
        void Collect(JsonNode? node, string prefix)
        {
            foreach (var entry in node as JsonArray ?? [])
            {
                Collect(entry, prefix);
            }

            foreach (var (key, value) in node as JsonObject ?? [])
            {
                keys.Add(prefix + key);
                Collect(value, $"{prefix}{key}.");
            }
        }
    }

    [Fact]
    public void Both_forms_hold_the_same_game()
    {
        var readable = TarselGame.instance.sceneObject.Add(
            new ObjectSerializer { targetObject = persister.state, airports = _player.assets.airports, fileName = "readable.dat" });

        // No frame runs between the two writes, so both catch the same state. The second is not
        // async, so its file is complete when it is read below.
        persister.SaveState();
        readable.SaveData(async: false);

        var text = File.ReadAllText(readable.filePath);
        Assert.Contains("\n  \"bankState\": {", text);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(text), SavedGame.Read(_player)));
    }

    [Fact]
    public void A_file_written_by_hand_gets_defaults_for_what_it_leaves_out()
    {
        const string BY_HAND = """{ "prestigeState": { "prestige": { "level": 2 } }, "bankState": { "_superCash": { "_value": 77 } } }""";

        // The file starts with a byte order mark, as some text editors write it, and has no
        // _check. Neither may make it count as damaged.
        _player.Tamper(() => File.WriteAllText(savePath, BY_HAND, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true)));

        Assert.Empty(damagedSaves);
        Assert.Equal(new currency(77, CurrencyType.SuperCash), _player.assets.bank.superCash);
        Assert.Equal(2, persister.state.prestigeState.prestige.level);
        // The file has no timed boosters at all, yet the loaded state must hold an entry for each
        // one the game has.
        Assert.Equal(_player.assets.boosters.timed.Length, persister.state.timedBoostersState.states.Count);
    }

    /// <summary>
    /// The cases go from no JSON at all, through a wrong root and a text cut short, to whole JSON
    /// with a value that cannot be: a wrong kind, a null, a negative sum, or 1e999, which is beyond
    /// the range of a double.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "_gameRated": true, "bankState": { "_coins": { "_val""")]
    [InlineData("""{ "_gameRated": true, "towerState": 4 }""")]
    [InlineData("""{ "_gameRated": true, "towerState": null }""")]
    [InlineData("""{ "_gameRated": true, "boostersState": { "states": [null] } }""")]
    [InlineData("""{ "_gameRated": true, "prestigeState": { "currentAirport": { "level": 5 } } }""")]
    [InlineData("""{ "_gameRated": true, "bankState": { "_coins": { "_value": -1 } } }""")]
    [InlineData("""{ "_gameRated": true, "bankState": { "_coins": { "_value": 1e999 } } }""")]
    [InlineData("""{ "_gameRated": true, "_exitTime": 4611686018427387903 }""")]
    [InlineData("""{ "_gameRated": true, "_unpaidTimeTravelSeconds": 1e300 }""")]
    public void A_damaged_save_is_kept_and_the_previous_one_is_played(string damaged)
    {
        _player.assets.bank.AddSuperCash(500);
        var superCash = _player.assets.bank.superCash;
        persister.SaveState();

        _player.Tamper(() => File.WriteAllText(savePath, damaged));

        // Single demands exactly one file set aside, and its text must be the damaged one
        // unchanged.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(damagedSaves)));
        Assert.Equal(superCash, _player.assets.bank.superCash);
        // The damaged texts that get as far as a field set _gameRated to true. False here shows
        // that nothing of them was kept when the load went back to the previous save.
        Assert.False(persister.state.gameRated);
    }

    [Fact]
    public void A_newer_version_s_save_is_played_and_keeps_the_quests_that_this_one_does_not_know()
    {
        _player.assets.bank.AddSuperCash(500);
        var superCash = _player.assets.bank.superCash;
        persister.SaveState();
        var save = SavedGame.Read(_player);
        JsonNode[] counters =
        [
            new JsonObject { ["_subject"] = "Lounge", ["_activity"] = "Handled", ["_value"] = 40 },
            new JsonObject { ["_subject"] = "Tower", ["_activity"] = "Photographed", ["_value"] = 2 },
        ];
        JsonNode lounge = new JsonObject { ["level"] = 3, ["subject"] = "Lounge", ["activity"] = "Level" };
        // Clones go in because a JsonNode can have only one parent, and the originals are needed
        // for the comparison at the end. One counter goes to the front and one to the end, so that
        // unknown entries on either side of the known ones are covered.
        save["questsState"]!["questData"]!.AsArray().Insert(0, counters[0].DeepClone());
        save["questsState"]!["questData"]!.AsArray().Add(counters[1].DeepClone());
        save["questsState"]!["definitions"]!.AsArray().Add(lounge.DeepClone());

        // Sealed gives the edited game a check that fits it. With the old one, the edit itself
        // would count as damage.
        _player.Tamper(() => File.WriteAllText(savePath, SavedGame.Sealed(save)));
        _player.Run(persister.lazySaveDelay + 1);
        // Loading the unknown quests is not enough: this version must also write them back, so the
        // file is read again after its own save.
        persister.SaveState();

        Assert.Empty(damagedSaves);
        Assert.Equal(superCash, _player.assets.bank.superCash);
        var quests = SavedGame.Read(_player)["questsState"]!;
        // Single fails both when an entry is lost and when it has been written twice.
        Assert.All(counters, counter => Assert.Single(quests["questData"]!.AsArray(), saved => JsonNode.DeepEquals(saved, counter)));
        Assert.Single(quests["definitions"]!.AsArray(), saved => JsonNode.DeepEquals(saved, lounge));
    }

    [Fact]
    public void A_save_with_one_bit_flipped_anywhere_is_kept_and_the_previous_one_is_played()
    {
        _player.assets.bank.AddSuperCash(500);
        var superCash = _player.assets.bank.superCash;
        var dice = new Dice(seed: 16);
        // The first copy flips a known place, the others a random bit. From the opening quote of
        // "level", 3 steps lead past the quote, l and e to v, which is 0x76; flipping bit 8 makes
        // it 0x7E, a tilde. The place found in the text serves as a byte offset, which holds as
        // long as the text before it is ASCII.
        for (var copy = 0; copy < 17; copy++)
        {
            // Saved twice so that the previous file, too, holds the game with the 500. This also
            // gives each round a sound pair again after the damage of the last.
            persister.SaveState();
            persister.SaveState();
            var flipped = File.ReadAllBytes(savePath);

            // One in a field's name, as "level" read as "le~el"; a flip in the check's own name leaves a whole game that carries none.
            var (at, bit) = copy == 0
                ? (SavedGame.MARKER_LENGTH + SavedGame.Text(_player).IndexOf("\"level\"") + 3, 8)
                : (dice.Range(0, flipped.Length), 1 << dice.Range(0, 8));
            // The text begins with {"_check", so the six letters of that name stand at offsets 2
            // to 7 behind the marker.
            if (at - SavedGame.MARKER_LENGTH is >= 2 and < 8)
            {
                continue;
            }

            flipped[at] ^= (byte)bit;
            _player.Tamper(() => File.WriteAllBytes(savePath, flipped));

            Assert.Equal(flipped, File.ReadAllBytes(Assert.Single(damagedSaves)));
            Assert.Equal(superCash, _player.assets.bank.superCash);
            // Removed so that Single finds one file again in the next round.
            File.Delete(damagedSaves[0]);
        }
    }

    [Fact]
    public void With_both_saves_damaged_a_new_game_starts()
    {
        // What a new game starts with, read before the 500 are added. Coming back to it shows that
        // neither file was played.
        var start = _player.assets.bank.superCash;
        _player.assets.bank.AddSuperCash(500);

        _player.Tamper(() =>
        {
            File.WriteAllBytes(savePath, File.ReadAllBytes(savePath)[..100]);
            File.WriteAllText(SavedGame.PathIn(_player, "save.previous.dat"), "?");
        });

        Assert.Equal(2, damagedSaves.Length);
        Assert.Equal(start, _player.assets.bank.superCash);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_the_next_save_tries_again()
    {
        persister.SaveState();
        var old = File.ReadAllBytes(savePath);
        var obstacle = Directory.CreateDirectory(savePath + ".tmp");
        _player.assets.bank.AddCoins(1e6);

        // Long enough for the lazy save that the coins ask for to be tried, and to fail on the
        // folder.
        _player.Run(persister.lazySaveDelay + 1);
        _player.log.Expect("could not be saved");
        Assert.Equal(old, File.ReadAllBytes(savePath));

        obstacle.Delete();
        persister.SaveState();
        Assert.True(SavedGame.Coins(SavedGame.Read(_player)) >= 1e6);
        // The old file becomes the previous one only with a write that succeeds. Had the failed
        // attempt already moved it, this would not hold the old bytes.
        Assert.Equal(old, File.ReadAllBytes(SavedGame.PathIn(_player, "save.previous.dat")));
    }

    [Fact]
    public void The_player_hears_once_that_saves_fail_is_warned_on_leaving_and_hears_when_they_work_again()
    {
        persister.SaveState();

        // Where the new copy of the save is made, a folder fails every write as a full disk does.
        var obstacle = Directory.CreateDirectory(savePath + ".tmp");
        // Both rounds make a save fail, but only the first may show a notice; null stands for no
        // window in the second.
        foreach (var told in new[] { "Notice.SaveFailed.InTheWay", null })
        {
            _player.assets.bank.AddCoins(1);
            _player.Run(persister.lazySaveDelay + 1);
            Assert.Equal(told, Pointing.Shown<NotificationPanel>()?.localize.term);
            if (told != null)
            {
                _player.ClickText("Button.Understood");
            }

            // Waits for the notice to go, so that the next look cannot find the old one.
            _player.RunUntil(() => Pointing.Shown<NotificationPanel>() == null);
        }

        _player.log.Expect("could not be saved");
        // While the last save has failed, the question about quitting carries a warning. At the
        // end of the test, after a save that worked, it is the plain one again.
        Assert.Equal("Quit.Unsaved", AskToQuit());

        obstacle.Delete();
        _player.assets.bank.AddCoins(1);
        _player.Run(persister.lazySaveDelay + 1);
        Assert.Equal("Notice.SaveResumed", Pointing.Shown<NotificationPanel>()?.localize.term);
        _player.RunUntil(() => Pointing.Shown<NotificationPanel>() == null);
        Assert.Equal("Quit.Question", AskToQuit());
    }

    [Fact]
    public void A_warning_left_unanswered_holds_back_the_news_that_saves_work_again_until_it_is_read()
    {
        var obstacle = Directory.CreateDirectory(savePath + ".tmp");
        _player.assets.bank.AddCoins(1);
        _player.Run(persister.lazySaveDelay + 1);
        _player.log.Expect("could not be saved");

        obstacle.Delete();
        _player.assets.bank.AddCoins(1);
        // The save succeeds soon after the delay. The 30 seconds on top show that the warning
        // neither goes by itself nor is replaced by the good news.
        _player.Run(persister.lazySaveDelay + 30);
        Assert.Equal(SaveWiring.FailureNotice(DiskFault.InTheWay), Pointing.Shown<NotificationPanel>()?.localize.term);

        _player.ClickText("Button.Understood");
        _player.Run(1);
        Assert.Equal("Notice.SaveResumed", Pointing.Shown<NotificationPanel>()?.localize.term);
        _player.RunUntil(() => Pointing.Shown<NotificationPanel>() == null);
    }

    [Fact]
    public void A_save_that_is_a_link_into_a_shared_folder_is_saved_there_and_played_from_there()
    {
        persister.SaveState();
        var shared = Directory.CreateDirectory(savePath + "-shared").FullName;
        // The real file moves into the shared folder and a link takes its place, so the game still
        // finds it under the usual path.
        File.Move(savePath, Path.Combine(shared, "save.dat"));
        File.CreateSymbolicLink(savePath, Path.Combine(shared, "save.dat"));
        _player.assets.bank.AddSuperCash(500);
        var superCash = _player.assets.bank.superCash;

        _player.QuitAndReturn();

        // A save that put a new file in place of the link would leave no link target here, and the
        // shared folder would keep an old game.
        Assert.Equal(Path.Combine(shared, "save.dat"), new FileInfo(savePath).LinkTarget);
        Assert.Equal(superCash, _player.assets.bank.superCash);
        Directory.Delete(shared, recursive: true);
        File.Delete(savePath);
    }

    [Fact]
    public void A_damaged_save_behind_a_link_is_copied_aside_and_the_link_still_takes_the_saves()
    {
        _player.assets.bank.AddSuperCash(500);
        var superCash = _player.assets.bank.superCash;
        persister.SaveState();
        persister.SaveState();
        var shared = Path.Combine(Directory.CreateDirectory(savePath + "-shared").FullName, "save.dat");
        // The first 100 bytes of a real save, so it begins as one and breaks off.
        var damaged = File.ReadAllBytes(savePath)[..100];

        _player.Tamper(() =>
        {
            File.WriteAllBytes(shared, damaged);
            File.Delete(savePath);
            File.CreateSymbolicLink(savePath, shared);
        });

        Assert.Equal(superCash, _player.assets.bank.superCash);
        // The damaged bytes are found in the data folder although they lay behind the link.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(damagedSaves)));
        persister.SaveState();
        Assert.Equal(shared, new FileInfo(savePath).LinkTarget);
        // Reading through the link gives the new save, so it was written into the shared folder.
        Assert.Equal(superCash.value, SavedGame.Read(_player)["bankState"]!["_superCash"]!["_value"]!.GetValue<double>());
        // The save that replaces the damaged file must not keep that file as the previous one, or
        // the fallback would itself be broken.
        Assert.NotEqual(damaged, File.ReadAllBytes(SavedGame.PathIn(_player, "save.previous.dat")));
        Directory.Delete(Path.GetDirectoryName(shared)!, recursive: true);
        File.Delete(savePath);
    }

    [Theory]
    [InlineData("a folder where the save before it is kept", DiskFault.InTheWay)]
    [InlineData("a link into a folder that is gone", DiskFault.Missing)]
    [InlineData(TestDisk.FULL, DiskFault.Full)]
    [InlineData(TestDisk.READ_ONLY, DiskFault.NotPermitted)]
    [InlineData(TestDisk.NOT_ANSWERING, DiskFault.NotAnswering)]
    public void A_save_that_fails_tells_the_player_the_reason_and_never_holds_the_game(string obstacle, DiskFault fault)
    {
        persister.SaveState();
        // The obstacle's text chooses the set-up. Three of the cases need a TestDisk; the other
        // two are made from a folder or a link alone.
        var disk = obstacle is TestDisk.FULL or TestDisk.READ_ONLY or TestDisk.NOT_ANSWERING ? new TestDisk(obstacle) : null;
        if (disk != null || obstacle.StartsWith("a link", StringComparison.Ordinal))
        {
            File.Delete(savePath);
            // The save becomes a link to the test disk or, without one, into a folder that does
            // not exist, so the write fails at the far end of the link.
            File.CreateSymbolicLink(savePath, Path.Combine(disk?.path ?? savePath + "-gone", "save.dat"));
        }
        else
        {
            // The file has to go first, since a folder cannot take a name that is in use.
            File.Delete(SavedGame.PathIn(_player, "save.previous.dat"));
            Directory.CreateDirectory(SavedGame.PathIn(_player, "save.previous.dat"));
        }

        _player.assets.bank.AddCoins(1);
        persister.SaveState();

        // Frames wait for every thread, and so for the disk, which fails what it holds once it is taken away.
        disk?.Dispose();
        _player.Step();
        Assert.Equal(SaveWiring.FailureNotice(fault), Pointing.Shown<NotificationPanel>()?.localize.term);
        // The game in memory is now ahead of the file, and SaveFile has to know it.
        Assert.True(SaveFile.isBehind);
        _player.log.Expect("could not be saved");

        File.Delete(savePath);
        if (Directory.Exists(SavedGame.PathIn(_player, "save.previous.dat")))
        {
            Directory.Delete(SavedGame.PathIn(_player, "save.previous.dat"));
        }
    }

    // Reading a folder fails as it does for a file of another user's that only they may read.
    [Theory]
    [MemberData(nameof(OddFile.kinds), MemberType = typeof(OddFile))]
    public void A_save_that_cannot_be_read_is_neither_set_aside_nor_played_over(string kind)
    {
        var odd = new FileInfo(savePath);
        var told = StopsWithTheSaveAsItIs(() =>
        {
            OddFile.Make(savePath, kind);
            // FileInfo keeps the attributes it has read. They are taken here, once the odd file is
            // made and before the game starts, so that the comparison below sets them against
            // those on the disk after the run.
            odd.Refresh();
        });

        Assert.Equal("Save.Unreadable", told.localize.term);
        // The message has to name the folder, so that the player can find the file.
        Assert.Contains(_player.dataFolder, told.localize.label.text);
        Assert.Equal((odd.Attributes, odd.LinkTarget), (File.GetAttributes(savePath), new FileInfo(savePath).LinkTarget));
        _player.log.Expect("save cannot be read");
    }

    [Fact]
    public void A_newer_version_s_save_at_an_airport_that_this_one_lacks_is_neither_set_aside_nor_played_over()
    {
        persister.SaveState();
        var save = SavedGame.Read(_player);
        // Airports are counted from 0, so the count itself is the first level without one: with 3
        // airports the levels are 0 to 2, and 3 is missing.
        save["prestigeState"]!["currentAirport"] = new JsonObject { ["level"] = _player.assets.airports.airportCount };
        byte[] newer = [];

        var told = StopsWithTheSaveAsItIs(() =>
        {
            File.WriteAllText(savePath, SavedGame.Sealed(save));
            // Taken inside the callback, when the new file is on the disk and the game has not yet
            // started again.
            newer = File.ReadAllBytes(savePath);
        });

        Assert.Equal("Save.Newer", told.localize.term);
        Assert.Equal(newer, File.ReadAllBytes(savePath));
    }

    /// <returns>The window that stops the game, which it has quit through.</returns>
    private QuitGamePopupWindow StopsWithTheSaveAsItIs(Action replaceSave)
    {
        // Two saves make sure that there is a previous file to compare with.
        persister.SaveState();
        persister.SaveState();
        // The game is shut down before the file is replaced, so that its own last save cannot
        // overwrite the replacement. The previous file is read after that, since a save on the way
        // out may move it.
        App.Shutdown();
        var previous = File.ReadAllBytes(SavedGame.PathIn(_player, "save.previous.dat"));

        replaceSave();
        _player.Start();
        _player.RunUntil(() => Pointing.Shown<QuitGamePopupWindow>() != null);
        // Time enough for a lazy save, had the game started behind the window. The assertions
        // below show that it did not, and that the previous file is untouched.
        _player.Run(30);

        var window = Pointing.Shown<QuitGamePopupWindow>()!;
        Assert.False(TarselGame.isStarted);
        Assert.Equal(previous, File.ReadAllBytes(SavedGame.PathIn(_player, "save.previous.dat")));
        Assert.Empty(damagedSaves);

        // Only its own button answers it: the loading screen behind it has no way on.
        _player.mouse.Click(new Vector2(5, 5));
        _player.Press(Key.Escape);
        _player.Press(Key.Q);
        _player.Run(1);
        // Same asks for the very same window: one closed and opened again by the keys would fail.
        Assert.Same(window, Pointing.Shown<QuitGamePopupWindow>());
        Assert.False(App.isQuitRequested);

        _player.ClickText("Button.Quit");
        Assert.True(App.isQuitRequested);
        // Leaving through this window counts as a failure and not as an ordinary quit.
        Assert.True(App.hasFailed);
        return window;
    }

    [Fact]
    public void An_older_snapshot_never_replaces_a_newer_one()
    {
        var file = new SaveFile(SavedGame.PathIn(_player, "race.dat"));
        // A tuple is evaluated from left to right, so the older ticket is the one taken first.
        var (older, newer) = (SaveFile.TakeTicket(), SaveFile.TakeTicket());

        Assert.True(file.Write([2], newer));
        // This write comes last but carries the older ticket, as a slow thread's would. It must
        // report false and leave the newer byte in the file.
        Assert.False(file.Write([1], older));

        Assert.Equal([2], File.ReadAllBytes(file.path));
    }

    [Fact]
    public void Requests_for_a_lazy_save_end_in_one_save_that_survives_a_kill()
    {
        // Settles what the start left unsaved, so that the count below begins from a saved game.
        persister.SaveState();
        var saves = 0;
        persister.serializer.onSaveFinished.Add(_ => saves++);

        _player.assets.bank.AddSuperCash(100);
        _player.Run(5);
        _player.assets.bank.AddSuperCash(100);
        var superCash = _player.assets.bank.superCash;
        // Now 9.5 seconds after the first request and 4.5 after the second. The save comes by
        // 10.5, so the second request did not push it back, and one write covers both.
        _player.Run(4.5);
        Assert.Equal(0, saves);
        _player.Run(1);
        Assert.Equal(1, saves);

        // A kill gives no chance to save on leaving, so the sum can come only from the lazy save.
        _player.KillAndRestart();
        _player.EnterPlay();
        Assert.Equal(superCash, _player.assets.bank.superCash);
    }

    [Fact]
    public void Quitting_at_any_frame_of_the_start_loses_neither_the_game_nor_the_absence()
    {
        _player.assets.bank.AddSuperCash(500);
        _player.Restart(after: TimeSpan.FromHours(1));
        var before = SavedGame.Read(_player);

        // Each round lets the start run a few frames further, from 0 up to 11, and then restarts
        // in the middle of it.
        for (var frames = 0; frames < 12; frames++)
        {
            _player.Step(frames);
            // Past WelcomeBack the absence has been dealt with, and a new exit time would be
            // right. While there is no lifecycle yet, the comparison with null is false and the
            // round goes on.
            if (_player.lifecycle?.state > LifecycleManager.State.WelcomeBack)
            {
                break;
            }

            _player.Restart();
            var after = SavedGame.Read(_player);
            // The old exit time must stand, or a quit during the start would wipe out the hour
            // that the player was away.
            Assert.Equal((long)before["_exitTime"]!, (long)after["_exitTime"]!);
            Assert.True(JsonNode.DeepEquals(before["bankState"], after["bankState"]));
        }
    }
}
