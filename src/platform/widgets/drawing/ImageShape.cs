namespace Tarsel.Platform;

/// <summary>The outline and finish of an image that is drawn rather than loaded.</summary>
public sealed record ImageShape(Corners corners)
{
    /// <summary>A radius that rounds any rectangle to a pill or a circle.</summary>
    public const float ROUND = 1000;

    /// <summary>The height of a darker lower edge, which makes a button look thick.</summary>
    public float lip { get; init; }

    /// <summary>The width of a line inside the edge, in <see cref="borderColor"/>.</summary>
    public float border { get; init; }

    public Color borderColor { get; init; }

    /// <summary>When above 0, only a line of this width is drawn, and a radial fill runs along it.</summary>
    public float ring { get; init; }

    public Shadow? shadow { get; init; }
}

/// <summary>A soft shadow, dropped downwards.</summary>
public sealed record Shadow(float blur, float drop, Color color);
