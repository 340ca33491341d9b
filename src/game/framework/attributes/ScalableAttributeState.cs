using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>Something that writes itself into a record of the save model and reads itself back.</summary>
public interface IStatePersister<in TState>
{
    void Persist(TState state);

    void Restore(TState state);
}

/// <summary>A record that holds an attribute's level.</summary>
public interface IScalableAttributeState
{
    int level { get; set; }
}

/// <summary>The saved level of an attribute; 0 means that nothing was saved.</summary>
public class ScalableAttributeState : IScalableAttributeState
{
    [JsonInclude] public int level { get; set; }

    public bool isEmpty => level == 0;

    public void TakeFrom(ExposedAttribute attribute) => attribute.Persist(this);

    /// <summary>An empty record leaves the attribute at its starting level.</summary>
    public void ApplyTo(ExposedAttribute attribute)
    {
        if (!isEmpty)
        {
            attribute.Restore(this);
        }
    }
}
