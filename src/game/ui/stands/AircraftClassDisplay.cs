namespace Tarsel.UI;

/// <summary>The picture of each class of aircraft.</summary>
public sealed class AircraftClassSprites : DataAsset
{
    public required IReadOnlyDictionary<AirportClass, string> items { get; init; }

    public string? GetSprite(AirportClass aircraftClass) => items.GetValueOrDefault(aircraftClass);
}

/// <summary>Shows a class of aircraft by its picture and name.</summary>
public sealed class AircraftClassDisplay : Component
{
    public required AircraftClassSprites sprites { get; init; }

    public required Image image { get; init; }

    public LocalizedText? nameText { get; init; }

    public AirportClass currentClass { get; private set; }

    public void ShowAircraftClass(AirportClass aircraftClass)
    {
        currentClass = aircraftClass;
        image.sprite = sprites.GetSprite(aircraftClass);
        nameText?.term = $"AircraftClass.{aircraftClass}";
    }
}
