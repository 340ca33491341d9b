namespace Tarsel.Content;

/// <summary>Scrolling lists that keep views only for what is in sight.</summary>
public static class Lists
{
    /// <param name="buildItem">Fills the root of one view; see <see cref="Item"/>.</param>
    /// <param name="cell">The size of a view; 0 across the list shares the room among the columns.</param>
    public static Widget List(
        out RecyclerAdapter adapter, Func<SceneObject, RecyclerItem> buildItem, Vector2 cell, int columns = 1, float gap = Theme.GAP,
        Axis axis = Axis.Y, Vector2 padding = default)
    {
        var scroll = new ScrollView { content = Widget.Create("Items"), axis = axis };
        var layout = new RecyclerLayout { scrollRect = scroll, cellSize = cell, rowSpacing = gap, columnSpacing = gap, padding = padding };
        layout.SetColumnCount(columns);
        adapter = new RecyclerAdapter { layout = layout, itemTemplate = new Template<RecyclerItem>("Item", buildItem) };
        return Ui.Group("List", null, scroll.content).With(scroll).With(layout).With(adapter);
    }

    /// <summary>Makes a template's root a view that is filled by <paramref name="content"/>.</summary>
    public static T Item<T>(SceneObject root, T item, Widget content) where T : RecyclerItem
    {
        root.Add(new Widget { layout = new OverlayLayout() }).Holding(content);
        return root.Add(item);
    }
}
