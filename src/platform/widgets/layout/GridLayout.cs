/*
 * Measure and Arrange both derive the column count from the width they are given, so the measured
 * height matches the placed rows only if both get the same width.
 */
namespace Tarsel.Platform;

/// <summary>Lays children out in equally wide columns, as many as fit up to a limit. Each row is as high as its highest child.</summary>
public sealed record GridLayout(int maxColumns) : Layout
{
    public float gap { get; init; }

    /// <summary>Columns are dropped before they become narrower than this.</summary>
    public float minCellWidth { get; init; }

    internal override Extent Measure(List<Widget> children, Axis axis, float width)
    {
        if (axis == Axis.X)
        {
            var cell = Extent.Max(Largest(children, axis, 0, children.Count), new Extent(minCellWidth, minCellWidth));
            // Least is one column, as the others can be dropped; wanted is maxColumns columns,
            // even for fewer children.
            return new Extent(cell.least, (cell.wanted + gap) * maxColumns - gap);
        }

        var columns = ColumnsIn(width);
        var height = 0f;
        for (var first = 0; first < children.Count; first += columns)
            height += Largest(children, axis, first, columns).wanted + (first > 0 ? gap : 0);
        return new Extent(height, height);
    }

    internal override void Arrange(List<Widget> children, Axis axis, float length, float width)
    {
        var columns = ColumnsIn(width);
        // Adding one gap gives each column its own: width 320, gap 10 and 3 columns make 330 / 3 -
        // 10 = 100.
        var cellWidth = (width + gap) / columns - gap;
        var top = 0f;
        for (var first = 0; first < children.Count; first += columns)
        {
            var rowHeight = axis == Axis.Y ? Largest(children, axis, first, columns).wanted : 0;
            for (var column = 0; column < Math.Min(columns, children.Count - first); column++)
            {
                var (start, slot) = axis == Axis.X ? (column * (cellWidth + gap), cellWidth) : (top, rowHeight);
                PlaceInSlot(children[first + column], axis, start, slot, Align.Stretch);
            }

            top += rowHeight + gap;
        }
    }

    /// <summary>
    /// With minCellWidth 100 and gap 10, a width of 320 gives 330 / 110 = 3 columns, and 319 gives
    /// 2. One column stays however narrow; maxColumns must be at least 1, since the row loops step
    /// by this result.
    /// </summary>
    private int ColumnsIn(float width) =>
        minCellWidth > 0 ? Math.Clamp((int)((width + gap) / (minCellWidth + gap)), 1, maxColumns) : maxColumns;
}
