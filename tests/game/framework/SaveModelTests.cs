/*
 * Tests the save model from dates and section records up to whole files, mostly by writing a
 * GameData to JSON, changing the text or the object, and reading the result back. SavedGame.Rich
 * supplies a filled save. SaveCheck judges or reads edited text, and ContentCheck supplies the
 * check value kept inside it. At finds a record in a JSON tree by a dotted path, and Game builds
 * the progress that two saves are compared by. The reset test and the newer-version test depend on
 * their order of calls, because each reset acts on what the one before it left.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tarsel.Tests;

public class SaveModelTests : AppTest
{
    /// <summary>Around Berlin's changes of 2030, the hour that comes twice among them.</summary>
    [Theory]
    [InlineData("2030-10-27T00:30:00Z")]
    [InlineData("2030-10-27T01:30:00Z")]
    [InlineData("2030-03-31T00:59:59Z")]
    [InlineData("2030-03-31T01:00:00Z")]
    [InlineData("2030-06-03T09:00:00.0000001Z")]
    public void A_saved_date_is_the_same_instant_in_every_zone_and_to_every_version(string written)
    {
        // AdjustToUniversal keeps the parsed value in UTC whatever zone the machine is in. 00:30Z
        // and 01:30Z in October both read 02:30 on a Berlin clock, so only the instant can tell
        // them apart.
        var instant = DateTime.Parse(written, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        var saved = SavedDate.Encode(instant);

        // An older version reads a local date, and measures it against local dates.
        var older = DateTime.FromBinary(saved);
        Assert.Equal((DateTimeKind.Local, instant), (older.Kind, older.ToUniversalTime()));
        // Encoding the local form again must give the same number, so a date that an older version
        // loads and writes back does not drift.
        Assert.Equal((instant, saved), (SavedDate.Decode(saved), SavedDate.Encode(older)));
    }

    [Fact]
    public void Children_get_their_own_records_whatever_order_they_ask_in()
    {
        var section = new GatewaySectionData();

        // Index 3 comes first, so the list has to grow past records nobody has asked for yet, and
        // the later calls must find those records instead of appending new ones.
        foreach (var index in new[] { 3, 0, 2, 1 })
        {
            section.GetChildState(index).power.level = 10 + index;
        }

        Assert.Equal([10, 11, 12, 13], section.gateways.Select(desk => desk.power.level));
    }

    [Fact]
    public void A_prestige_clears_the_airport_and_a_move_also_clears_stars_quests_and_tutorial()
    {
        var data = SaveJson.Read(SavedGame.Rich());
        // Gives the check after the move a level of its own to find, since the rich save does not
        // set one.
        data.prestigeState.currentAirport.level = 1;

        data.PrestigeReset();
        Assert.Equal((0, 0, DateTime.MinValue), (data.checkinState.gateways.Count, data.towerState.aircraftStandStates.Count, data.exitTime));
        // The tower is cleared only in part: its stands are gone, but its factory count of 9
        // stays, as do the prestige level and the quest.
        Assert.Equal((9, 2, 1), (data.towerState.factoryState.count, data.prestigeState.prestige.level, data.questsState.questData.Count));

        data.AirportChangeReset();
        Assert.Equal((0, 0, 0), (data.prestigeState.prestige.level, data.questsState.questData.Count, data.tutorialState.acts.Count));
        // Airport, coins and boosters have come through both resets, so these values still date
        // from before the first one.
        Assert.Equal((1, 4321d, 1), (data.prestigeState.currentAirport.level, data.bankState.coins.value, data.boostersState.states[0].level));

        data.Reset();
        // Comparing the whole text with that of a new GameData catches a written field that Reset
        // forgets, without a list of fields to maintain here.
        Assert.Equal(SaveJson.Write(new GameData(), indented: true), SaveJson.Write(data, indented: true));
    }

    [Fact]
    public void A_newer_version_s_fields_stay_with_their_records_and_leave_with_those_that_a_reset_rebuilds()
    {
        (string path, bool afterStar, bool afterMove)[] records =
        [
            ("", true, true),
            ("bankState", true, true),
            ("towerState.factoryState", true, true),
            ("prestigeState.currentAirport", true, true),
            ("prestigeState.prestige", true, false),
            ("questsState.questData.0", true, false),
            ("checkinState", false, false),
            ("checkinState.gateways.1", false, false),
            ("checkinState.gateways.1.power", false, false),
            ("towerState.aircraftStandStates.0", false, false),
            ("streetState.transporters.0.factoryState", false, false),
        ];
        var text = JsonNode.Parse(SavedGame.Rich())!;
        foreach (var (path, _, _) in records)
        {
            // Each mark holds the path of its own record, so a mark that turned up on another
            // record would not count as kept.
            At(text, path)!["_newer"] = path;
        }

        // The save is sealed again after the marks go in, because the old check no longer fits the
        // text. The fault doubles as the assertion message.
        Assert.True(SaveCheck.TryRead(SavedGame.Sealed(text), GameAssets.current.airports, out var data, out var fault), fault);
        Assert.Equal(records.Select(record => true), Kept(data));
        data.PrestigeReset();
        Assert.Equal(records.Select(record => record.afterStar), Kept(data));
        data.AirportChangeReset();
        Assert.Equal(records.Select(record => record.afterMove), Kept(data));

        // The records rebuilt in their place are what the airport asks for as it starts again.
        IEnumerable<bool> Kept(GameData data)
        {
            // These calls must come before the lookups below: At throws on an index past the end
            // of an array, and a reset leaves some of these lists empty.
            data.checkinState.GetChildState(1).power.level = 1;
            data.towerState.GetChildState(0);
            data.streetState.GetChildState(0);
            // After a prestige the old quest is still there and must be the one examined. Only the
            // move empties the list, and then index 0 needs a new record.
            if (data.questsState.questData.Count == 0)
            {
                data.questsState.OnQuestDataCreated(new QuestData { subject = QuestSubject.Tower, activity = QuestActivity.Handled });
            }

            var written = JsonNode.Parse(SaveJson.Write(data, indented: false))!;
            // A record that was rebuilt has no mark, so the lookup gives null and the comparison
            // is false.
            return records.Select(record => (string?)At(written, record.path)?["_newer"] == record.path);
        }
    }

    [Theory]
    [InlineData("as written", SaveCheck.Verdict.Sound)]
    [InlineData("spaced out", SaveCheck.Verdict.Sound)]
    [InlineData("a number changed", SaveCheck.Verdict.Damaged)]
    [InlineData("a name changed", SaveCheck.Verdict.Damaged)]
    [InlineData("the check replaced", SaveCheck.Verdict.Damaged)]
    [InlineData("changed by a version without the check", SaveCheck.Verdict.Sound)]
    [InlineData("changed before there was a check", SaveCheck.Verdict.Sound)]
    [InlineData("at an airport of a newer version", SaveCheck.Verdict.Newer)]
    [InlineData("at an airport beyond the list before there was a check", SaveCheck.Verdict.Damaged)]
    public void A_save_s_check_tells_damage_from_what_other_versions_wrote(string change, SaveCheck.Verdict verdict)
    {
        var written = SavedGame.Rich();
        var save = JsonNode.Parse(written)!.AsObject();
        var check = save[ContentCheck.MEMBER]!.GetValue<string>();
        // Levels count from zero, so the count itself is the first level beyond the list.
        var newer = GameAssets.current.airports.airportCount;
        // Layout does not matter to the check, but a changed digit or name does. The same change
        // from 9 to 8 is sound once the check is absent. An airport beyond the list is called
        // newer only when a fitting check vouches for the text, and damaged without one.
        var text = change switch
        {
            "as written" => written,
            "spaced out" => save.ToJsonString(new() { WriteIndented = true }).Replace(":", " : "),
            "a number changed" => written.Replace("\"count\":9", "\"count\":8"),
            "a name changed" => ReplaceFirst(written, "\"level\"", "\"le~el\""),
            "the check replaced" => written.Replace(check, new string('0', check.Length)),
            "changed by a version without the check" => ChangedWithCheckLast(save),
            "changed before there was a check" => SavedGame.WrittenBeforeTheCheck(written).Replace("\"count\":9", "\"count\":8"),
            "at an airport of a newer version" => SavedGame.Sealed(AtAirport(save, newer)),
            _ => SavedGame.WrittenBeforeTheCheck(AtAirport(save, newer).ToJsonString()),
        };

        Assert.Equal(verdict, SaveCheck.Judge(text, GameAssets.current.airports, out _, out var fault));
        // A verdict of Newer must bring an explanation too, not only Damaged.
        Assert.Equal(verdict == SaveCheck.Verdict.Sound, fault.Length == 0);

        // Changes one occurrence only, where Replace would change them all. The old text must
        // occur, or the slice throws.
        static string ReplaceFirst(string text, string old, string by) => text[..text.IndexOf(old)] + by + text[(text.IndexOf(old) + old.Length)..];

        // Such a version keeps the check among what it does not know, and writes it back last.
        static string ChangedWithCheckLast(JsonObject save)
        {
            var copy = save.DeepClone().AsObject();
            var check = copy[ContentCheck.MEMBER]!.DeepClone();
            // Setting a member that exists keeps its place, so the check has to be removed before
            // it can go back in as the last one.
            copy.Remove(ContentCheck.MEMBER);
            // The rich save has true here, so the content really changes and the check carried
            // over no longer fits it.
            copy["_gameRated"] = false;
            copy[ContentCheck.MEMBER] = check;
            return copy.ToJsonString();
        }

        static JsonNode AtAirport(JsonObject save, int airport)
        {
            var copy = save.DeepClone();
            copy["prestigeState"]!["currentAirport"] = new JsonObject { ["level"] = airport };
            return copy;
        }
    }

    [Fact]
    public void The_check_stays_what_every_version_computes()
    {
        // The text and its check are fixed literals, so a change to the computation fails here
        // before it can make existing saves look damaged. The check goes in as the first member,
        // and the escaped letter and quotes stay as they were written.
        const string SAVED = """{"_exitTime":1,"bankState":{"_coins":{"_value":12,"_type":"Coin"}},"name":"Caf\u00e9 \"A\""}""";

        Assert.Equal(
            """{"_check":"9ab71d0db044d13281fca5e7e6c513149e233820bb0b722dab49d15e2794ac07","_exitTime":1,"bankState":{"_coins":{"_value":12,"_type":"Coin"}},"name":"Caf\u00e9 \"A\""}""",
            ContentCheck.Add(SAVED, indented: false));
    }

    /// <summary>
    /// All rows are measured against airport 1, prestige 3 and 50 handled. An equal game is not
    /// further, while airport 2 is, even with prestige 1 and nothing handled.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 50, false)]
    [InlineData(0, 2, 49, false)]
    [InlineData(2, 1, 0, true)]
    [InlineData(0, 4, 0, true)]
    [InlineData(1, 3, 51, true)]
    public void A_game_is_further_when_any_one_measure_is_higher(int airport, int prestige, int handled, bool isFurther) =>
        Assert.Equal(isFurther, Game(airport, prestige, handled).IsMoreAdvancedThan(Game(1, 3, 50)));

    [Fact]
    public void Scrambling_round_trips_any_length_and_needs_a_proper_key()
    {
        var obfuscator = new Obfuscator(Encoding.ASCII.GetBytes("twelve bytes"));
        // The key has 12 bytes, so 13 and 50 make it start over, while 0 covers empty data.
        foreach (var length in new[] { 0, 1, 3, 13, 50 })
        {
            byte[] plain = [.. Enumerable.Range(1, length).Select(value => (byte)value)];
            Assert.Equal(plain, obfuscator.Deobfuscate(obfuscator.Obfuscate(plain, Obfuscator.ObfuscatorType.XOR)));
            // Data that was never scrambled comes back unchanged. These bytes start with 1, so
            // they cannot be mistaken for the marker of a scrambled file.
            Assert.Equal(plain, obfuscator.Deobfuscate(plain));
        }

        Assert.Throws<ArgumentException>(() => new Obfuscator(new byte[8]));
        Assert.Throws<ArgumentException>(() => new Obfuscator(new byte[13]));
    }

    /// <summary>
    /// Walks one step at a time: "checkinState.gateways.1.power" takes two members, then array item
    /// 1, then a member. A missing member gives null, which the remaining steps pass along.
    /// </summary>
    private static JsonNode? At(JsonNode root, string path) =>
        path.Split('.', StringSplitOptions.RemoveEmptyEntries).Aggregate((JsonNode?)root, (node, step) => int.TryParse(step, out var at) ? node?[at] : node?[step]);

    private static GameData Game(int airport, int prestige, int handled)
    {
        var data = new GameData();
        (data.prestigeState.currentAirport.level, data.prestigeState.prestige.level) = (airport, prestige);
        // The quest has to be created first, since the next line sets the count on item 0 of the
        // list.
        data.questsState.OnQuestDataCreated(new QuestData { activity = QuestActivity.Handled });
        data.questsState.questData[0].Set(handled);
        return data;
    }
}
