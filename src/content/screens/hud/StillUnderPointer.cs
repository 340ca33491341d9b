namespace Tarsel.Content;

/// <summary>
/// Keeps the buttons of a HUD column in their places while the pointer is over it, so that a button that comes or goes moves
/// none of the others from under the pointer. They settle once the pointer has left.
/// </summary>
internal sealed class StillUnderPointer : WidgetComponent, IFrameHook
{
    /// <summary>Pixels around the column in which the pointer still counts as over it.</summary>
    private const float REACH = 12;

    public void OnFrame() => widget.holdsPlaces = widget.screenRect.Grown(REACH).Contains(Input.mousePosition);
}
