namespace Tarsel.Platform;

/// <summary>A text broken into lines for a width. When a word cannot fit, all letters shrink until it does, down to a limit.</summary>
internal sealed class Paragraph
{
    public const float SMALLEST_SIZE = 11;

    private const float LINE_HEIGHT = 1.25f;
    private const float SLACK = 0.01f;

    /// <summary>The most characters of a figure that moves the word before it onto its line.</summary>
    private const int SHORT_FIGURE = 3;

    public readonly record struct Line(int start, int end, float width, float size)
    {
        public float height => size * LINE_HEIGHT;
    }

    private float _size;
    private bool _wraps;

    public List<Letter> letters { get; } = [];

    /// <summary>The lines of the last <see cref="Break"/>, measured at full size.</summary>
    public List<Line> lines { get; } = [];

    /// <summary>The longest piece that cannot be broken, and the longest line when nothing is.</summary>
    public Extent widths { get; private set; }

    public float scale { get; private set; } = 1;

    public Vector2 size { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle style, bool wraps)
    {
        (_size, _wraps) = (style.size, wraps);
        RichText.Read(text, style, letters);
        widths = new Extent(BreakLines(0).X, BreakLines(float.MaxValue).X);
    }

    public void Break(float width)
    {
        var smallest = Math.Min(1, SMALLEST_SIZE / _size);
        scale = width + SLACK >= widths.least ? 1 : Math.Max(smallest, width / widths.least);
        size = BreakLines(width / scale + SLACK) * scale;
    }

    private Vector2 BreakLines(float width)
    {
        lines.Clear();
        var total = Vector2.Zero;
        for (var start = 0; start < letters.Count;)
        {
            var line = LineFrom(start, width);
            lines.Add(line);
            total = new Vector2(Math.Max(total.X, line.width), total.Y + line.height);
            start = line.end;
            while (start < letters.Count && letters[start].isSpace)
                start++;
            if (start < letters.Count && letters[start].isBreak)
                start++;
        }

        return lines.Count > 0 ? total : new Vector2(0, _size * LINE_HEIGHT);
    }

    /// <summary>The longest line that fits, or the shortest possible one when none does.</summary>
    private Line LineFrom(int start, float width)
    {
        Line? fitting = null;
        float x = 0, sizeFactor = 0;
        for (var end = start; ; end++)
        {
            var isLast = end == letters.Count || letters[end].isBreak;
            if (isLast || (end > start && CanBreakBefore(end)))
            {
                var line = new Line(start, end, x, _size * (end > start ? sizeFactor : 1));
                if (isLast || x > width)
                    return x > width ? fitting ?? line : line;
                fitting = line;
            }

            x += letters[end].advance;
            sizeFactor = Math.Max(sizeFactor, letters[end].span.sizeFactor);
        }
    }

    // An icon stays with the number after it, and a short figure with the word before it. A hyphen or a slash breaks only
    // between words of letters ("Check-|in", "share/|tarsel"), so "2-mal", "8,54/min" and "km/h" stay whole.
    private bool CanBreakBefore(int index) => _wraps && letters[index - 1] switch
    {
        { isSpace: true } or { icon: not null } => false,
        { character: '-' or '/' } when IsLetterAt(index) => IsLetterAt(index - 2) && IsLetterAt(index + 1),
        _ => letters[index].isSpace && !IsShortFigureAfter(index),
    };

    private bool IsLetterAt(int index) => index >= 0 && index < letters.Count && char.IsLetter(letters[index].character);

    /// <summary>Whether the word after the spaces from here is a figure such as "2", "10." or "%", which must not start a line alone.</summary>
    private bool IsShortFigureAfter(int index)
    {
        while (index < letters.Count && letters[index].isSpace)
            index++;

        var length = 0;
        for (; index < letters.Count && !letters[index].isSpace && !letters[index].isBreak; index++, length++)
        {
            if (length == SHORT_FIGURE || char.IsLetter(letters[index].character) || letters[index].icon is not null)
                return false;
        }

        return length > 0;
    }
}
