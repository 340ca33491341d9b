/*
 * Collects events from the moment it is constructed and turns them into one line of text when
 * asked. The constructor subscribes to the bank, the quests and the apron; ToString then filters
 * the time-stamped lists to the recent window and reads classes, boosters and research as they
 * stand. Timeline makes a new one for each opening and prints it just before the star is paid, so
 * that payment is not among the purchases.
 */
namespace Tarsel.Playtest;

/// <summary>Sums up the time from an airport's opening to its next star.</summary>
public sealed class Stint
{
    /// <summary>The rates are those of the last seconds, when the airport is at its busiest.</summary>
    private const double RATE_SECONDS = 300;

    private readonly AirportScene _airport;
    private readonly double _start = Clock.realTime;
    private readonly List<(double time, double coins)> _earnings = [];
    private readonly List<(double time, int stand)> _landings = [];
    private int _purchases;
    private int _quests;

    public Stint(AirportScene airport)
    {
        _airport = airport;
        // Other currencies enter as 0, which leaves the sum in coins.
        airport.game.bank.onCurrencyAdded.Add(amount => _earnings.Add((Clock.realTime, amount.type == CurrencyType.Coin ? amount.value : 0)));
        airport.game.bank.onCurrencySpent.Add(amount => _purchases += amount.type == CurrencyType.Coin ? 1 : 0);
        airport.progression.quests.events.onQuestClaimed.Add(_ => _quests++);
        airport.airside.apron.eventAdapter.onAircraftLand.Add((_, stand) => _landings.Add((Clock.realTime, stand.index)));
    }

    public override string ToString()
    {
        var since = Clock.realTime - RATE_SECONDS;
        // Coins of the window over its length: 6000 earned in the last 300 seconds show as 20 per
        // second.
        var income = new currency(_earnings.Where(earning => earning.time > since).Sum(earning => earning.coins) / RATE_SECONDS);
        var stands = _airport.airside.apron.GetActiveGates().ToList();
        // One count per active stand, in the order of the classes printed before it, so the two
        // rows of digits can be read against each other.
        var landings = stands.Select(stand => _landings.Count(landing => landing.time > since && landing.stand == stand.index));
        var research = _airport.progression.research;
        return $"after {(Clock.realTime - _start) / 60:F0} min, {_purchases} purchases, {_quests} quests | {income.ToString()}/s"
            + $" | classes {string.Concat(stands.Select(stand => stand.level))}, landings {string.Concat(landings)}"
            + $" | boosters {GameAssets.current.boosters.bought.Sum(booster => booster.level)}"
            + $", research {Enumerable.Range(0, research.technologiesCount).Sum(index => research.GetTechnology(index).level)}"
            + $" | {Scenes.FindAll<TerminalAgent>().Count} passengers";
    }
}
