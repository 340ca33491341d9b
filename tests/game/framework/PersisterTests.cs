/*
 * Checks how a controller's levels travel between the save's state and the controller. The
 * constructor builds a small scene in which DeskPersister ties a Desk to one record of
 * checkinState and ControllerAutomation staffs it. Nothing is configured until StartLoadState has
 * run, so the tests can change the record first and then watch the desk start from it.
 */
namespace Tarsel.Tests;

public class PersisterTests : AppTest
{
    private readonly GameStatePersister _save;
    private readonly Desk _desk;
    private readonly ControllerAutomation _staff;

    public PersisterTests() => (_save, _desk, _staff) = Build(root =>
    {
        root.Add(new DependencyResolver());
        var save = SaveWiring.AddPersister(root, GameAssets.current);
        var desk = root.Add(new Desk());
        root.Add(new DeskPersister { target = desk, state = save.state.checkinState });
        return (save, desk, root.Add(new ControllerAutomation { target = desk, aiportStaffModels = root.Child("Staff", active: false) }));
    });

    [Fact]
    public void A_controller_waits_for_the_save_starts_from_it_and_writes_its_upgrades_back()
    {
        app.Step(10);
        // Ten frames pass without a load, and the desk must still be waiting.
        Assert.False(_desk.configured);

        var record = _save.state.checkinState.GetChildState(Desk.INDEX);
        record.power.level = 7;
        _save.StartLoadState();
        app.RunUntil(() => _staff.initialized);
        // Power comes from the record changed above, while the queue, which was left alone, starts
        // at level 1.
        Assert.Equal((7, 1), _desk.levelsAtStart);
        Assert.True(_staff.isAutomationEnabled && record.isAutomationEnabled && _staff.aiportStaffModels!.active);

        _desk.GetAttribute<Capacity>()!.Upgrade();
        // The upgrade of the capacity lands in the record as queueSize, 1 to 2, and leaves the
        // power at 7.
        Assert.Equal((7, 2), (record.power.level, record.queueSize.level));
    }

    [Fact]
    public void Nothing_is_written_before_the_save_has_been_loaded()
    {
        // StartLoadState has not been called, so the state holds only defaults, and writing it
        // could replace a real game.
        _save.SaveState();

        Assert.False(_save.stateFileExists);
    }

    private sealed class Desk : AttributesHolder
    {
        public const int INDEX = 2;

        private readonly GatewayConfig _config = Assets.Load(new GatewayConfig { powerAttribute = new() { baseValue = 1 }, queueSizeAttribute = new() { baseValue = 4 } });

        public (int power, int queue) levelsAtStart { get; private set; }

        protected override IAttributesExposer GetAttributesExposer() => _config;

        protected override void OnAttributeUpgrade(ExposedAttribute attribute) { }

        protected override bool IsReadyToInitialize() => true;

        /// <summary>
        /// Noted during initialization, so that the test sees the levels the desk began with and
        /// not ones that arrived later.
        /// </summary>
        protected override void Initialize() => levelsAtStart = (_config.power.level, _config.queueSize.level);
    }

    private sealed class DeskPersister : SectionChildPersister<Desk, GatewaySectionData>
    {
        protected override IAutomationState GetChildState() => state.GetChildState(Desk.INDEX);
    }
}
