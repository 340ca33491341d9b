using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tarsel.Game;

/// <summary>Decides whether a text is a game that could have been played, before any of it reaches the live model.</summary>
public static class SaveCheck
{
    /// <summary>What a text is to this version.</summary>
    public enum Verdict
    {
        Sound,
        Damaged,

        /// <summary>Whole as its check says, and at an airport that a newer version has added.</summary>
        Newer,
    }

    /// <summary>Reads the text into a model of its own. It is safe on any thread.</summary>
    public static bool TryRead(string json, AirportSet airports, [NotNullWhen(true)] out GameData? data, out string fault) =>
        Judge(json, airports, out data, out fault) == Verdict.Sound;

    /// <summary>Reads the text into a model of its own, which is given only for a sound one. It is safe on any thread.</summary>
    public static Verdict Judge(string json, AirportSet airports, out GameData? data, out string fault)
    {
        data = null;
        var match = ContentCheck.Judge(json);
        if (match == ContentCheck.Match.Fails)
        {
            fault = "The content is not what its check says.";
            return Verdict.Damaged;
        }

        try
        {
            var read = SaveJson.Read(json);
            fault = SaveJson.Walk(read).Select(saved => FindFault(saved, airports)).FirstOrDefault(found => found != null) ?? "";
            if (fault.Length == 0)
            {
                TypeBalancesBySlot(read.bankState);
                data = read;
                return Verdict.Sound;
            }

            // Without a check an airport beyond the list is a damaged number: no version before the check had more airports.
            var isNewer = match == ContentCheck.Match.Holds && read.prestigeState.currentAirport.level >= 0
                && !CanEnter(airports, read.prestigeState.currentAirport.level);
            return isNewer ? Verdict.Newer : Verdict.Damaged;
        }
        catch (JsonException exception)
        {
            fault = exception.Message;
            return Verdict.Damaged;
        }
    }

    private static string? FindFault(object? saved, AirportSet airports) => saved switch
    {
        null => "A list has a missing entry.",
        GameData { hasValidDates: false } => "A date is impossible.",
        GameData { hasValidTimeTravel: false } => "A time travel is impossible.",
        TimedBoosterState booster when !SavedDate.IsValid(booster.timestamp) => "A booster's end time is impossible.",
        TechnologyState technology when !SavedDate.IsValid(technology.researchStartedTime) => "A research's start time is impossible.",
        PrestigeData prestige when !CanEnter(airports, prestige.currentAirport.level) => "The current airport does not exist.",
        IScalableAttributeState { level: < 0 } => "A level is negative.",
        currency amount when !IsPossibleAmount(amount.value) => "A balance is negative or not finite.",
        double counter when !IsPossibleAmount(counter) => "A counter is negative or not finite.",
        FactoryState { count: < 0 } => "A factory's count is negative.",
        ScenarioData { actIndex: < ScenarioData.NOT_STARTED } or ScenarioData { sceneIndex: < ScenarioData.NOT_STARTED } =>
            "The tutorial's position is impossible.",
        _ => null,
    };

    private static bool CanEnter(AirportSet airports, int index) =>
        index >= 0 && index < airports.airportCount && !airports.GetAirportAt(index).isComingSoon;

    private static bool IsPossibleAmount(double value) => double.IsFinite(value) && value >= 0;

    // A file written by hand may leave the types out; the key that an amount stands under says what it is.
    private static void TypeBalancesBySlot(BankData balances)
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            balances.SetValue(balances.GetValue(type).OfType(type));
        }
    }
}
