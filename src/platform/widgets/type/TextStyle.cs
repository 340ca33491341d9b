namespace Tarsel.Platform;

/// <summary>How a text looks. The size is in canvas units.</summary>
public sealed record TextStyle(float size, FontWeight weight, Color color)
{
    /// <summary>A rim that keeps the text readable over the world.</summary>
    public Color? outline { get; init; }

    /// <summary>The styles that <c>&lt;style="name"&gt;</c> may name inside the text.</summary>
    public IReadOnlyDictionary<string, SpanStyle>? spans { get; init; }
}

/// <summary>What a named style changes in a stretch of text.</summary>
public sealed record SpanStyle(Color? color = null, FontWeight? weight = null, float sizeFactor = 1)
{
    public static readonly SpanStyle plain = new();
    public static readonly SpanStyle bold = new(weight: FontWeight.Bold);

    /// <summary>Makes the stretch a link with this identifier.</summary>
    public string? link { get; init; }
}
