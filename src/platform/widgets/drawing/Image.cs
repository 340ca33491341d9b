namespace Tarsel.Platform;

/// <summary>How a partly filled image grows.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Draws a rounded shape, a sprite, or both, in its <see cref="Graphic.color"/>.</summary>
public sealed class Image : Graphic
{
    private static readonly Color _lipShade = new(0.74f, 0.76f, 0.8f, 1);

    public ImageShape? shape { get; set; }

    /// <summary>The name of an icon in <c>assets/icons</c>, without its extension, or of a <see cref="ModelPicture"/>.</summary>
    public string? sprite { get; set; }

    /// <summary>Crops the sprite to fill the rectangle, within the shape's corners, instead of fitting it inside.</summary>
    public bool covers { get; set; }

    public bool greyed { get; set; }

    /// <summary>Applies to the shape; a sprite is always drawn whole.</summary>
    public FillMethod fillMethod { get; set; }

    public float fillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float fillOrigin { get; set; }

    protected override void Draw(IPainter painter, Color tinted, float alpha)
    {
        if (shape is not null && (fillMethod == FillMethod.None || fillAmount > 0))
            DrawShape(painter, shape, Faded(tinted, alpha), alpha);
        if (sprite is null)
            return;

        var grey = greyed || tintedBy is { greysWhenDisabled: true, isInteractable: false };
        painter.DrawSprite(sprite, widget.rect, new SpriteLook(Faded(tinted, alpha), grey, covers, shape?.corners ?? default));
    }

    private void DrawShape(IPainter painter, ImageShape drawn, Color paint, float alpha)
    {
        var rect = FilledRect();
        if (drawn.shadow is { } shadow)
            painter.DrawShadow(new Rect(rect.min - new Vector2(0, shadow.drop), rect.size), drawn.corners.top, shadow.blur, Faded(shadow.color, alpha));

        if (fillMethod == FillMethod.Radial360)
        {
            painter.DrawArc(rect, drawn.ring > 0 ? drawn.ring : rect.width / 2, fillOrigin, 360 * fillAmount, paint);
            return;
        }

        if (drawn.ring > 0)
        {
            painter.StrokeRounded(rect, drawn.corners, drawn.ring, paint);
            return;
        }

        if (drawn.lip > 0)
        {
            // Only as much of it is drawn as can show below the face.
            var height = Math.Min(rect.height - 1, 2 * drawn.corners.bottom + drawn.lip);
            painter.FillRounded(rect with { height = height }, drawn.corners, paint * _lipShade);
            rect = new Rect(rect.x, rect.y + drawn.lip, rect.width, rect.height - drawn.lip);
        }

        painter.FillRounded(rect, drawn.corners, paint);
        if (drawn.border > 0)
            painter.StrokeRounded(rect, drawn.corners, drawn.border, Faded(drawn.borderColor, alpha));
    }

    // A bar never gets shorter than it is thick, or its round ends would collapse.
    private Rect FilledRect()
    {
        var rect = widget.rect;
        var shortest = Math.Min(rect.width, rect.height);
        return fillMethod switch
        {
            FillMethod.Horizontal => new Rect(rect.x, rect.y, float.Lerp(shortest, rect.width, fillAmount), rect.height),
            FillMethod.Vertical => new Rect(rect.x, rect.y, rect.width, float.Lerp(shortest, rect.height, fillAmount)),
            _ => rect,
        };
    }
}
