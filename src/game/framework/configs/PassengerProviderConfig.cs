namespace Tarsel.Game;

/// <summary>The tuning of the street, where passengers arrive.</summary>
public sealed class PassengerProviderConfig : TerminalSectionConfig
{
    /// <summary>Seconds of game time between two vehicles at one spot.</summary>
    public required ScalableAttribute arrivalTimeAttribute { get; init; }

    /// <summary>The fewest seconds between two vehicles driving in.</summary>
    public float relaxTime { get; init; } = 3;

    /// <summary>Metres from the edge of the world to each parking spot.</summary>
    public required IReadOnlyList<float> incomingLengths { get; init; }

    public AttributeBooster? arrivalTimeBooster { get; init; }
    public AttributeBooster? transporterPowerBooster { get; init; }
    public AttributeBooster? transporterSpeedBooster { get; init; }

    public Delay delay { get => Loaded(field); private set; }

    public int pathCount => incomingLengths.Count;

    public float GetTaxiToParkingPathLength(int spot) => incomingLengths[spot];

    public override IReadOnlyList<ExposedAttribute> ExposeAttributes() => [profit, standCount, delay];

    protected override void OnReset()
    {
        base.OnReset();
        arrivalTimeAttribute.Reset();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        delay = new Delay(arrivalTimeAttribute);
        if (arrivalTimeBooster == null)
        {
            Log.Error("{0} not provided in {1}", nameof(AttributeBooster), name);
        }
    }
}
