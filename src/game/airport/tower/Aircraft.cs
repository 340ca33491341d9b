namespace Tarsel.Game;

/// <summary>Something that ought to be handled within a time.</summary>
public interface IHandleInTime
{
    float GetTargetHandlingTime();

    TimeSpan GetTimeLeft();

    float GetProgress();

    currency GetRewardRescaled();
}

/// <summary>One visiting aircraft: its stage, its loads, and the clock that decides its reward.</summary>
public class Aircraft(AircraftConfig config, ISpeedAttribute speedDelegate)
    : Subject([.. config.GetProperties()]), ISpeedAttribute, IHandleInTime, IReward
{
    private readonly Timer _handlingTimer = new(config.targetHandlingTime);

    public AircraftConfig config { get; } = config;
    public AircraftState state { get; private set; }

    /// <summary>When it appeared. Whoever appeared first is served first.</summary>
    public DateTime radarTime { get; } = Clock.now;

    /// <summary>The term that names where it flies next.</summary>
    public string destination { get; set; } = "";

    public string destinationFlag { get; set; } = "";

    public string modelName => config.modelName;
    public AirportClass aircraftClass => config.aircraftClass;
    public float speed => speedDelegate.speed;
    public currency reward => GetRewardRescaled();

    public float GetTargetHandlingTime() => config.targetHandlingTime;

    /// <summary>Negative when the aircraft is late.</summary>
    public TimeSpan GetTimeLeft() => TimeSpan.FromMilliseconds((long)Math.Round(_handlingTimer.secondsLeft * 1000.0));

    /// <summary>1 at first, a half when the target time is used up, and 0 from twice that time on.</summary>
    public float GetProgress() =>
        MathF.Max(0, (_handlingTimer.initialSeconds + (float)GetTimeLeft().TotalSeconds) / (2 * _handlingTimer.initialSeconds));

    /// <summary>The base reward, and a bonus that fades once the aircraft is late.</summary>
    public currency GetRewardRescaled() => config.reward + config.reward * config.handlingBonus * MathF.Min(1, 2 * GetProgress());

    /// <summary>Nobody boards before it is fuelled and the arriving bags are off.</summary>
    public bool IsReadyForBoarding() =>
        GetProperty(typeof(Fuel)) is not { isCompleted: false }
        && GetProperty(typeof(Baggage)) is not { isDepleted: false, lastDirection: DataDirection.Pull };

    public void OnMoveToNextState()
    {
        if (++state == AircraftState.TaxiToRunway)
            _handlingTimer.Destroy();
    }

    public override string ToString() =>
        $"Aircraft {modelName} to {destination} with: {Amount(typeof(Passenger))} passengers, " +
        $"{Amount(typeof(Baggage))} pieces of luggage and {Amount(typeof(Fuel))} drops of fuel.";

    private int? Amount(Type kind) => GetProperty(kind)?.currentValue;
}
