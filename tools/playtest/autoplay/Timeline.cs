using System.IO;

namespace Tarsel.Playtest;

/// <summary>Follows a game from its first second of play: writes down what happens, and measures its pace.</summary>
public sealed class Timeline
{
    private const double OPENING_SECONDS = 600;

    private readonly TextWriter _output;
    private readonly bool _listsPurchases;
    private readonly double _start = Clock.realTime;
    private readonly Dictionary<int, double> _hoursByAirport = [];
    private double _airportStart;
    private double _lastAffordable;
    private Stint _stint;

    public Timeline(Player player, TextWriter output, bool listsPurchases = false)
    {
        (_output, _listsPurchases, _stint) = (output, listsPurchases, Begin());
        player.onFrame += WatchOpening;
    }

    /// <summary>Since play began.</summary>
    public double seconds => Clock.realTime - _start;

    public double? firstPurchaseSeconds { get; private set; }
    public double? firstPrestigeSeconds { get; private set; }

    /// <summary>The most seconds of the first ten minutes in which nothing on sale could be paid.</summary>
    public double longestOpeningWait { get; private set; }

    /// <summary>By the airport's index: until the next one was bought, or else until its last star.</summary>
    public IReadOnlyDictionary<int, double> hoursByAirport => _hoursByAirport;

    private static AirportScene airport => AirportScene.current;
    private static PrestigeController prestige => airport.progression.prestige;

    public void OnTutorialFinished() => Write("tutorial finished");

    public void OnBought(Offer offer)
    {
        if (_listsPurchases)
            Write($"  {offer}");
    }

    /// <summary>The player is about to pay for a star, or for the next airport.</summary>
    public void OnLeaving(bool isMovingOn)
    {
        _hoursByAirport[prestige.currentAirportIndex] = (seconds - _airportStart) / 3600;
        if (isMovingOn)
        {
            _airportStart = seconds;
            Write($"{airport.plan.name} left with {TarselGame.bank.superCash.ToString()} super cash");
        }
        else
        {
            firstPrestigeSeconds ??= seconds;
            Write($"{airport.plan.name} star {prestige.currentPrestige + 1} {_stint}");
        }
    }

    public void OnOpened() => _stint = Begin();

    private void WatchOpening()
    {
        if (seconds > OPENING_SECONDS)
            return;

        longestOpeningWait = Math.Max(longestOpeningWait, seconds - _lastAffordable);
        if (airport.sections.pages.Any(page => page.hasAffordableOffer))
            _lastAffordable = seconds;
    }

    private Stint Begin()
    {
        airport.game.bank.onCurrencySpent.Add(_ => firstPurchaseSeconds ??= seconds);
        return new Stint(airport);
    }

    private void Write(string line) => _output.WriteLine($"{(int)seconds / 3600,2}:{TimeSpan.FromSeconds(seconds):mm\\:ss} {line}");
}
