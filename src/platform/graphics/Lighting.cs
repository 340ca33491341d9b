namespace Tarsel.Platform;

/// <summary>The sun and the ambient light that a camera sees its scene in.</summary>
public sealed record Lighting
{
    /// <summary>The direction in which the sunlight travels.</summary>
    public Vector3 sunDirection { get; init; } = Vector3.Normalize(new Vector3(0.55f, -1, -0.2f));

    public Color sun { get; init; } = Color.Hex(0xFFF1D6);
    public float sunStrength { get; init; } = 0.66f;

    /// <summary>The ambient light on what faces up.</summary>
    public Color sky { get; init; } = Color.Hex(0xD8E6FB);

    /// <summary>The ambient light on what faces down.</summary>
    public Color ground { get; init; } = Color.Hex(0xCFC8BE);

    public float ambientStrength { get; init; } = 0.67f;

    /// <summary>Light that is added over <see cref="floodlitArea"/> and fades out around it; black for none.</summary>
    public Color floodlight { get; init; } = Color.black;

    public Rect floodlitArea { get; init; }
}
