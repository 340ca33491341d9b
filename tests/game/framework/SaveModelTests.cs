using System.Globalization;
using System.Text;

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
        var instant = DateTime.Parse(written, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        var saved = SavedDate.Encode(instant);

        // An older version reads a local date, and measures it against local dates.
        var older = DateTime.FromBinary(saved);
        Assert.Equal((DateTimeKind.Local, instant), (older.Kind, older.ToUniversalTime()));
        Assert.Equal((instant, saved), (SavedDate.Decode(saved), SavedDate.Encode(older)));
    }

    [Fact]
    public void Children_get_their_own_records_whatever_order_they_ask_in()
    {
        var section = new GatewaySectionData();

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
        data.prestigeState.currentAirport.level = 1;

        data.PrestigeReset();
        Assert.Equal((0, 0, DateTime.MinValue), (data.checkinState.gateways.Count, data.towerState.aircraftStandStates.Count, data.exitTime));
        Assert.Equal((9, 2, 1), (data.towerState.factoryState.count, data.prestigeState.prestige.level, data.questsState.questData.Count));

        data.AirportChangeReset();
        Assert.Equal((0, 0, 0), (data.prestigeState.prestige.level, data.questsState.questData.Count, data.tutorialState.acts.Count));
        Assert.Equal((1, 4321d, 1), (data.prestigeState.currentAirport.level, data.bankState.coins.value, data.boostersState.states[0].level));

        data.Reset();
        Assert.Equal(SaveJson.Write(new GameData(), indented: true), SaveJson.Write(data, indented: true));
    }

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
        foreach (var length in new[] { 0, 1, 3, 13, 50 })
        {
            byte[] plain = [.. Enumerable.Range(1, length).Select(value => (byte)value)];
            Assert.Equal(plain, obfuscator.Deobfuscate(obfuscator.Obfuscate(plain, Obfuscator.ObfuscatorType.XOR)));
            Assert.Equal(plain, obfuscator.Deobfuscate(plain));
        }

        Assert.Throws<ArgumentException>(() => new Obfuscator(new byte[8]));
        Assert.Throws<ArgumentException>(() => new Obfuscator(new byte[13]));
    }

    private static GameData Game(int airport, int prestige, int handled)
    {
        var data = new GameData();
        (data.prestigeState.currentAirport.level, data.prestigeState.prestige.level) = (airport, prestige);
        data.questsState.OnQuestDataCreated(new QuestData { activity = QuestActivity.Handled });
        data.questsState.questData[0].Set(handled);
        return data;
    }
}
