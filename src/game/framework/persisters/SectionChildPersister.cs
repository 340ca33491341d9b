namespace Tarsel.Game;

/// <summary>Saves a desk, lane, gate, stand or vehicle into its own record inside its section's group.</summary>
public abstract class SectionChildPersister<T, S> : AttributesHolderPersister<T, S>
    where T : AttributesHolder
    where S : IAttributeGroupState
{
    protected abstract IAutomationState GetChildState();

    protected override IAttributeGroupState GetAttributesState() => GetChildState();

    protected override bool IsAutomationEnabled() => GetChildState().IsAutomationEnabled();

    protected override void OnAutomationEnabled() => GetChildState().OnAutomationEnabled();
}
