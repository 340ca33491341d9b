namespace Tarsel.Platform;

/// <summary>
/// Keeps the labels that stand in the world from covering each other: where two would overlap on the screen, the upper one
/// steps up until it is clear. Only the direct children of world canvases that <see cref="Widget.keepsClear"/> take part.
/// </summary>
internal sealed class LabelSpacing
{
    /// <summary>Pixels left between two labels.</summary>
    private const float GAP = 3;

    /// <summary>How many times a label steps up at most, so that a crowd far out cannot pile up into the sky.</summary>
    private const int MOST_STEPS = 6;

    /// <summary>How fast a label moves to its new place, per second; it slides rather than jumps.</summary>
    private const float RATE = 14;

    private readonly List<(Widget label, Rect natural)> _labels = [];
    private readonly List<Rect> _placed = [];

    public void Run(List<Canvas> canvases)
    {
        _labels.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.isWorld || !canvas.isRoot)
                continue;

            foreach (var label in canvas.widget.children)
            {
                if (!label.keepsClear)
                    continue;

                var painted = Painted(label, label.toScreen, AlphaOf(label), default);
                if (painted.width > 0)
                    Insert(label, painted with { y = painted.y - label.crowdShift.Y });
                else
                    label.crowdShift = Vector2.Zero;
            }
        }

        _placed.Clear();
        foreach (var (label, natural) in _labels)
        {
            var place = natural;
            for (var step = 0; step < MOST_STEPS && Blocker(place) is { } below; step++)
                place = place with { y = below.yMax + GAP };
            _placed.Add(place);
            Slide(label, place.y - natural.y);
        }
    }

    private static void Slide(Widget label, float target)
    {
        var shift = label.crowdShift.Y;
        shift = Math.Abs(target - shift) < 0.5f ? target : float.Lerp(target, shift, MathF.Exp(-RATE * Clock.frameTime));
        label.crowdShift = new Vector2(0, shift);
    }

    // From the bottom of the screen up, so that a label only ever steps away from those already placed.
    private void Insert(Widget label, Rect natural)
    {
        var index = _labels.Count;
        while (index > 0 && _labels[index - 1].natural.y > natural.y)
            index--;
        _labels.Insert(index, (label, natural));
    }

    private Rect? Blocker(Rect place)
    {
        var padded = place.Grown(GAP / 2);
        foreach (var other in _placed)
        {
            if (other.Overlaps(padded))
                return other;
        }

        return null;
    }

    /// <summary>The screen rectangle of what is drawn of a widget and its children, or an empty one when nothing is.</summary>
    private static Rect Painted(Widget widget, in Matrix3x2 toScreen, float alpha, Rect union)
    {
        alpha *= widget.group?.alpha ?? 1;
        if (alpha <= 0)
            return union;

        if (widget.graphics.Count > 0)
            union = Union(union, WidgetGeometry.Bounds(widget.rect, toScreen));
        foreach (var child in widget.children)
            union = Painted(child, child.ToScreen(widget, toScreen), alpha, union);
        return union;
    }

    private static Rect Union(Rect a, Rect b) => a.width <= 0 ? b : b.width <= 0 ? a : Rect.Between(Vector2.Min(a.min, b.min), Vector2.Max(a.max, b.max));

    private static float AlphaOf(Widget widget) => widget.parent is { } above ? (above.group?.alpha ?? 1) * AlphaOf(above) : 1;
}
