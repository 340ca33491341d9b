namespace Tarsel.UI;

/// <summary>Converts between the world, the screen and a canvas, which is the main one unless another is given.</summary>
public static class UIUtils
{
    public static Vector3 CanvasToScreenPoint(Vector3 canvasPoint, Canvas? canvas = null) =>
        BeforeCamera(canvas)?.camera?.WorldToScreen(canvasPoint) ?? canvasPoint;

    public static Vector3 ScreenToCanvasPoint(Vector3 screenPoint, Canvas? canvas = null) =>
        BeforeCamera(canvas) is { camera: { } camera } root ? camera.ScreenToWorld(screenPoint.AsVector2(), root.planeDistance) : screenPoint;

    public static Vector3 WorldToCanvasPoint(Vector3 worldPoint, Canvas? canvas = null) =>
        ScreenToCanvasPoint((BeforeCamera(canvas)?.camera ?? Camera.main)?.WorldToScreen(worldPoint) ?? worldPoint, canvas);

    public static float PixelsToCanvas(float pixels, Canvas? canvas = null) =>
        BeforeCamera(canvas) is { } root ? root.widget.size.X * root.transform.localScale.X / Screen.width * pixels : pixels;

    public static Vector3 TranslateByPixels(Vector3 vector, Vector2 translation, Canvas? canvas = null) =>
        BeforeCamera(canvas) is { } root
            ? vector + root.transform.right * PixelsToCanvas(translation.X, root) + root.transform.up * PixelsToCanvas(translation.Y, root)
            : vector + new Vector3(translation, 0);

    /// <summary>The root of the canvas, unless its points are screen pixels already.</summary>
    private static Canvas? BeforeCamera(Canvas? canvas) => (canvas ?? MainCanvas.canvas) is { isFlat: false } found ? found.rootCanvas : null;
}
