namespace Tarsel.Content;

/// <summary>The frame rate in a corner, over every scene.</summary>
public static class FrameRateOverlay
{
    public static void Show() => Ui.Value(out var text, Theme.overWorld).Anchor(1, 0, margin: 8).With(new FPSCounter { text = text })
        .PlaceUnder(Canvases.Screen(Scenes.persistent, "Frame rate", new Canvas { sortingOrder = Orders.POSTER + 1 }).sceneObject);
}
