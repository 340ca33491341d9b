/*
 * Feeds randomly damaged saves to the persister, to the cloud provider and to a running game.
 * Mutate and ReplaceOneValue make the variants from one sound save, drawing on a single Dice, so
 * the order of the draws decides which variants a test sees. The first test checks that a file is
 * either loaded or set aside unchanged, the second that cloud records leave the local game alone,
 * and the third plays those odd saves that SaveCheck lets through.
 */
using System.IO;
using System.Text;
using System.Text.Json.Nodes;

namespace Tarsel.Tests;

/// <summary>
/// Whatever a save or a cloud record holds, it is either played or set aside. An error in the log fails these tests. The
/// saves carry no check, as older versions wrote them, since a check sets aside any change at all.
/// </summary>
public class MutatedSaveTests
{
    /// <summary>
    /// These serve alone where a number must stay a number. The list below adds other kinds of
    /// value to them.
    /// </summary>
    private static readonly string[] _numbers = ["0", "1", "-1", "4", "7", "99", "100", "101", "2147483647", "3155378975999999999", "-9223372036854775808", "1e300"];
    private static readonly string[] _values = [.. _numbers, "null", "true", "\"\"", "\"Tower\"", "\"NaN\"", "[]", "{}", "[null]", "[{},{}]", "0.5", "1e999"];

    private readonly Dice _dice = new(seed: 11);

    [Fact]
    public void Thousands_of_saves_each_load_or_are_kept_aside()
    {
        using var app = new AppDriver();
        var persister = SaveWiring.AddPersister(Scenes.persistent.Child("Save"), GameAssets.current);
        var sound = SavedGame.WrittenBeforeTheCheck(SavedGame.Rich());
        var setAside = 0;
        for (var i = 0; i < 3000; i++)
        {
            var mutant = Mutate(sound);
            File.WriteAllBytes(SavedGame.PathIn(app), mutant);
            // One persister goes through all the rounds, so this is what the round before left. A
            // save that is set aside must leave exactly this state.
            var before = SaveJson.Write(persister.state, indented: false);

            persister.state.OnFileReplaced();
            persister.StartLoadState();
            app.RunUntil(persister.IsStateLoaded, maxSeconds: 1);

            var after = SaveJson.Write(persister.state, indented: false);
            // Holds on both ways: whether the mutant was loaded or refused, the state in memory
            // must itself pass the check.
            Assert.True(SaveCheck.TryRead(after, GameAssets.current.airports, out _, out var fault), fault);
            foreach (var damaged in Directory.GetFiles(app.dataFolder, "save.damaged-*"))
            {
                Assert.Equal(mutant, File.ReadAllBytes(damaged));
                Assert.Equal(before, after);
                File.Delete(damaged);
                setAside++;
            }
        }

        // Guards the test itself. If nearly all of the 3000 mutants were refused, or nearly none,
        // one of the two outcomes would hardly be tested.
        Assert.InRange(setAside, 500, 2500);
    }

    [Fact]
    public void Thousands_of_cloud_records_leave_the_local_game_alone()
    {
        using var cloud = new CloudFolder();
        using var player = cloud.Join();
        var sound = SavedGame.WrittenBeforeTheCheck(SavedGame.Rich());
        var provider = Scenes.Find<CloudSaveProvider>()!;
        player.assets.bank.AddSuperCash(1e9);
        for (var i = 0; i < 2000; i++)
        {
            // The cloud takes text, so bytes that are not valid UTF-8 arrive as replacement
            // characters.
            App.services.cloud.SetString(CloudSaveProvider.STATE_KEY, Encoding.UTF8.GetString(Mutate(sound)));
            provider.LoadCloudStateAnd(data => player.assets.gameData.IsMoreAdvancedThan(data));
            Workers.WaitUntilIdle();
            // One round in twenty steps a frame, 100 in all, so up to twenty records come in
            // between two frames.
            player.Step(i % 20 == 0 ? 1 : 0);
        }

        player.Step(2);
        Assert.True(player.isPlaying && player.assets.gameData.bankState.superCash.value >= 1e9);
        Assert.True(player.log.Contains("cloud's game is damaged"));
    }

    [Fact]
    public void Odd_saves_that_pass_the_check_can_be_played()
    {
        using var player = new Player();
        var sound = SavedGame.WrittenBeforeTheCheck(SavedGame.Rich());
        // The count rises only when a save passes the check, so the loop goes on until 25 have
        // really been played.
        for (var played = 0; played < 25;)
        {
            // Each of the six replacements works on the result of the one before, and may hit the
            // same number again.
            var odd = Enumerable.Range(0, 6).Aggregate(sound, (json, _) => ReplaceOneValue(json, _numbers, leavesOnly: true));
            if (SaveCheck.TryRead(odd, player.assets.airports, out _, out _))
            {
                player.Tamper(() => File.WriteAllText(SavedGame.PathIn(player), odd));
                player.Run(1);
                Assert.True(!player.log.errors.Any(), $"{player.log.errors.FirstOrDefault()}\n{odd}");
                played++;
            }
        }
    }

    /// <summary>
    /// Kinds 0 to 3 work on bytes: cut the end off, turn it to zeros, change one byte, or join the
    /// start to a tail from elsewhere, which drops or repeats a stretch. With 10 bytes and at = 4,
    /// kind 1 keeps 4 and appends 6 zeros. Higher kinds replace a value in the parsed tree, so the
    /// result is still JSON: kind 4 takes any node, those above it only numbers.
    /// </summary>
    private byte[] Mutate(string json)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var at = _dice.Range(0, bytes.Length);
        return _dice.Range(0, 8) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. new byte[bytes.Length - at]],
            2 => [.. bytes[..at], (byte)_dice.Range(0, 256), .. bytes[(at + 1)..]],
            3 => [.. bytes[..at], .. bytes[_dice.Range(0, bytes.Length)..]],
            var kind => Encoding.UTF8.GetBytes(ReplaceOneValue(json, _values, leavesOnly: kind > 4)),
        };
    }

    private string ReplaceOneValue(string json, string[] values, bool leavesOnly)
    {
        var root = JsonNode.Parse(json)!;
        // With leavesOnly just the numbers are candidates, not strings or booleans. The root is
        // never among them, so the chosen node has a parent in which it can be replaced.
        var nodes = Descendants(root).Where(node => !leavesOnly || node.GetValueKind() == System.Text.Json.JsonValueKind.Number).ToList();
        _dice.Pick(nodes).ReplaceWith(JsonNode.Parse(_dice.Pick(values)));
        return root.ToJsonString();
    }

    /// <summary>
    /// An array gives its entries, an object its values and a leaf nothing, which ends the
    /// recursion. OfType drops nulls, so a member that is null is never picked.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(member => member.Value) ?? []).OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
}
