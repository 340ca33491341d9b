using System.Runtime.InteropServices;

namespace Tarsel.Platform;

/// <summary>Glyphs of one look on one line, placed and ready to be painted. A label reuses its runs when its text changes.</summary>
public sealed class GlyphRun
{
    private readonly List<ushort> _glyphs = [];
    private readonly List<float> _offsets = [];

    public FontWeight weight { get; private set; }

    public float size { get; private set; }

    /// <summary>Where the baseline starts, in the label's space.</summary>
    public Vector2 origin { get; private set; }

    public ReadOnlySpan<ushort> glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>Each glyph's distance from the <see cref="origin"/>.</summary>
    public ReadOnlySpan<float> offsets => CollectionsMarshal.AsSpan(_offsets);

    /// <summary>Whatever the painter has made of this run. It is disposed of when the run changes.</summary>
    public IDisposable? painted { get; set; }

    internal SpanStyle span { get; private set; } = SpanStyle.plain;

    internal void Start(SpanStyle look, FontWeight baseWeight, float baseSize, Vector2 at)
    {
        (span, weight, size, origin) = (look, look.weight ?? baseWeight, baseSize * look.sizeFactor, at);
        _glyphs.Clear();
        _offsets.Clear();
        painted?.Dispose();
        painted = null;
    }

    internal void Add(ushort glyph, float x)
    {
        _glyphs.Add(glyph);
        _offsets.Add(x - origin.X);
    }
}
