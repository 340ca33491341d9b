namespace Tarsel.Content;

/// <summary>
/// Keeps the buttons of a HUD column in their places while the pointer is over it, so that a button that comes or goes moves
/// none of the others from under the pointer. They settle once the pointer has left.
/// </summary>
internal sealed class StillUnderPointer : WidgetComponent, IFrameHook
{
    /// <summary>Pixels around the buttons in which the pointer still counts as over them.</summary>
    private const float REACH = 12;

    public void OnFrame() => widget.holdsPlaces = IsOver(widget) || IsOverButton();

    // A button that came while the column was held stands past its end.
    private bool IsOverButton()
    {
        var children = sceneObject.children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].isActiveInScene && children[index].Get<Widget>() is { } button && IsOver(button))
                return true;
        }

        return false;
    }

    private static bool IsOver(Widget widget) => widget.screenRect.Grown(REACH).Contains(Input.mousePosition);
}
