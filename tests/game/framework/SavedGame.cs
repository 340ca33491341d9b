using System.IO;
using System.Text;
using System.Text.Json.Nodes;

namespace Tarsel.Tests;

/// <summary>Reads and forges save files from outside the game.</summary>
public static class SavedGame
{
    public const int MARKER_LENGTH = 4;

    public static string PathIn(AppDriver app, string name = SaveWiring.FILE_NAME) => Path.Combine(app.dataFolder, name);

    /// <summary>Unscrambles by the documented format, not by the game's own code.</summary>
    public static JsonNode Read(AppDriver app, string name = SaveWiring.FILE_NAME) => JsonNode.Parse(Text(app, name))!;

    /// <summary>The JSON text of a scrambled save, which starts at byte <see cref="MARKER_LENGTH"/> of the file.</summary>
    public static string Text(AppDriver app, string name = SaveWiring.FILE_NAME)
    {
        var bytes = File.ReadAllBytes(PathIn(app, name));
        Assert.Equal([0, 0, 0, 0xFD], bytes[..MARKER_LENGTH]);
        var plain = bytes[MARKER_LENGTH..].Select((scrambled, at) => (byte)(scrambled ^ BuildSettings.saveKey[at % 48]));
        return Encoding.UTF8.GetString([.. plain]);
    }

    /// <summary>The text with a check that fits it, as the version that made it would have written.</summary>
    public static string Sealed(JsonNode save, bool indented = true) =>
        ContentCheck.Add(WithoutCheck(save).ToJsonString(new() { WriteIndented = indented }), indented);

    /// <summary>The text as a version that wrote no check would have written it.</summary>
    public static string WrittenBeforeTheCheck(string json) => WithoutCheck(JsonNode.Parse(json)!).ToJsonString();

    public static double Coins(JsonNode save) => (double)save["bankState"]!["_coins"]!["_value"]!;

    /// <summary>Quits, lets the test tamper with the data folder, and starts again up to play.</summary>
    public static void Tamper(this Player player, Action tamper)
    {
        App.Shutdown();
        tamper();
        player.Start();
        player.EnterPlay();
    }

    private static JsonObject WithoutCheck(JsonNode save)
    {
        var copy = save.DeepClone().AsObject();
        copy.Remove(ContentCheck.MEMBER);
        return copy;
    }

    /// <summary>A save with a record of every kind in it.</summary>
    public static string Rich()
    {
        var data = new GameData { exitTime = new DateTime(2030, 6, 3, 8, 59, 59, DateTimeKind.Local), gameRated = true };
        data.bankState.SetValue(new currency(4321));
        data.prestigeState.prestige.level = 2;
        data.streetState.GetChildState(0).factoryState.count = 3;
        data.checkinState.standCount.level = 2;
        data.checkinState.GetChildState(1).power.level = 4;
        data.boardingState.profit.level = 12;
        data.fuelStationState.GetChildState(0).capacity.level = 2;
        data.towerState.GetChildState(0).aircraftClass.level = 2;
        data.towerState.factoryState.count = 9;
        data.boostersState.states.Add(new() { name = GameAssets.current.gameData.boostersState.boosters[0].name, level = 1 });
        data.timedBoostersState.states.Add(new() { name = GameAssets.current.boosters.speedUp.name, level = 1, timestamp = SavedDate.Encode(data.exitTime) });
        data.technologiesState.states.Add(new() { name = GameAssets.current.technologies.airportRoot.name, researchStartedTime = SavedDate.Encode(data.exitTime) });
        data.questsState.OnQuestDataCreated(new QuestData { subject = QuestSubject.Tower, activity = QuestActivity.Handled });
        data.questsState.questData[0].Set(8);
        data.questsState.GetDefinitionState(QuestActivity.Handled, QuestSubject.Tower).level = 2;
        data.tutorialState.acts.Add(new() { scenes = [new() { completed = true }] });
        return SaveJson.Write(data, indented: false);
    }
}
