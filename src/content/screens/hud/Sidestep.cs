namespace Tarsel.Content;

/// <summary>Moves a widget at the right edge out from under a panel that docks there, and back when the panel has gone.</summary>
internal sealed class Sidestep : WidgetComponent, IFrameHook
{
    private const float RATE = 18;

    public required Panel dock { get; init; }

    public void OnFrame()
    {
        var target = dock.isShown && Dock.isWide ? -dock.sceneObject.Require<Widget>().size.X - Theme.GAP : 0;
        if (widget.anchoredPosition.X is var shift && Math.Abs(target - shift) > 0.01f)
        {
            widget.anchoredPosition = Vector2.UnitX * float.Lerp(target, shift, MathF.Exp(-RATE * Clock.frameTime));
        }
    }
}
