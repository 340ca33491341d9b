namespace Tarsel.Game;

/// <summary>Tells of a passenger, by unit id, in a section.</summary>
public sealed class SectionEvent : SceneEvent<TerminalSectionController, long>;

/// <summary>Turns what happens in a section's hall into events for the scene.</summary>
public class SectionEventAdapter(TerminalSectionController section)
{
    public HolderAttributeEvent onProfitUpgrade { get; } = new();

    public HolderAttributeEvent onStandCountUpgrade { get; } = new();

    /// <summary>Raised before the hall asks how far the passenger has to walk.</summary>
    public SectionEvent onGoToSectionHall { get; } = new();

    /// <summary>The passenger's walk is over.</summary>
    public SectionEvent onPresentInSectionHall { get; } = new();

    public SectionEvent onExitFromSectionHall { get; } = new();

    /// <summary>The mean seconds of waiting, and the section's power.</summary>
    public TwoFloatsEvent onWaitingInSectionHall { get; } = new();

    public void OnAttributeUpgrade(ExposedAttribute? attribute)
    {
        if (attribute is Profit)
            onProfitUpgrade.Raise(section, attribute);
        else if (attribute is CountAttribute)
            onStandCountUpgrade.Raise(section, attribute);
    }

    public void OnAccumulatorProcess(long id, DataDirection direction) =>
        (direction == DataDirection.Push ? onGoToSectionHall : onExitFromSectionHall).Raise(section, id);

    public void OnAccumulatorReady(long id) => onPresentInSectionHall.Raise(section, id);

    public void OnSectionHallAverageTimerChanged(float timer, float sectionPower) => onWaitingInSectionHall.Raise(timer, sectionPower);
}
