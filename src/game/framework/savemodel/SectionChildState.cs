using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of one child of a section: a desk, lane, gate, vehicle or stand.</summary>
public abstract class SectionChildState : IAutomationState
{
    protected SectionChildState() => Reset();

    [JsonInclude] public bool isAutomationEnabled { get; set; }

    public virtual void OnAutomationEnabled() => isAutomationEnabled = true;

    /// <summary>Always true, whatever was saved: a restored controller starts automated.</summary>
    public virtual bool IsAutomationEnabled() => true;

    public virtual void OnAttributeModified(ExposedAttribute attribute) => FindRecord(attribute)?.TakeFrom(attribute);

    public virtual void RestoreAttributeState(ExposedAttribute attribute) => FindRecord(attribute)?.ApplyTo(attribute);

    /// <summary>The record for the attribute's kind, if this child saves that kind.</summary>
    public abstract ScalableAttributeState? GetAttributeState(ExposedAttribute attribute);

    public virtual void Reset() => isAutomationEnabled = false;

    private ScalableAttributeState? FindRecord(ExposedAttribute attribute)
    {
        var record = GetAttributeState(attribute);
        if (record is null)
        {
            Log.Warning(AttributeGroupState.UNKNOWN_ATTRIBUTE, attribute.GetType().Name);
        }

        return record;
    }
}
