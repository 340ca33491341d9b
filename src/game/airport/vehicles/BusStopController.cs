namespace Tarsel.Navigation;

/// <summary>Counts the passengers who board at a stop, and notes each busload in the log.</summary>
public sealed class BusStopController : Component
{
    public required int capacity { get; init; }

    public int counter { get; private set; }

    public void Increment()
    {
        counter++;
        Log.Info("Bus stop counter: {0}/{1}", counter, capacity);
        if (counter < capacity)
            return;

        counter = 0;
        DriveAway();
    }

    private static void DriveAway() => Log.Info("Driving away");
}
