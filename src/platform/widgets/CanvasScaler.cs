namespace Tarsel.Platform;

/// <summary>Scales its canvas with the screen, so that the canvas is as wide or as high as a reference size.</summary>
public sealed class CanvasScaler : Component
{
    public required Vector2 referenceSize { get; init; }

    /// <summary>0 matches the reference width, 1 its height; values between blend the two.</summary>
    public float match { get; set; }

    /// <summary>Every layout pass does this; it is for whoever needs the scale sooner.</summary>
    public void Apply(Canvas canvas)
    {
        var fit = Screen.size / referenceSize;
        if (enabled)
            canvas.scaleFactor = float.Lerp(fit.X, fit.Y, match);
    }
}
