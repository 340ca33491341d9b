namespace Tarsel.Game;

/// <summary>A group of the save model that keeps one level record for each attribute of a controller.</summary>
public abstract class AttributeGroupState : DataAsset, IAttributeGroupState
{
    internal const string UNKNOWN_ATTRIBUTE = "Unknown attribute type {0}";

    public virtual void OnAttributeModified(ExposedAttribute attribute) => FindRecord(attribute)?.TakeFrom(attribute);

    public virtual void RestoreAttributeState(ExposedAttribute attribute) => FindRecord(attribute)?.ApplyTo(attribute);

    /// <summary>Replaces every record by an empty one.</summary>
    public abstract void Reset();

    /// <summary>The record for the attribute's kind, if this group saves that kind.</summary>
    public abstract ScalableAttributeState? GetAttributeState(ExposedAttribute attribute);

    private ScalableAttributeState? FindRecord(ExposedAttribute attribute)
    {
        var record = GetAttributeState(attribute);
        if (record is null)
        {
            Log.Info(UNKNOWN_ATTRIBUTE, attribute.GetType().Name);
        }

        return record;
    }
}
