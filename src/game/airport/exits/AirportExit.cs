namespace Tarsel.Game;

/// <summary>A stop at which arriving passengers board a vehicle, which leaves when it is full.</summary>
public sealed class AirportExit : TerminalSection
{
    private readonly UnitAccumulator _transporterAccumulator;

    public AirportExit(TerminalSectionConfig config, SectionEventAdapter adapter, HallCallback hallCallback)
        : base(config.capacity, adapter, hallCallback)
    {
        _transporterAccumulator = new UnitAccumulator(config.capacity, typeof(Passenger));
        _transporterAccumulator.onFlowProcessed += OnTransporterProcessed;

        // The engine keeps the chain, and nothing ever replaces it.
        _ = new UnitFlowChain(input, _transporterAccumulator);
    }

    public event Action? onTransporterFull;

    public int transporterFill => _transporterAccumulator.fill;

    public bool IsTransporterFull() => _transporterAccumulator.isFull;

    public void ResetTransporterFill() => _transporterAccumulator.ResetFill();

    /// <summary>Nothing comes after the airport's exit.</summary>
    public override void ConnectToOutput(UnitAccumulator output) { }

    private void OnTransporterProcessed(int amount, DataDirection direction)
    {
        if (IsTransporterFull())
            onTransporterFull?.Invoke();
    }
}
