namespace Tarsel.Game;

/// <summary>The model of a part of the terminal: a hall that keeps each passenger for as long as the walk into it takes.</summary>
public abstract class TerminalSection
{
    private readonly HallCallback _hallCallback;

    protected TerminalSection(int capacity, SectionEventAdapter adapter, HallCallback hallCallback)
    {
        _hallCallback = hallCallback;
        input = new TimedUnitAccumulator(capacity, typeof(Passenger), CalculateFlowTime);
        input.onUnitProcessed += adapter.OnAccumulatorProcess;
        input.onUnitReadyToPull += adapter.OnAccumulatorReady;
        input.onAveragePullTimer += timer => adapter.OnSectionHallAverageTimerChanged(timer, 0);
    }

    /// <summary>Gives the metres that a passenger has to walk.</summary>
    public delegate float HallCallback(long unitId);

    /// <summary>The hall.</summary>
    public TimedUnitAccumulator input { get; }

    /// <summary>The passengers whose walk is over.</summary>
    public float fill => input.readyToPull;

    public int capacity => input.capacity;

    public bool isHallEmpty => input.readyToPull == 0;

    public bool isHallFull => input.readyToPull == capacity;

    /// <summary>Metres per second.</summary>
    public float flowSpeed => TarselGame.config.passengerSpeed;

    /// <summary>Makes this section feed the next one's hall.</summary>
    public abstract void ConnectToOutput(UnitAccumulator output);

    private float CalculateFlowTime(TimedUnitAccumulator accumulator, long unitId) => _hallCallback(unitId) / flowSpeed;
}
