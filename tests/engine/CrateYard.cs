/*
 * Wires a source of lorries, two bays, a hub, a depot and two forklifts into one yard that tests
 * step and inspect. The road makes a lorry due, the dispatcher asks its provider for a command,
 * and the chosen bay holds the lorry until it is completed. When a bay starts, the depot looks for
 * jobs for the forklifts, which carry crates from the lorry to the ramp and from the stock to the
 * lorry. The ramp feeds a timed belt, and the belt feeds the delivered store.
 */
namespace Tarsel.Tests;

/// <summary>
/// The whole engine in small: lorries come to two bays, and two forklifts empty and refill them.
/// What they bring leaves over a unit-flow chain.
/// </summary>
public sealed class CrateYard
{
    /// <summary>
    /// A lorry comes with 7 crates and has room for 10, so 7 go out to the ramp before 10 come in
    /// from the stock.
    /// </summary>
    public const int BROUGHT = 7;
    public const int TAKEN = 10;

    private static readonly Type _crate = typeof(Baggage);

    public CrateYard(bool automatic = true)
    {
        source = new Road(lorries);
        // Without a provider the dispatcher only logs an error, and the lorry stays waiting.
        new Dispatcher(source).SetSubjectCommandProvider(new FirstIdleBay(source, bays));
        var ramp = new ResourceAccumulator(2, _crate);
        var belt = new TimedUnitAccumulator(3, _crate, (_, _) => 0.4f);
        _ = new UnitFlowChain(ramp, belt, delivered);
        // The bridge pulls from its first side and pushes into its second, so crates taken off a
        // lorry do not go back into the stock.
        depot.SetResourceProcessor(new ResourceBridge(new PropertyProcessor(stock), ramp));
        hub = new Hub(bays, depot);
        foreach (var forklift in forklifts)
        {
            forklift.autoFindJob = automatic;
            depot.AddHandler(forklift);
        }
    }

    public Road source { get; }
    public Hub hub { get; }
    public Depot depot { get; } = new();
    public Bay[] bays { get; } = [new(), new()];
    public Forklift[] forklifts { get; } = [new(), new()];
    public Lorries lorries { get; } = new();
    public Property stock { get; } = new(1000, 1000, _crate, pullable: true);
    public UnitAccumulator delivered { get; } = new(_crate);

    public sealed class Lorries : List<Subject>, IPlainFactory<Subject>
    {
        public Subject Create()
        {
            Add(new Subject(new Property(BROUGHT, TAKEN, _crate, pullable: true)));
            return this[^1];
        }
    }

    public sealed class Road(Lorries lorries) : SubjectSource<Subject>(lorries)
    {
        public bool isOpen { get; set; } = true;
        /// <summary>
        /// At 0.5 a second a lorry is due after two seconds. A closed road makes no more, while the
        /// lorries already in the bays can still be finished.
        /// </summary>
        public override double power => isOpen ? 0.5 : 0;
    }

    public sealed class Bay : SubjectHandler<Subject>
    {
        protected override IEnumerable<Instruction?> GetInstructions(Subject lorry) => [new CompletionInstruction(lorry)];
    }

    public sealed class Forklift() : PropertyHandler(4, _crate), ISpeedAttribute
    {
        public IPropertyCarrierHandler? target { get; private set; }
        /// <summary>
        /// Tests compare this count before and after a step to tell whether an instruction ended in
        /// it.
        /// </summary>
        public int transitions { get; private set; }
        public override double power => 3;
        public float speed => 2;

        public override void OnHandlingTargetChanged(IPropertyCarrierHandler? newTarget) => target = newTarget;

        protected override void OnInstructionFinished(Instruction instruction) => transitions++;
    }

    public sealed class Depot : HandlingFacility<Subject>
    {
        public override double power => 100;

        /// <summary>
        /// Instruction lists skip nulls, so a forklift sets off without waiting for a permit.
        /// </summary>
        protected override Instruction? GetHandlerMovementPermitInstruction(object from, object to, IPropertyHandler handler) => null;

        protected override Instruction GetHandlerMovementInstruction(object from, object to, IPropertyHandler handler) =>
            new ObjectMoveInstruction<object>(from, to, (Forklift)handler, 3);
    }

    public sealed class Hub : SubjectProcessingHub<Subject>, IDistributorProvider
    {
        private readonly Bay[] _bays;
        private readonly Depot _depot;

        public Hub(Bay[] bays, Depot depot)
        {
            (_bays, _depot) = (bays, depot);
            depot.SetProcessingHub(this);
            depot.onPropertyHandlingFinished += (bay, demand, _) => DispatchPropertyHandlingFinished(bay, depot, demand);
            foreach (var bay in bays)
                bay.onHandlingStarted += depot.FindJobForHandlers;
        }

        public IResourceDistributor GetResourceDistributor(Type propertyType, IPropertyCarrierHandler handler) => _depot;

        public override int GetFreeSubjectHandlersCount() => _bays.Count(bay => bay.isIdle);

        public override int GetTotalSubjectHandlersCount() => _bays.Length;

        public override IReadOnlyList<SubjectHandler<Subject>> GetHandlers() => _bays;
    }

    public sealed class Dispatcher(Road source) : SubjectCommander<Hub, Subject>(source);

    private sealed class FirstIdleBay(Road source, Bay[] bays) : ISubjectCommandProvider<Subject>
    {
        /// <summary>
        /// The lorry is created only once an idle bay is found; with none idle the answer is null
        /// and the lorry goes on waiting at the source.
        /// </summary>
        public SubjectCommand<Subject>? GetCommand() =>
            Array.Find(bays, static bay => bay.isIdle) is { } idle ? new(source.CreateSubject(), null, idle) : null;
    }
}
