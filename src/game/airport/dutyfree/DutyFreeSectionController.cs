namespace Tarsel.Game;

/// <summary>Puts a <see cref="DutyFreeSection"/> into the scene. Its children are the stores, and nothing of it is saved.</summary>
public sealed class DutyFreeSectionController : UnlockableControllerSection
{
    public new DutyFreeSection section => (DutyFreeSection)base.section;

    public override currency GetControllerUnlockCost(int index) => ((DutyFreeStoreController)controllers[index]).unlockCost;

    protected override void Initialize()
    {
        config.Reset();
        base.Initialize();
    }

    protected override TerminalSection CreateSection(TerminalSection.HallCallback hallCallback) =>
        new DutyFreeSection((DutyFreeSectionConfig)config, eventAdapter, hallCallback);
}
