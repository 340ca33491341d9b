/*
 * Carries attribute levels both ways between a controller and its saved state. Once the target is
 * configured, the base class calls RestoreState and then RegisterForChanges, so later upgrades are
 * recorded through GetAttributesState. Subclasses can point that method and the automation hooks
 * at another record.
 */
namespace Tarsel.Game;

/// <summary>Saves and restores a controller's attribute levels and its automation.</summary>
public abstract class AttributesHolderPersister<T, S> : ControllerPersister<T, S>
    where T : AttributesHolder
    where S : IAttributeGroupState
{
    private ControllerAutomation? _automation;

    protected override void OnEnable()
    {
        // Must precede the base call, which restores and subscribes at once when the target is
        // already configured; with the field still null, automation would be skipped silently.
        _automation = target.sceneObject.Get<ControllerAutomation>();
        base.OnEnable();
    }

    protected override void RegisterForChanges(T target)
    {
        target.onAttributeUpgraded += OnAttributeUpgraded;
        _automation?.onAutomationEnabled.Add(OnAutomationEnabled);
    }

    protected override void UnregisterFromChanges(T target)
    {
        target.onAttributeUpgraded -= OnAttributeUpgraded;
        _automation?.onAutomationEnabled.Remove(OnAutomationEnabled);
    }

    protected override void RestoreState(T target)
    {
        var levels = GetAttributesState();
        foreach (var attribute in target.GetAttributes())
        {
            levels.RestoreAttributeState(attribute);
        }

        // Takes effect later, when ControllerAutomation.Initialize reads the flag.
        _automation?.automateOnStart = IsAutomationEnabled();
    }

    protected virtual void OnAttributeUpgraded(ExposedAttribute attribute) => GetAttributesState().OnAttributeModified(attribute);

    protected virtual IAttributeGroupState GetAttributesState() => state;

    protected virtual bool IsAutomationEnabled() => true;

    /// <summary>
    /// Runs on a restored automatic start as well as on a purchase, since both go through Automate.
    /// </summary>
    protected virtual void OnAutomationEnabled()
    {
    }
}

/// <summary>Saves a controller's attribute levels straight into a group of the save model.</summary>
public sealed class GeneralAttributesPersister : AttributesHolderPersister<AttributesHolder, AttributeGroupState>;
