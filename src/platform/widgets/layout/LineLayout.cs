namespace Tarsel.Platform;

/// <summary>
/// Lays children out in a row (along X) or a column (along Y). Spare room goes to those that <see cref="Widget.grow"/>; when room is
/// short, each gives up what it can: a text wraps and a scroll view scrolls.
/// </summary>
public sealed record LineLayout(Axis direction) : Layout
{
    public float gap { get; init; }

    /// <summary>Where the children lie along the line when none of them grows.</summary>
    public Align along { get; init; } = Align.Start;

    public Align across { get; init; } = Align.Stretch;

    internal override Extent Measure(List<Widget> children, Axis axis, float width)
    {
        if (axis != direction)
            return Largest(children, axis, 0, children.Count);

        var total = default(Extent) + gap * Math.Max(0, children.Count - 1);
        foreach (var child in children)
            total += child.Measure(axis);
        return total;
    }

    internal override void Arrange(List<Widget> children, Axis axis, float length, float width)
    {
        if (axis == direction)
        {
            ArrangeAlong(children, length);
            return;
        }

        foreach (var child in children)
            PlaceInSlot(child, axis, 0, length, across);
    }

    private void ArrangeAlong(List<Widget> children, float length)
    {
        var total = Measure(children, direction, 0);
        var spare = Math.Max(0, length - total.wanted);
        float growth = 0, squeezable = 0;
        foreach (var child in children)
        {
            growth += child.grow;
            squeezable += CanSqueeze(child) ? child.Measure(direction).least : 0;
        }

        var yielded = Share(total.wanted - length, total.wanted - total.least);
        var squeezed = Share(total.least - length, squeezable);
        var start = growth > 0 ? 0 : spare * ShareBefore(along);
        foreach (var child in children)
        {
            var extent = child.Measure(direction);
            var size = float.Lerp(extent.wanted, extent.least, yielded) + spare * Share(child.grow, growth);
            size *= CanSqueeze(child) ? 1 - squeezed : 1;
            child.PlaceInFlow(direction, start, size);
            start += size + gap;
        }
    }

    // The last resort in a row: a text set in less than its longest word makes its letters smaller.
    private bool CanSqueeze(Widget child) => direction == Axis.X && child.width is null;

    private static float Share(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0, 1) : 0;
}
