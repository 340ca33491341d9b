namespace Tarsel.Platform;

/// <summary>
/// Lays children over one another, in a widget as large as the largest of them, counting those that are hidden: showing one
/// in place of another then moves nothing around them.
/// </summary>
public sealed record DeckLayout : Layout
{
    internal override bool placesHidden => true;

    internal override Extent Measure(List<Widget> children, Axis axis, float width) => Largest(children, axis, 0, children.Count);

    // The hidden ones are placed as well, so that each is measured at the width that it will have when it shows.
    internal override void Arrange(List<Widget> children, Axis axis, float length, float width)
    {
        foreach (var child in children)
            PlaceInSlot(child, axis, 0, length, Align.Stretch);
    }
}
