/*
 * Adds one record to a section's saved state and offers it only for a CountAttribute; a subclass
 * that saves other kinds has to override both the lookup and Reset.
 */
using System.Text.Json.Serialization;

namespace Tarsel.Game;

/// <summary>The saved state of a section of the terminal.</summary>
public abstract class TerminalSectionState<T> : SectionState<T> where T : SectionChildState, new()
{
    [JsonInclude] public ScalableAttributeState standCount { get; set; } = new();

    public override void Reset() => standCount = new();

    public override ScalableAttributeState? GetAttributeState(ExposedAttribute attribute) =>
        attribute is CountAttribute ? standCount : null;
}
