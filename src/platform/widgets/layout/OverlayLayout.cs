namespace Tarsel.Platform;

/// <summary>Lays children over one another, in a widget as large as the largest of them.</summary>
public sealed record OverlayLayout(Align alignX = Align.Stretch, Align alignY = Align.Stretch) : Layout
{
    internal override Extent Measure(List<Widget> children, Axis axis, float width) => Largest(children, axis, 0, children.Count);

    internal override void Arrange(List<Widget> children, Axis axis, float length, float width)
    {
        foreach (var child in children)
            PlaceInSlot(child, axis, 0, length, axis == Axis.X ? alignX : alignY);
    }
}
