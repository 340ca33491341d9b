namespace Tarsel.Game;

/// <summary>Tells of a store.</summary>
public sealed class DutyFreeStandEvent : SceneEvent<DutyFreeStoreController>;

/// <summary>One store of duty free: a section of its own, whose gateways are its counters.</summary>
public sealed class DutyFreeStoreController : GatewaySectionController
{
    public required DutyFreeSectionController dutyFree { get; init; }

    /// <summary>Shown while the store is unlocked.</summary>
    public SceneObject? model { get; init; }

    public DutyFreeStandEvent onClick { get; } = new();

    public currency unlockCost => ((DutyFreeStoreConfig)config).unlockPrice;

    public void OnClick() => onClick.Raise(this);

    protected override void OnControllerActive(bool active) => model?.active = active;

    protected override bool IsReadyToInitialize() => true;

    protected override void Initialize()
    {
        base.Initialize();
        dutyFree.section.IncludeChildSection(section);
    }
}
