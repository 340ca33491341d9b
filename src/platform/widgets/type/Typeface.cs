namespace Tarsel.Platform;

/// <summary>How heavy the strokes of a text are.</summary>
public enum FontWeight
{
    Medium,
    SemiBold,
    Bold,
}

/// <summary>
/// One weight of the game's typeface, measured from its own tables, so that text is laid out the same with and without a window.
/// Every length is a fraction of the font size.
/// </summary>
public sealed class Typeface
{
    private static readonly Lazy<Typeface>[] _weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private readonly FontTable _characterMap;
    private readonly FontTable _metrics;
    private readonly KerningTable _kerning;
    private readonly int _metricCount;
    private readonly float _unitsPerEm;

    private Typeface(FontWeight weight)
    {
        this.weight = weight;
        file = TypefaceArchive.Read(weight);
        _unitsPerEm = FontTable.Find(file, "head").U16(18);
        _metricCount = FontTable.Find(file, "hhea").U16(34);
        _metrics = FontTable.Find(file, "hmtx");
        _characterMap = FindUnicodeMap(FontTable.Find(file, "cmap"));
        _kerning = new KerningTable(FontTable.Find(file, "GPOS"));
        capHeight = FontTable.Find(file, "OS/2").I16(88) / _unitsPerEm;
    }

    public FontWeight weight { get; }

    /// <summary>The TrueType file, for the painter.</summary>
    public byte[] file { get; }

    public float capHeight { get; }

    public static Typeface Of(FontWeight weight) => _weights[(int)weight].Value;

    /// <summary>The glyph that draws a character, or 0 when the typeface has none.</summary>
    public ushort GlyphOf(char character)
    {
        var arrayBytes = _characterMap.U16(6);
        for (var ends = 14; ends < 14 + arrayBytes; ends += 2)
        {
            if (character > _characterMap.U16(ends))
                continue;

            var starts = ends + arrayBytes + 2;
            var deltas = starts + arrayBytes;
            var ranges = deltas + arrayBytes;
            var step = character - _characterMap.U16(starts);
            if (step < 0)
                return 0;
            if (_characterMap.U16(ranges) == 0)
                return (ushort)(character + _characterMap.U16(deltas));

            var glyph = _characterMap.U16(ranges + _characterMap.U16(ranges) + 2 * step);
            return (ushort)(glyph == 0 ? 0 : glyph + _characterMap.U16(deltas));
        }

        return 0;
    }

    public float AdvanceOf(ushort glyph) => _metrics.U16(4 * Math.Min(glyph, _metricCount - 1)) / _unitsPerEm;

    public float KerningOf(ushort left, ushort right) => _kerning.Between(left, right) / _unitsPerEm;

    private static FontTable FindUnicodeMap(FontTable maps)
    {
        const int SEGMENTED_FORMAT = 4;
        return Enumerable.Range(0, maps.U16(2))
            .Select(index => maps.At(maps.I32(8 + 8 * index)))
            .First(map => map.U16(0) == SEGMENTED_FORMAT);
    }
}
