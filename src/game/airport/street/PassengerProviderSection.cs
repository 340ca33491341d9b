namespace Tarsel.Game;

/// <summary>Decides when each parking spot's transporter may drive in.</summary>
public interface ITransporterCallbacks
{
    void OnSpotReady(TransporterHandlingSpot spot);

    bool CanSpotBegin(TransporterHandlingSpot spot);
}

/// <summary>The street: it gathers the passengers of all parking spots, and lets the spots drive in one after another.</summary>
public sealed class PassengerProviderSection : TerminalSection, ITransporterCallbacks, IParallelUnitFlowOutput, IDelayAttribute
{
    private readonly PassengerProviderConfig _config;
    private readonly List<TransporterHandlingSpot> _transporterSpots = [];
    private readonly List<IUnitProcessor> _spotOutputs = [];
    private readonly Queue<TransporterHandlingSpot> _operationQueue = new();
    private UnitFlowChain? _flowForwarder;

    // Runs from the moment that the head of the turn queue became its head.
    private Timer? _headTimer;

    public PassengerProviderSection(PassengerProviderConfig config, SectionEventAdapter adapter, HallCallback hallCallback)
        : base(config.capacity, adapter, hallCallback)
    {
        _config = config;

        // The engine keeps the join, and nothing ever replaces it.
        _ = new ParallelUnitFlowJoin(this, input);
    }

    public IReadOnlyList<TransporterHandlingSpot> transporterSpots => _transporterSpots;

    public float delay => _config.delay.delay;

    public int outputsCount => _spotOutputs.Count;

    public IReadOnlyList<IUnitProcessor> GetOutputs() => _spotOutputs;

    public IUnitProcessor GetOutput(int index) => _spotOutputs[index];

    public void AddTransporterSpot(TransporterHandlingSpot spot)
    {
        var output = new ResourceAccumulator(1, typeof(Passenger));
        spot.SetOutput(output);
        spot.SetTransporterCallbacks(this);
        _transporterSpots.Add(spot);
        _spotOutputs.Add(output);
    }

    public override void ConnectToOutput(UnitAccumulator output)
    {
        _flowForwarder?.Destroy();
        _flowForwarder = new UnitFlowChain(input, output);
    }

    public void Pause() => _transporterSpots.ForEach(static spot => spot.Pause());

    public void Resume() => _transporterSpots.ForEach(static spot => spot.Resume());

    public void OnSpotReady(TransporterHandlingSpot spot)
    {
        _operationQueue.Enqueue(spot);
        _headTimer ??= new Timer(_config.relaxTime);
    }

    public bool CanSpotBegin(TransporterHandlingSpot spot)
    {
        if (_headTimer is { isTimeElapsed: true })
        {
            _headTimer.Destroy();
            _operationQueue.Dequeue();
            _headTimer = _operationQueue.Count > 0 ? new Timer(_config.relaxTime) : null;
        }

        // A spot that is no longer in the queue had its turn while it was paused, or before it could ask.
        return !_operationQueue.Contains(spot) || _operationQueue.Peek() == spot;
    }
}
