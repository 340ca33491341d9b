namespace Tarsel.Game;

/// <summary>The saved state of a section together with a record for each of its desks, vehicles or stands.</summary>
public abstract class SectionState<T> : AttributeGroupState where T : SectionChildState, new()
{
    /// <summary>The record of the child at this position in its section, made when it is missing.</summary>
    public abstract T GetChildState(int index);

    // Children ask in any order, so the records before the wanted one are made too.
    protected static T RecordAt(List<T> records, int index)
    {
        while (records.Count <= index)
        {
            records.Add(new T());
        }

        return records[index] ??= new T();
    }
}
