namespace Tarsel.Platform;

/// <summary>Sizes a widget from its children and places them inside it, one axis at a time. It keeps no state and may be shared.</summary>
public abstract record Layout
{
    /// <summary>Whether the children that are switched off are measured and placed too.</summary>
    internal virtual bool placesHidden => false;

    internal abstract Extent Measure(List<Widget> children, Axis axis, float width);

    /// <summary>Places the children in a stretch of this length, which starts at the parent's left or top padding.</summary>
    internal abstract void Arrange(List<Widget> children, Axis axis, float length, float width);

    private protected static Extent Largest(List<Widget> children, Axis axis, int first, int count)
    {
        var largest = default(Extent);
        for (var index = first; index < Math.Min(first + count, children.Count); index++)
            largest = Extent.Max(largest, children[index].Measure(axis));
        return largest;
    }

    /// <summary>Places one child in a slot, by its own alignment or else the given one.</summary>
    private protected static void PlaceInSlot(Widget child, Axis axis, float start, float slot, Align fallback)
    {
        var align = (axis == Axis.X ? child.alignX : child.alignY) ?? fallback;
        var size = child.FixedSize(axis)
            ?? Math.Min(slot, align == Align.Stretch ? child.maxSize[(int)axis] : child.Measure(axis).wanted);
        child.PlaceInFlow(axis, start + (slot - size) * ShareBefore(align), size);
    }

    /// <summary>How much of the unused room lies before what is aligned.</summary>
    private protected static float ShareBefore(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
