namespace Tarsel.Game;

/// <summary>What a quest counts. The numbers are part of a counter's key.</summary>
public enum QuestSubject
{
    None = 0,
    ParkingSpot = 1,
    CheckInSection = 2,
    CheckInStand = 3,
    SecuritySection = 4,
    SecurityStand = 5,
    BoardingSection = 6,
    BoardingStand = 7,
    AircraftStand = 8,
    BaggageSorting = 9,
    BaggageCart = 10,
    FuelStation = 11,
    FuelTruck = 12,
    Tower = 13,
    Prestige = 14,
    Technology = 15,
    Booster = 16,
    Baggage = 17,
}

/// <summary>How a quest counts its subject.</summary>
public enum QuestActivity
{
    Unlocked = 0,
    Level = 1,
    EmployeeHired = 2,
    Handled = 3,
    CurrencyEarned = 4,
    LevelUpPower = 5,
    LevelUpCapacity = 6,
    LevelUpSpeed = 7,
    Collect = 8,
}

/// <summary>Names the quest subject of a controller whose type does not decide it, such as a desk or a lane.</summary>
public sealed class QuestSubjectDefinition : Component
{
    public required QuestSubject subject { get; init; }
}
