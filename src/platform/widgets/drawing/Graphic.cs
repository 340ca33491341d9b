namespace Tarsel.Platform;

/// <summary>A component that draws in its widget's rectangle, before the widget's children are drawn.</summary>
public abstract class Graphic : WidgetComponent
{
    private const float TINT_SECONDS = 0.05f;

    private Color _tint = Color.white;
    private double _drawnAt = double.MinValue;

    public Color color { get; set; } = Color.white;

    /// <summary>The control whose state tints this graphic.</summary>
    internal Selectable? tintedBy { get; set; }

    internal void Draw(IPainter painter, float alpha)
    {
        if (tintedBy is not null)
            EaseTint(tintedBy.stateColor);
        Draw(painter, color * _tint, alpha);
    }

    protected override void OnEnable() => widget.InvalidateParts();

    protected static Color Faded(Color color, float alpha) => color.WithAlpha(color.a * alpha);

    protected abstract void Draw(IPainter painter, Color tinted, float alpha);

    // Eased as it is drawn, so a control costs nothing while it is hidden, and reappears in the right colour.
    private void EaseTint(Color target)
    {
        _tint = Color.Lerp(_tint, target, 1 - (float)Math.Exp((_drawnAt - Clock.realTime) / TINT_SECONDS));
        _drawnAt = Clock.realTime;
    }
}
