namespace Tarsel.Game;

/// <summary>The passage of a desk, lane or gate, which serves one passenger at a time.</summary>
public class Gateway(IPowerAttribute powerDelegate) : UnitFlowResistor(typeof(Passenger))
{
    public override double power => powerDelegate.power;
}

/// <summary>The line in front of a <see cref="Gateway"/>; a passenger can be served once the walk to it is over.</summary>
public sealed class PassengerQueue(int capacity, Func<TimedUnitAccumulator, long, float> timerCallback)
    : TimedUnitAccumulator(capacity, typeof(Passenger), timerCallback);
