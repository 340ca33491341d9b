namespace Tarsel.Game;

/// <summary>The shopping area: some passengers go into its stores, and the others walk past.</summary>
public sealed class DutyFreeSection : GatewaySection
{
    private readonly DutyFreeSectionConfig _config;
    private readonly SectionJoin _sectionJoin;

    public DutyFreeSection(DutyFreeSectionConfig config, SectionEventAdapter adapter, HallCallback hallCallback)
        : base(config, adapter, hallCallback)
    {
        _config = config;
        var nonShoppers = new UnitAccumulator(capacity, typeof(Passenger));
        flowSplitter.SetFallback(nonShoppers);
        flowSplitter.SetFallbackSwitch(NonShopperSwitch);
        _sectionJoin = new SectionJoin(nonShoppers);
    }

    /// <summary>From 0 to 1.</summary>
    public float shoppersPercentage => _config.shoppingChance / 100;

    public void IncludeChildSection(GatewaySection store)
    {
        AppendChain(store.input);
        _sectionJoin.Add(store);
    }

    public override void ConnectToOutput(UnitAccumulator output) => Join(_sectionJoin, output);

    private bool NonShopperSwitch() => Chance.Value() > shoppersPercentage;

    /// <summary>Every store's counters, and after them those who did not shop.</summary>
    private sealed class SectionJoin(UnitAccumulator nonShoppers) : IParallelUnitFlowOutput
    {
        private readonly List<GatewaySection> _sections = [];
        private readonly List<IUnitProcessor> _outputs = [];

        public int outputsCount
        {
            get
            {
                var count = 1;
                foreach (var store in _sections)
                    count += store.outputsCount;
                return count;
            }
        }

        public void Add(GatewaySection store) => _sections.Add(store);

        public IReadOnlyList<IUnitProcessor> GetOutputs()
        {
            // Counters are only ever added, so the count tells whether the list is still whole.
            if (_outputs.Count != outputsCount)
            {
                _outputs.Clear();
                foreach (var store in _sections)
                    _outputs.AddRange(store.GetOutputs());
                _outputs.Add(nonShoppers);
            }

            return _outputs;
        }

        public IUnitProcessor GetOutput(int index) => GetOutputs()[index];
    }
}
