/*
 * Plays the game and reads back what was reported: the analytics file in the player's data folder,
 * and the achievements screen. The analytics test goes through an offer, an advertisement, some
 * fast play and a star, then quits before it reads the file. The achievements test raises levels
 * and buys stars directly, and reads the progress bars with ReadScreen.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Tarsel.Tests;

/// <summary>What analytics and achievements hear of real play.</summary>
public sealed class ReportingTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Play_reaches_the_analytics_file()
    {
        _player.EnterPlay();
        _player.UnlockEverything();
        _player.ClickText("Offer.DoubleIncome.Button");
        _player.Click(Scenes.Find<RewardedAdButton>()!);
        _player.RunUntil(() => _player.poster == null);
        _player.Step(3);
        Engine.timeScale = 20;
        _player.Run(10);
        AirportScene.current.progression.prestige.Upgrade();
        _player.QuitAndReturn();

        var events = AnalyticsFile.Read(_player.dataFolder)
            .Select(line => string.Join(' ', line.Where(field => field.Key is not ("time" or "amount")).Select(field => field.Value)))
            .ToList();
        string[] once =
        [
            "design TUTORIAL:LEGAL AGREEMENT ACCEPTED",
            "design PANEL OPEN:MapViewPanel",
            "design FIRST SESSION:TRUE",
            "design PRESTIGE:AIRPORT:LEVEL 0:1",
            "design PANEL OPEN:AdDoubleIncomeWindow",
            "ad Show RewardedVideo posters ACCUMULATED_DOUBLE_INCOME_BONUS",
            "design AD WATCHED:ACCUMULATED_DOUBLE_INCOME_BONUS",
            "ad RewardReceived RewardedVideo posters ACCUMULATED_DOUBLE_INCOME_BONUS",
            "design PRESTIGE:AIRPORT:LEVEL 0:2",
        ];
        // Filtering the log by the list and comparing the result checks order and number together:
        // an event that is missing, repeated or out of place fails, while unlisted events are
        // ignored.
        Assert.Equal(once, events.Where(once.Contains));
        // Only its presence is checked, as handling income recurs for as long as play goes on.
        Assert.Contains("resource Source Coin GET_AIRCRAFT_HANDLING GET_AIRCRAFT_HANDLING", events);
    }

    [Fact]
    public void Achievements_progress_from_play_and_show_on_their_screen()
    {
        _player.EnterPlay();
        var level = AirportScene.current.airside.stands[0].gate.GetAttribute<Level>()!;
        while (level.canUpgrade)
        {
            level.Upgrade();
        }

        AirportScene.current.progression.prestige.Upgrade();
        _player.EnterPlay();
        Assert.Equal(["FirstPrestige 100", "CompletePrestige 40"], ReadScreen());

        _player.EnterAirport(AirportPlans.all[2]).airside.stands[0].gate.GetAttribute<Level>()!.Upgrade();
        _player.QuitAndReturn();
        // The progress from the first airport must still be there after moving to another one and
        // quitting.
        Assert.Equal(["FirstPrestige 100", "CompletePrestige 40", "PurchaseAirport 100", "PurchaseAirport2 100", "IntercontinentalAircraft 40"], ReadScreen());
    }

    private string[] ReadScreen()
    {
        _player.ClickText("Hud.Settings");
        _player.ClickText("Panel.Title.Achievements");
        // Entries with an empty bar are dropped. The name is the second part of the dotted id, and
        // a bar at 0.4 reads as 40.
        return [.. Pointing.Shown<AchievementsWindow>()!.entries.Where(entry => entry.bar.value > 0).Select(entry => $"{entry.id.Split('.')[1]} {entry.bar.value * 100:0}")];
    }
}
