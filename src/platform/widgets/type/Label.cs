namespace Tarsel.Platform;

/// <summary>Shows a rich text (see <see cref="RichText"/>) and sizes its widget to fit it.</summary>
public sealed class Label : Graphic, IContentSize
{
    private readonly Paragraph _paragraph = new();
    private readonly List<GlyphRun> _runs = [];
    private readonly List<(string sprite, Rect rect)> _icons = [];
    private int _runCount;
    private bool _isRead;
    private Rect? _setIn;
    private Rect _inkRect;

    /// <summary>Setting a style also takes its colour.</summary>
    public required TextStyle style
    {
        get;
        set
        {
            field = value;
            color = value.color;
            Invalidate();
        }
    }

    public string text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Invalidate();
        }
    } = "";

    public Align align { get; set { field = value; Invalidate(); } }

    public bool wraps { get; set { field = value; Invalidate(); } } = true;

    /// <summary>How many characters are drawn. The others keep their room.</summary>
    public int visibleCharacters { get; set { field = value; _setIn = null; } } = int.MaxValue;

    /// <summary>The number of characters, without the tags.</summary>
    public int characterCount => paragraph.letters.Count;

    /// <summary>The part of the widget's space that the lines really cover; it is larger than the widget when they do not fit.</summary>
    public Rect inkRect
    {
        get
        {
            Typeset();
            return _inkRect;
        }
    }

    private Paragraph paragraph
    {
        get
        {
            if (!_isRead)
                _paragraph.Set(text, style, wraps);
            _isRead = true;
            return _paragraph;
        }
    }

    /// <summary>The text of each line as it is set now, without its tags; an icon is "\uFFFC".</summary>
    public List<string> Lines()
    {
        Typeset();
        return [.. _paragraph.lines.Select(line => string.Concat(_paragraph.letters[line.start..line.end].Select(letter => letter.character)))];
    }

    /// <summary>The identifier of the link that shows at a pixel of the screen, if any.</summary>
    public string? FindLink(Vector2 pixel)
    {
        Typeset();
        foreach (var run in _runs.Take(_runCount).Where(run => run.span.link is not null))
        {
            var covered = new Rect(run.origin.X, run.origin.Y - run.size / 3, run.offsets[^1] + run.size / 2, run.size * 4 / 3);
            if (WidgetGeometry.Bounds(covered, widget.toScreen).Contains(pixel))
                return run.span.link;
        }

        return null;
    }

    Extent IContentSize.Measure(Axis axis)
    {
        if (axis == Axis.X)
            return paragraph.widths;

        paragraph.Break(widget.size.X);
        return new Extent(paragraph.size.Y, paragraph.size.Y);
    }

    protected override void Draw(IPainter painter, Color tinted, float alpha)
    {
        Typeset();

        // The rim lies under the letters and would show through them, so it fades first.
        Color? outline = style.outline is { } rim ? Faded(rim, MathF.Pow(alpha * tinted.a, 4)) : null;
        for (var index = 0; index < _runCount; index++)
            painter.DrawGlyphs(_runs[index], Faded(_runs[index].span.color ?? tinted, alpha), outline);
        foreach (var (sprite, rect) in _icons)
            painter.DrawSprite(sprite, rect, new SpriteLook(Faded(Color.white, alpha)));
    }

    private void Invalidate()
    {
        (_isRead, _setIn) = (false, null);
        if (isAttached)
            widget.InvalidateLayout();
    }

    private void Typeset()
    {
        var rect = widget.rect;
        if (_setIn == rect)
            return;

        (_setIn, _runCount) = (rect, 0);
        _icons.Clear();
        paragraph.Break(rect.width);
        var scale = paragraph.scale;
        var shareBefore = align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };
        _inkRect = new Rect(rect.min + (rect.size - paragraph.size) * new Vector2(shareBefore, 0.5f), paragraph.size);

        var top = _inkRect.max.Y;
        foreach (var line in paragraph.lines)
        {
            SetLine(line, new Vector2(rect.x + (rect.width - line.width * scale) * shareBefore, top - line.height * scale / 2), scale);
            top -= line.height * scale;
        }
    }

    /// <summary>Sets one line, whose capitals and icons are centred on the height of its start.</summary>
    private void SetLine(Paragraph.Line line, Vector2 start, float scale)
    {
        var x = start.X;
        var baseline = start.Y - Typeface.Of(style.weight).capHeight * line.size * scale / 2;
        GlyphRun? run = null;
        for (var index = line.start; index < Math.Min(line.end, visibleCharacters); index++)
        {
            var letter = _paragraph.letters[index];
            var advance = letter.advance * scale;
            if (letter.icon is not null)
            {
                _icons.Add((letter.icon, new Rect(x, start.Y - advance / 2, advance, advance)));
            }
            else
            {
                if (run is null || !ReferenceEquals(run.span, letter.span))
                    run = StartRun(letter.span, scale, new Vector2(x, baseline));
                run.Add(letter.glyph, x);
            }

            x += advance;
        }
    }

    private GlyphRun StartRun(SpanStyle span, float scale, Vector2 origin)
    {
        if (_runCount == _runs.Count)
            _runs.Add(new GlyphRun());
        var run = _runs[_runCount++];
        run.Start(span, style.weight, style.size * scale, origin);
        return run;
    }
}
