namespace Tarsel.Game;

/// <summary>A taxi, bus or train with the passengers that it brings.</summary>
public sealed class PassengerTransporter(ISpeedAttribute speedDelegate, IPowerAttribute powerDelegate, int passengerCount)
    : Subject(new Property(passengerCount, passengerCount, typeof(Passenger), true)), ISpeedAttribute, IPowerAttribute
{
    public Property passengers => GetProperty(0);

    public float speed => speedDelegate.speed;

    /// <summary>Passengers who step out per second.</summary>
    public double power => powerDelegate.power;

    public override float progress => 1 - passengers.progress;

    public override bool IsCompleted() => passengers.isDepleted;
}

/// <summary>Tells of a transporter.</summary>
public sealed class TransporterEvent : SceneEvent<PassengerTransporter>;

/// <summary>Makes a spot's next transporter due a delay after the last has gone.</summary>
public sealed class TransporterGenerator(IDelayAttribute delay, IPlainFactory<PassengerTransporter> factory)
    : SubjectSource<PassengerTransporter>(factory)
{
    public override double power => 1.0 / delay.delay;
}
