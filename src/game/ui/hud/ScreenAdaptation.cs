namespace Tarsel.UI;

/// <summary>Keeps widgets of the canvas on its object inside the part of the screen that nothing covers.</summary>
public sealed class ScreenCutoutHelper : Component, IFrameHook
{
    private Rect _lastSafeArea;

    public required IReadOnlyList<Widget> rectangles { get; init; }

    public void OnFrame()
    {
        if (Screen.safeArea == _lastSafeArea)
        {
            return;
        }

        _lastSafeArea = Screen.safeArea;
        var size = sceneObject.Require<Canvas>().pixelRect.size;
        foreach (var rectangle in rectangles)
        {
            (rectangle.anchorMin, rectangle.anchorMax) = (_lastSafeArea.min / size, _lastSafeArea.max / size);
        }
    }
}

/// <summary>Scales the canvas on its object by the window's height, or by its width when the window is narrow.</summary>
public sealed class CanvasScalerHelper : Component
{
    private const float NARROW_ASPECT = 0.625f;

    protected override void OnEnable()
    {
        Match();
        Screen.onResized.Add(Match);
    }

    protected override void OnDisable() => Screen.onResized.Remove(Match);

    private void Match() => sceneObject.Require<CanvasScaler>().match = Screen.aspect >= NARROW_ASPECT ? 1 : 0;
}
