namespace Tarsel.Platform;

/// <summary>One glyph, inline icon or line break of a text, with its width at full size.</summary>
internal record struct Letter(char character, ushort glyph, float advance, SpanStyle span, string? icon = null)
{
    public readonly bool isSpace => character == ' ';

    public readonly bool isBreak => character == '\n';
}

/// <summary>
/// Reads marked-up text into letters. It knows <c>&lt;br&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;style="name"&gt;</c> and
/// <c>&lt;sprite name="icon"&gt;</c>; styles do not nest, and anything else in angle brackets is shown as written.
/// </summary>
internal static class RichText
{
    /// <summary>The side of an inline icon over the font size.</summary>
    public const float ICON_SIZE = 1.3f;

    private const string STYLE_TAG = "<style=\"";
    private const string SPRITE_TAG = "<sprite name=\"";
    private const string TAG_END = "\">";

    // Names are kept so that reading a changing price does not make a new string for its icon each time.
    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _names =
        new HashSet<string>().GetAlternateLookup<ReadOnlySpan<char>>();

    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        var span = SpanStyle.plain;
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : default;
            if (tag is "<br>")
                letters.Add(new Letter('\n', 0, 0, span));
            else if (tag is "<b>")
                span = SpanStyle.bold;
            else if (tag is "</b>" or "</style>")
                span = SpanStyle.plain;
            else if (NameIn(tag, STYLE_TAG) is { } name)
                span = style.spans?.GetValueOrDefault(name) ?? SpanStyle.plain;
            else if (NameIn(tag, SPRITE_TAG) is { } icon)
                letters.Add(new Letter('\uFFFC', 0, style.size * span.sizeFactor * ICON_SIZE, span, icon));
            else
                tag = Append(text[..1], style, span, letters);

            text = text[tag.Length..];
        }
    }

    private static ReadOnlySpan<char> Append(ReadOnlySpan<char> character, TextStyle style, SpanStyle span, List<Letter> letters)
    {
        var typeface = Typeface.Of(span.weight ?? style.weight);
        var size = style.size * span.sizeFactor;
        var glyph = typeface.GlyphOf(character[0]);
        if (letters is [.., { icon: null, isBreak: false } previous] && ReferenceEquals(previous.span, span))
            letters[^1] = previous with { advance = previous.advance + size * typeface.KerningOf(previous.glyph, glyph) };

        letters.Add(new Letter(character[0], glyph, character[0] == '\n' ? 0 : size * typeface.AdvanceOf(glyph), span));
        return character;
    }

    private static string? NameIn(ReadOnlySpan<char> tag, string opening)
    {
        if (tag.Length < opening.Length + TAG_END.Length || !tag.StartsWith(opening) || !tag.EndsWith(TAG_END))
            return null;

        var name = tag[opening.Length..^TAG_END.Length];
        _names.Add(name);
        return _names.TryGetValue(name, out var kept) ? kept : null;
    }
}
