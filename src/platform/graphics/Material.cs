namespace Tarsel.Platform;

/// <summary>How a mesh is drawn. Views with the same mesh and an equal material are drawn together.</summary>
public sealed record Material
{
    public static Material solid { get; } = new();

    /// <summary>Level ground and paint, which takes shadows and throws none.</summary>
    public static Material ground { get; } = new() { castsShadow = false };

    /// <summary>Glass, smoke and soft contact shadows, blended by the vertices' alpha.</summary>
    public static Material translucent { get; } = new() { isTransparent = true, castsShadow = false };

    public bool isTransparent { get; init; }
    public bool castsShadow { get; init; } = true;
}
