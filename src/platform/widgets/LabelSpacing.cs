namespace Tarsel.Platform;

/// <summary>
/// Keeps the labels that stand in the world from covering each other: where two would overlap on the screen, the upper one
/// steps up until it is clear. One that then lies under a button or panel of the interface, where it is or where it is
/// going, is hidden at once, since a part of it beside the interface would look like a piece of it; it fades back in once it
/// is clear. Only the direct children of world canvases that <see cref="Widget.keepsClear"/> take part.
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
    private readonly List<Rect> _interface = [];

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
                    (label.crowdShift, label.crowdAlpha) = (Vector2.Zero, 1);
            }
        }

        if (_labels.Count == 0)
            return;

        _interface.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.isWorld && (canvas.isRoot || canvas.overrideSorting))
                AddControls(canvas.widget, AlphaOf(canvas.widget));
        }

        _placed.Clear();
        foreach (var (label, natural) in _labels)
        {
            var place = natural;
            for (var step = 0; step < MOST_STEPS && Overlapped(_placed, place.Grown(GAP / 2)) is { } below; step++)
                place = place with { y = below.yMax + GAP };
            _placed.Add(place);
            label.crowdShift = new Vector2(0, Eased(label.crowdShift.Y, place.y - natural.y, 0.5f));
            var drawn = natural with { y = natural.y + label.crowdShift.Y };
            var isUnder = Overlapped(_interface, place) is not null || Overlapped(_interface, drawn) is not null;
            label.crowdAlpha = isUnder ? 0 : Eased(label.crowdAlpha, 1, 0.01f);
        }
    }

    private static float Eased(float value, float target, float near) =>
        Math.Abs(target - value) < near ? target : float.Lerp(target, value, MathF.Exp(-RATE * Clock.frameTime));

    /// <summary>Gathers the controls of the interface that are seen, leaving out what covers most of the screen, such as a dim layer.</summary>
    private void AddControls(Widget widget, float alpha)
    {
        alpha *= widget.group?.alpha ?? 1;
        if (alpha <= 0 || widget.group is { blocksRaycasts: false })
            return;

        if (widget.catchesPointer && widget.screenRect is var place && place.width * place.height < Screen.width * Screen.height / 2)
        {
            _interface.Add(place);
            return;
        }

        foreach (var child in widget.children)
        {
            if (child.ownCanvas is not { overrideSorting: true })
                AddControls(child, alpha);
        }
    }

    // From the bottom of the screen up, so that a label only ever steps away from those already placed.
    private void Insert(Widget label, Rect natural)
    {
        var index = _labels.Count;
        while (index > 0 && _labels[index - 1].natural.y > natural.y)
            index--;
        _labels.Insert(index, (label, natural));
    }

    private static Rect? Overlapped(List<Rect> others, Rect place)
    {
        foreach (var other in others)
        {
            if (other.Overlaps(place))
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
