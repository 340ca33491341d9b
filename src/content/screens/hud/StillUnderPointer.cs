namespace Tarsel.Content;

/// <summary>
/// Keeps the buttons of a HUD column in their places while the mouse or a finger is over it, so that a button that comes or goes
/// moves none of the others from under a click. They settle once the mouse has left, the window included, or the finger is lifted.
/// </summary>
internal sealed class StillUnderPointer : WidgetComponent, IFrameHook
{
    /// <summary>Pixels around the buttons in which the pointer still counts as over them.</summary>
    private const float REACH = 12;

    public void OnFrame()
    {
        var isHeld = Input.isMouseOver && IsOver(Input.mousePosition);
        foreach (var touch in Input.touches)
        {
            isHeld |= touch.isDown && IsOver(touch.position);
        }

        widget.holdsPlaces = isHeld;
    }

    // A button that came while the column was held stands past its end.
    private bool IsOver(Vector2 pointer)
    {
        if (IsOver(widget, pointer))
            return true;

        var children = sceneObject.children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].isActiveInScene && children[index].Get<Widget>() is { } button && IsOver(button, pointer))
                return true;
        }

        return false;
    }

    private static bool IsOver(Widget widget, Vector2 pointer) => widget.screenRect.Grown(REACH).Contains(pointer);
}
