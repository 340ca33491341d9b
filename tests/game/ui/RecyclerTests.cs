/*
 * Runs a scrolling list of recycled row views headlessly and checks which rows are bound, where
 * they sit and how many views exist. Each test builds its list through Open, which hosts a Numbers
 * panel in a view 450 wide and 200 high and steps the app until it is laid out. Numbers stamps
 * each view with the index it is bound to and counts creations, so the tests can tell reuse from
 * fresh building.
 */
namespace Tarsel.Tests;

public sealed class RecyclerTests : CanvasTest
{
    [Fact]
    public void A_long_list_keeps_one_screen_of_views_and_shows_the_right_rows_wherever_it_is_scrolled()
    {
        var list = Open(count: 1000, new Vector2(0, 40));
        foreach (var offset in new[] { 0, 30, 175, 20_000, 19_960, 0 })
        {
            list.layout.scrollRect.offset = offset;
            app.Step();
            // Rows lie 50 apart in a view 200 high, so offset 175 shows rows 175 / 50 = 3 to 374 /
            // 50 = 7, the partly visible ones included.
            for (var row = offset / 50; row <= (offset + 199) / 50; row++)
            {
                var item = Assert.IsType<RecyclerItem>(list.layout.GetItemAt(row));
                // At offset 175 the top edge of row 3 is expected at 200 + 175 - 150 = 225, which
                // is 25 above the view.
                Assert.Equal((row, 200 + offset - 50 * row), (item.id, MathF.Round(item.widget.screenRect.yMax)));
            }
        }

        // Offset 0 needs four rows and offset 30 needs five, so five is the peak, and every later
        // jump has to reuse those views.
        Assert.Equal(5, list.created);
    }

    [Fact]
    public void Columns_are_as_many_as_fit_and_spread_over_the_width()
    {
        var list = Open(count: 20, new Vector2(100, 40));

        Assert.Equal(4, list.layout.columns);
        // Four cells of 100 fit into 450 and a fifth does not; the spare 50 goes between them, so
        // the last cell ends at the right edge.
        Assert.Equal(450, list.layout.GetItemAt(3)?.widget.screenRect.xMax ?? 0, 0.01f);
        Assert.Equal(0, list.layout.GetItemAt(4)?.widget.screenRect.x);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_list_that_shrinks_while_scrolled_down_drops_its_surplus_views(int left)
    {
        var list = Open(count: 30, new Vector2(0, 40));
        list.layout.ScrollToPosition(29, smooth: false);
        app.Step();

        list.count = left;
        app.Step(3);

        // Inactive views are counted too, so a surplus view that was merely hidden would fail
        // this.
        Assert.Equal(Enumerable.Range(0, left), list.layout.content.sceneObject.GetAllInChildren<RecyclerItem>(includeInactive: true).Select(item => item.id).Order());
        Assert.Equal(0, list.layout.scrollRect.offset);
    }

    [Theory]
    [InlineData(20, 7, 270)]
    [InlineData(3, 2, 0)]
    public void The_selected_row_glides_as_near_to_the_middle_as_it_can(int count, int selected, float offset)
    {
        // Centring row 7 takes 7 * 50 - (200 - 40) / 2 = 270; three rows fit into the view, so
        // there the offset stays at 0.
        var list = Open(count, new Vector2(0, 40), selected);

        app.Run(1);

        Assert.Equal(offset, list.layout.scrollRect.offset);
    }

    private Numbers Open(int count, Vector2 cell, int selected = -1)
    {
        var view = Lists.List(out var adapter, root => Lists.Item(root, new RecyclerItem(), Widget.Create("Row")), cell).Size(450, 200);
        var list = new Numbers(selected) { dataAdapter = adapter, count = count };
        Show(view.With(list));
        list.Show();
        app.Step(2);
        return list;
    }

    private sealed class Numbers(int selected) : ListPanel
    {
        public int count { get; set; }
        public int created { get; private set; }
        public RecyclerLayout layout => dataAdapter.layout;

        protected override int initialSelectedPosition => selected;

        public override int GetDataCount() => count;

        public override void OnCreateItem(RecyclerItem item) => created++;

        public override void OnUpdateItem(RecyclerItem item) => item.id = item.index;
    }
}
