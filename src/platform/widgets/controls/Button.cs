/*
 * Raises onClick for a click only when the inherited Accepts approves its pointer data.
 */
namespace Tarsel.Platform;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Selectable, IPointerClick
{
    public SceneEvent onClick { get; } = new();

    public void OnPointerClick(PointerData data)
    {
        if (Accepts(data))
            onClick.Raise();
    }
}
