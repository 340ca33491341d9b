using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>
/// The root of the save model. Its groups keep their identity for the whole run, because persisters hold them
/// directly. The names of the members marked <see cref="JsonIncludeAttribute"/> are the keys of the save file.
/// </summary>
public sealed class GameData : DataAsset
{
    private const double MAX_TIME_TRAVEL_SECONDS = 365 * 24 * 3600;

    [JsonInclude] private long _exitTime;
    [JsonInclude] private long _freeSpeedUpBoosterTime;
    [JsonInclude] private long _freeTimeTravelTime;
    [JsonInclude] private bool _gameRated;
    [JsonInclude] private double _unpaidTimeTravelSeconds;

    [JsonInclude] public PassengerProviderData streetState { get; init; } = new();
    [JsonInclude] public GatewaySectionData checkinState { get; init; } = new();
    [JsonInclude] public GatewaySectionData securityState { get; init; } = new();
    [JsonInclude] public BoardingSectionData boardingState { get; init; } = new();
    [JsonInclude] public HandlingFacilityData baggageSortingState { get; init; } = new();
    [JsonInclude] public HandlingFacilityData fuelStationState { get; init; } = new();
    [JsonInclude] public TowerData towerState { get; init; } = new();
    [JsonInclude] public AttributeBoostersData boostersState { get; init; } = new();
    [JsonInclude] public TimedBoostersData timedBoostersState { get; init; } = new();
    [JsonInclude] public TechnologiesData technologiesState { get; init; } = new();
    [JsonInclude] public QuestsPersistedData questsState { get; init; } = new();
    [JsonInclude] public PrestigeData prestigeState { get; init; } = new();
    [JsonInclude] public BankData bankState { get; init; } = new();
    [JsonInclude] public ScenarioData tutorialState { get; init; } = new();

    /// <summary>When the game was last saved or left; <see cref="DateTime.MinValue"/> for never.</summary>
    public DateTime exitTime
    {
        get => SavedDate.Decode(_exitTime);
        set => _exitTime = SavedDate.Encode(value);
    }

    /// <summary>A time travel whose income has not been paid yet. It is paid in full, apart from the absence after it.</summary>
    public TimeSpan unpaidTimeTravel
    {
        get => hasValidTimeTravel ? TimeSpan.FromSeconds(_unpaidTimeTravelSeconds) : TimeSpan.Zero;
        set => _unpaidTimeTravelSeconds = value.TotalSeconds;
    }

    /// <summary>When the free speed-up was last taken; never after now.</summary>
    public DateTime freeSpeedUpBoosterTime
    {
        get => NoLaterThanNow(ref _freeSpeedUpBoosterTime);
        set => _freeSpeedUpBoosterTime = SavedDate.Encode(value);
    }

    /// <summary>When the free time travel was last taken; never after now.</summary>
    public DateTime freeTimeTravelTime
    {
        get => NoLaterThanNow(ref _freeTimeTravelTime);
        set => _freeTimeTravelTime = SavedDate.Encode(value);
    }

    public bool gameRated
    {
        get => _gameRated;
        set => _gameRated = value;
    }

    /// <summary>It holds what this version does not know, such as the fields and quests of a newer version.</summary>
    public bool hasUnknownMembers => UnknownMembers.IsAnyIn(this);

    /// <summary>The model holds what the save file held, or there was no file.</summary>
    public bool loadedFromFile { get; private set; }

    /// <summary>This is a new player's game.</summary>
    public bool isEmpty => _exitTime == 0 && prestigeState.prestige.isEmpty && prestigeState.currentAirport.isEmpty;

    /// <summary>No longer than a year, which is longer than any travel on offer.</summary>
    internal bool hasValidTimeTravel => _unpaidTimeTravelSeconds is >= 0 and <= MAX_TIME_TRAVEL_SECONDS;

    internal bool hasValidDates =>
        SavedDate.IsValid(_exitTime) && SavedDate.IsValid(_freeSpeedUpBoosterTime) && SavedDate.IsValid(_freeTimeTravelTime);

    private long handledCount => questsState.questData
        .Where(counter => counter.activity == QuestActivity.Handled)
        .Sum(counter => (long)counter.value);

    public void OnFreeSpeedUpBoosterClaim() => freeSpeedUpBoosterTime = Clock.now;

    public void OnFreeTimeTravelTimeClaim() => freeTimeTravelTime = Clock.now;

    public void OnLoadedFromFile() => loadedFromFile = true;

    /// <summary>The file now holds another game: nothing is saved until it has been loaded again.</summary>
    public void OnFileReplaced() => loadedFromFile = false;

    public void Reset()
    {
        ResetFacilities();
        boostersState.Reset();
        timedBoostersState.Reset();
        technologiesState.Reset();
        questsState.Reset();
        prestigeState.Reset();
        bankState.Reset();
        tutorialState.Reset();
        _exitTime = _freeSpeedUpBoosterTime = _freeTimeTravelTime = 0;
        _unpaidTimeTravelSeconds = 0;
        _gameRated = false;
        loadedFromFile = false;
        UnknownMembers.Forget(this, boostersState, timedBoostersState, technologiesState, questsState, prestigeState, bankState, tutorialState);
    }

    /// <summary>Takes the airport back to its start. Without an exit time, the next start simulates no absence.</summary>
    public void PrestigeReset()
    {
        var aircraftFactory = towerState.factoryState;
        ResetFacilities();
        towerState.factoryState = aircraftFactory;
        _exitTime = 0;
        _unpaidTimeTravelSeconds = 0;
    }

    public void AirportChangeReset()
    {
        PrestigeReset();
        prestigeState.prestige = new();
        questsState.Reset();
        tutorialState.Reset();
        UnknownMembers.Forget(questsState, tutorialState);
    }

    /// <summary>True when any one of the airport, the prestige level and the things handled is higher here.</summary>
    public bool IsMoreAdvancedThan(GameData other) =>
        prestigeState.currentAirport.level > other.prestigeState.currentAirport.level
        || prestigeState.prestige.level > other.prestigeState.prestige.level
        || handledCount > other.handledCount;

    private void ResetFacilities()
    {
        streetState.Reset();
        checkinState.Reset();
        securityState.Reset();
        boardingState.Reset();
        baggageSortingState.Reset();
        fuelStationState.Reset();
        towerState.Reset();
        UnknownMembers.Forget(streetState, checkinState, securityState, boardingState, baggageSortingState, fuelStationState, towerState);
    }

    // A time after now means the clock has been set back since: the gift counts as taken now, so it is a day away at most.
    private static DateTime NoLaterThanNow(ref long saved)
    {
        if (SavedDate.Decode(saved) > Clock.now)
        {
            saved = SavedDate.Encode(Clock.now);
        }

        return SavedDate.Decode(saved);
    }
}
