namespace Tarsel.Navigation;

/// <summary>The passengers on their way to an exit, where they vanish unless another section follows.</summary>
public sealed class TerminalExitContainer : TerminalAgentContainer
{
    public required Transform exitPoint { get; init; }

    public override Vector3 entranceCenter => exitPoint.position;

    public override Vector3 GetEntrancePoint(Vector3 forPosition) => exitPoint.position;

    public override float GetDistanceBetweenSections() => nextSection == null ? 0 : base.GetDistanceBetweenSections();

    public override void OnExitFromSectionHall(TerminalSectionController section, long unitId)
    {
        base.OnExitFromSectionHall(section, unitId);
        if (HasAgentsWaitingForExit())
            Exit().Dispose();
    }
}
